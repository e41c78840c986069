namespace Game.UI;

public sealed partial class CommonNotificationItem
{
    public static readonly Template Template = new(() => new CommonNotificationItem().BuildLayout(), startsActive: false);

    private Node BuildLayout() => Kit.Surface("Notice", Skin.RimmedPill, 920, 132,
        Kit.Picture(sprite: null, 68, 68).At(Anchor.Left, 82, 0).Keep(out _notificationIcon),
        Kit.Text("", TextStyle.Value, 730).Pinned(Anchor.Right, -50).Keep(out _notificationText))
        .At(Anchor.Top, 0, 0).With(new AlphaGroup(), out _canvasGroup).With(this);
}
