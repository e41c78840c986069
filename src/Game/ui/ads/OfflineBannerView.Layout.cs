namespace Game.UI;

public sealed partial class OfflineBannerView
{
    /// <summary>What a screen leaves free at its top for the banner.</summary>
    public const float Height = 130;

    public Node BuildLayout() => new Node("OfflineBanner",
            Kit.Surface("Strip", Sprite.Load("banner"), Screen.Width, Height,
                Kit.Picture("logo", 270, 104).At(0, 2)).Keep(out _offlineBanner))
        .Sized(Screen.Width, Height).Pinned(Anchor.Top)
        .With(this);
}
