namespace Game.UI;

public sealed partial class PowerUpProductItemView
{
    /// <summary>The icon on the left, as tall as the item, and the amount beside it.</summary>
    public Node BuildLayout(float width, float height) => Kit.Area(width, height,
            Kit.Picture((Sprite?)null, height, height).Keep(out _powerUpIcon).Pinned(Anchor.Left),
            Kit.Text("", TextStyle.Value.Sized(height / 2), width - height - 4, Anchor.Left).Keep(out _powerUpAmountText)
                .Pinned(Anchor.Right))
        .With(this);

    /// <summary>The icon over the amount.</summary>
    public Node BuildColumn(float iconSize) => Kit.Column(6,
            Kit.Picture((Sprite?)null, iconSize, iconSize).Keep(out _powerUpIcon),
            Kit.Text("", TextStyle.Value, iconSize).Keep(out _powerUpAmountText))
        .With(this);
}
