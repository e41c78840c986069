/*
 * Lays out the Play page, with the logo and profile button above, the two carousels in the middle
 * and the Play button below. The carousels and the button are kept in fields, through which the
 * rest of the class fills, moves and enables them.
 */
using Game.Framework;

using Game.Shell;

namespace Game.UI;

public sealed partial class PlayPageView
{
    /// <summary>
    /// Narrower than a card's 580, yet neighbours stay apart: half the centre card and half a side
    /// card at 0.75 make 290 + 217.5 = 507.5.
    /// </summary>
    private const float CardPitch = 545;
    private const float SideCardScale = 0.75f;

    /// <summary>
    /// Clicks do not select a card; the page sets the current one by index as the carousel moves.
    /// </summary>
    private readonly TovaToggleGroup _chapterToggleGroup = new(isClickable: false, isCurrentTogglable: false);
    private DynamicScrollSnap _chapterDynamicScrollSnap = null!;
    private DynamicScrollSnap _levelDynamicScrollSnap = null!;
    private Node _levelRow = null!;
    private Button _playButton = null!;

    private static ColorContainerAsset Colors => AssetContainerController.Instance.ColorContainer;

    /// <summary>
    /// The level carousel is kept twice, as the scroller to fill and as the node to shrink and
    /// grow.
    /// </summary>
    public override Node BuildLayout() => new("PlayPage",
        Kit.Picture("logo", 540, 214).At(0, 690),
        Kit.IconButton("ProfileButton", "person", ButtonStyle.Neutral, OnProfileButtonClicked)
            .Pinned(Anchor.TopRight, -38, -TopMargin),
        Kit.Carousel("Chapters", ChapterScrollItemView.Height, CardPitch, SideCardScale)
            .At(0, 168).Keep(out _chapterDynamicScrollSnap).With(_chapterToggleGroup),
        Kit.Carousel("Levels", LevelScrollItemView.Height, LevelScrollItemView.Pitch, LevelScrollItemView.SideScale)
            .At(0, -358).Keep(out _levelDynamicScrollSnap).Keep(out _levelRow),
        BuildPlayButton().At(0, -590).Keep(out _playButton));

    private Node BuildPlayButton()
    {
        var faces = AssetContainerController.Instance.SpriteContainer.PlayButtonSpritePair;
        var style = ButtonStyle.Primary.With(faces.Active, Colors.PlayButtonTextEnableColor);
        var button = Kit.MainButton("Play", OnPlayButtonClicked, "play", style).Named("PlayButton");
        button.Get<ButtonLook>().DisabledStyle = ButtonStyle.Disabled.With(faces.Inactive, Colors.PlayButtonTextDisableColor);
        return button;
    }

    /// <summary>
    /// OnPlayButtonClicked reads Interactable again after settling, so this decides more than the
    /// looks.
    /// </summary>
    private void EnablePlayButton(bool active)
    {
        PlayButton.Interactable = active;
        PlayButton.Node.Get<Image>().Color = active ? Colors.PlayButtonEnableColor : Colors.PlayButtonDisableColor;
    }
}
