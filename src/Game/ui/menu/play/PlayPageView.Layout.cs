using Game.Framework;

namespace Game.UI;

public sealed partial class PlayPageView
{
    private const float CardPitch = 545;
    private const float SideCardScale = 0.75f;

    private readonly TovaToggleGroup _chapterToggleGroup = new(isClickable: false, isCurrentTogglable: false);
    private DynamicScrollSnap _chapterSnap = null!;
    private DynamicScrollSnap _levelSnap = null!;
    private Node _levelRow = null!;
    private Button _playButton = null!;

    public override Node BuildLayout() => new("PlayPage",
        Kit.Picture("logo", 540, 214).At(0, 690),
        Kit.IconButton("ProfileButton", "person", ButtonStyle.Neutral, OnProfileButtonClicked).Pinned(Anchor.TopRight, -38, -TopMargin),
        Kit.Carousel("Chapters", ChapterScrollItemView.Height, CardPitch, SideCardScale)
            .At(0, 168).Keep(out _chapterSnap).With(_chapterToggleGroup),
        Kit.Carousel("Levels", LevelScrollItemView.Height, LevelScrollItemView.Pitch, LevelScrollItemView.SideScale)
            .At(0, -358).Keep(out _levelSnap).Keep(out _levelRow),
        Kit.MainButton("Play", OnPlayButtonClicked, "play").Named("PlayButton").At(0, -596).Keep(out _playButton));
}
