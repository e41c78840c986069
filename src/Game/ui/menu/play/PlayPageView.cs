using Game.Data;
using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>The page that the menu opens on: a carousel of chapters, a row of their levels, and the Play button.</summary>
public sealed partial class PlayPageView : PageView
{
    private const float PositioningDelay = 0.25f;
    private const float RowScaleSeconds = 0.4f;
    private const float RowHiddenSeconds = 0.2f;
    private const int VibrationMilliseconds = 50;

    private readonly List<ChapterScrollItemView> _instantiatedChapterItems = [];
    private readonly List<LevelScrollItemView> _instantiatedLevelItems = [];
    private MainMenuUiController _mainMenuUiController = null!;
    private TemplateContainerAsset _templates = null!;
    private LevelScrollItemView? _currentLevelScrollItemView;
    private bool _isPageOpenedInFirstTime = true;
    private bool _shouldUseScrollVibration;

    /// <summary>The page stands on its chapter and level, and can be shown.</summary>
    public static event Action? PagePrepared;

    public static bool IsPagePrepared { get; private set; }

    public Button PlayButton => _playButton;

    public ChapterScrollItemView? CurrentChapterScrollItemView { get; private set; }

    private static UserProgress Progress => Zelvik.Instance.UserData.UserProgress;

    private static int MaxAchievedChapterIndex => ReferenceManager.GetChapterIndex(Progress.MaxAchievedChapterId);

    private static int MaxAchievedLevelIndex =>
        ReferenceManager.GetLevelIndex(Progress.MaxAchievedChapterId, Progress.MaxAchievedLevelId);

    public void Construct(MainMenuUiController mainMenuUiController, AssetContainerController assets) =>
        (_mainMenuUiController, _templates) = (mainMenuUiController, assets.TemplateContainer);

    public override void Setup()
    {
        base.Setup();
        TearDown();
        var (chapterId, levelId) = _isPageOpenedInFirstTime
            ? (Progress.MaxAchievedChapterId, Progress.MaxAchievedLevelId)
            : (Progress.LastPlayedChapterId, Progress.LastPlayedLevelId);
        _isPageOpenedInFirstTime = false;
        _shouldUseScrollVibration = false;

        SpawnItems();
        StartRoutine(PositionOn(ReferenceManager.GetChapterIndex(chapterId), ReferenceManager.GetLevelIndex(chapterId, levelId)));
    }

    public override void Clear()
    {
        base.Clear();
        TearDown();
    }

    protected override void OnDestroy() => IsPagePrepared = false;

    /// <summary>Where a chapter is picked up: at its end when it is done, at its start when it is still closed.</summary>
    private static int EntryLevelIndex(ChapterScrollItemView card) => (card.ChapterIndex - MaxAchievedChapterIndex) switch
    {
        < 0 => ReferenceManager.GetMaxLevelIndex(card.ChapterId),
        0 => MaxAchievedLevelIndex,
        > 0 => 0,
    };

    /// <summary>
    /// Makes ahead, out of sight, the cards that the next <see cref="Setup"/> takes from the pool: building them all held
    /// up the frame that opens the menu. The chapters' cards and the level cells each take a frame.
    /// </summary>
    public IEnumerator<Wait> ReserveItems()
    {
        TovaPoolManager.Reserve(_templates.ChapterScrollItemTemplate, ReferenceManager.ChaptersDict.Count);
        yield return Wait.NextFrame;
        TovaPoolManager.Reserve(_templates.LevelScrollItemTemplate, CellCount);
    }

    private static int CellCount => ReferenceManager.ChaptersDict.Keys.Max(ReferenceManager.GetLevelCount);

    private void SpawnItems()
    {
        foreach (var chapterId in ReferenceManager.ChaptersDict.Keys)
        {
            var card = TovaPoolManager.Spawn(_templates.ChapterScrollItemTemplate, _chapterDynamicScrollSnap.Content);
            card.Setup(chapterId);
            card.Node.SetActive(true);
            _chapterDynamicScrollSnap.AddItem(card.Node);
            _instantiatedChapterItems.Add(card);
        }

        var cellCount = CellCount;
        for (var i = 0; i < cellCount; i++)
            _instantiatedLevelItems.Add(
                TovaPoolManager.Spawn(_templates.LevelScrollItemTemplate, _levelDynamicScrollSnap.Content));
    }

    private IEnumerator<Wait> PositionOn(int chapterIndex, int levelIndex)
    {
        // The overlay may be lifting already, so the cards take their places before anything else is ready.
        _chapterDynamicScrollSnap.JumpTo(chapterIndex);
        _chapterToggleGroup.Setup(MaxAchievedChapterIndex);

        // Behind the overlay, so that the cards are painted by the time it lifts.
        Node.PaintAhead();
        yield return Wait.Seconds(PositioningDelay);

        _chapterDynamicScrollSnap.JumpTo(chapterIndex);
        MakeCardCurrent(chapterIndex);
        FillLevelRow(levelIndex);
        BlinkLevelRow();
        _chapterDynamicScrollSnap.PageChanged += ChapterSelectScrollSnap_OnSelectionChanged;
        _levelDynamicScrollSnap.PageChanged += LevelSelectScrollSnap_OnSelectionChanged;

        _shouldUseScrollVibration = true;
        IsPagePrepared = true;
        PagePrepared.SafeInvoke();
    }

