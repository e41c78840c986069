namespace Game.UI;

public sealed partial class CommonNotificationItem
{
    public static readonly Template Template = new(() => new CommonNotificationItem().BuildLayout(), startsActive: false);

    /// <summary>A pill in the colour of the notice with ink on it, which stays readable over bright art while it fades.</summary>
    private Node BuildLayout() => Kit.Surface("Notice", Skin.Chip, 920, 132,
        Kit.Picture(sprite: null, 68, 68, Palette.Ink).At(Anchor.Left, 82, 0).Keep(out _notificationIcon),
        Kit.Text("", TextStyle.Value.In(Palette.Ink), 730).Pinned(Anchor.Right, -50).Keep(out _notificationText))
        .Keep(out _background)
        .At(Anchor.Top, 0, 0).With(new AlphaGroup(), out _canvasGroup).With(this);
}
