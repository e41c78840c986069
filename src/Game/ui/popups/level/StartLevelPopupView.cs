using Game.Framework;
using Game.HexBoard;
using Game.Shell;

namespace Game.UI;

/// <summary>
/// Introduces the current level with its outline and the player's best stars. Reports whether Play was pressed.
/// </summary>
public sealed partial class StartLevelPopupView : MascotPopupView<StartLevelPopupView, bool>
{
    private const float GeniusSelectAnimDelay = 0.5f;
    private const float CloseDelay = 0.5f;

    private LoadingController _loadingController = null!;
    private Node[] _createdHexes = [];

    public void Construct(LoadingController loadingController)
    {
        _loadingController = loadingController;

        // The outline's layout is framework code over the board's own values, which the run-time compiles at its first
        // call: that took some milliseconds of the popup's first opening. A run on another thread compiles it ahead.
        Task.Run(static () => HexStructureCreator.Layout(OutlineOf([new HexDTO()]), Vector2.One, PreviewWidth, PreviewHeight));
    }

    private static Hex[] OutlineOf(HexDTO[] cells) => [.. cells.Select(cell => (Hex)cell)];

    public override void Setup()
    {
        base.Setup();
        ShowFriends(_chapterRankingView.HasFriendsToRank);
        var (chapterId, levelId) = (LevelController.CurrentChapterId, LevelController.CurrentLevelId);
        var record = Zelvik.Instance.UserData.UserProgress.UserPlayedLevelsDict.GetValueOrDefault(levelId);
        _levelIdText.Text = LevelTitle;
        _starAmountView.Setup(record?.StarCount ?? 0);
        _createdHexes = HexStructureCreator.Create(
            OutlineOf(ZelvikDataHandler.GetLevelData(chapterId, levelId)), _levelPreviewContainer,
            AssetContainerController.Instance.TemplateContainer.LevelPreviewHexTemplate, PreviewWidth, PreviewHeight);

        // Play opens the hint overlay, whose art is heavy: it is painted while the popup opens, after the popup's own.
        RunAfter(0, _loadingController.PaintHintAside);
    }

    public override void Clear()
    {
        base.Clear();
        _createdHexes.ForEvery(TovaPoolManager.Recycle);
        _createdHexes = [];
    }

    public override void OnOpened()
    {
        Genius.SetOpened(true);
        Genius.PlayOneFrame();
        RunAfter(GeniusSelectAnimDelay, Genius.PlaySelect);
    }

    public void OnPlayButtonClicked()
    {
        if (Choice)
            return;

        _loadingController.Open(LoadingType.InGame);
        Choice = true;
        RunAfter(CloseDelay, Close);
    }
}