    private void TearDown()
    {
        IsPagePrepared = false;
        StopAllRoutines();
        _chapterDynamicScrollSnap.PageChanged -= ChapterSelectScrollSnap_OnSelectionChanged;
        _levelDynamicScrollSnap.PageChanged -= LevelSelectScrollSnap_OnSelectionChanged;
        RestLevelRow();
        (CurrentChapterScrollItemView, _currentLevelScrollItemView) = (null, null);

        // The cards go back to the pool as the group clears them.
        _chapterToggleGroup.Clear();
        _chapterDynamicScrollSnap.RemoveAllItems();
        _instantiatedChapterItems.Clear();

        _levelDynamicScrollSnap.RemoveAllItems();
        _instantiatedLevelItems.ForEach(cell => TovaPoolManager.Recycle(cell.Node));
        _instantiatedLevelItems.Clear();
    }

    private void MakeCardCurrent(int index)
    {
        CurrentChapterScrollItemView = _instantiatedChapterItems[index];
        _chapterToggleGroup.SetCurrentItem(index);
    }

    private void SelectChapter(int index)
    {
        MakeCardCurrent(index);
        Vibrate();

        // The old chapter's levels stay in the row until it has shrunk away, but can no longer be picked.
        _currentLevelScrollItemView = null;
        var card = _instantiatedChapterItems[index];
        EnablePlayButton(ZelvikUtil.IsChapterOpened(card.ChapterId));
        BlinkLevelRow(whileHidden: () => FillLevelRow(EntryLevelIndex(card)));
    }

    private void BlinkLevelRow(Action? whileHidden = null)
    {
        Tweens.Kill(_levelRow);
        Tweens.Sequence(_levelRow)
            .Then(_levelRow.TweenScale(Vector3.Zero, RowScaleSeconds))
            .ThenCall(() => whileHidden.SafeInvoke())
            .ThenWait(RowHiddenSeconds)
            .Then(_levelRow.TweenScale(Vector3.One, RowScaleSeconds));
    }

    /// <summary>Cells beyond the end of a shorter chapter are left out of the row.</summary>
    private void FillLevelRow(int selectedIndex)
    {
        var card = CurrentChapterScrollItemView!;
        var levelCount = ReferenceManager.GetLevelCount(card.ChapterId);
        _levelDynamicScrollSnap.RemoveAllItems();
        foreach (var (index, cell) in _instantiatedLevelItems.Index())
        {
            cell.Node.SetActive(index < levelCount);
            if (index >= levelCount)
                continue;

            cell.Setup(card.ChapterIndex, index);
            _levelDynamicScrollSnap.AddItem(cell.Node);
        }

        _levelDynamicScrollSnap.JumpTo(selectedIndex);
        SelectLevel(_levelDynamicScrollSnap.CurrentIndex);
    }

    private void SelectLevel(int index)
    {
        _currentLevelScrollItemView = _instantiatedLevelItems[index];
        EnablePlayButton(ZelvikUtil.IsLevelOpened(CurrentChapterScrollItemView!.ChapterId, _currentLevelScrollItemView.LevelId));
    }

    /// <summary>Brings both carousels to where they are heading, so that what is started is what they show.</summary>
    private void SettleSelection()
    {
        _chapterDynamicScrollSnap.JumpTo(_chapterDynamicScrollSnap.CurrentIndex);
        ChapterSelectScrollSnap_OnSelectionChanged(_chapterDynamicScrollSnap.CurrentIndex);
        RestLevelRow();
        if (_currentLevelScrollItemView is null)
            FillLevelRow(EntryLevelIndex(CurrentChapterScrollItemView!));
        _levelDynamicScrollSnap.JumpTo(_levelDynamicScrollSnap.CurrentIndex);
        SelectLevel(_levelDynamicScrollSnap.CurrentIndex);
    }

    private void RestLevelRow()
    {
        Tweens.Kill(_levelRow);
        _levelRow.LocalScale = Vector3.One;
    }

    private void Vibrate()
    {
        if (_shouldUseScrollVibration)
            TovaVibration.Vibrate(VibrationMilliseconds);
    }

    private void ChapterSelectScrollSnap_OnSelectionChanged(int index)
    {
        if (index == CurrentChapterScrollItemView?.ChapterIndex)
            return;

        _levelDynamicScrollSnap.StopChange();
        SelectChapter(index);
    }

    private void LevelSelectScrollSnap_OnSelectionChanged(int index)
    {
        if (_currentLevelScrollItemView is null || index == _currentLevelScrollItemView.LevelIndex)
            return;

        SelectLevel(index);
        Vibrate();
    }

    private void OnProfileButtonClicked() => _mainMenuUiController.Open(MainMenuPageType.Profile);
}
