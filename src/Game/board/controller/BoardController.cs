using Game.Data;
using Game.Framework;
using Game.Shell;

namespace Game.HexBoard;

/// <summary>
/// Owns the board on screen: its pools, its camera and the blocker over it. Everything else drives the board through it.
/// </summary>
public sealed partial class BoardController : Component
{
    private AudioController _audioController = null!;

    /// <summary>The animated showing or hiding that is under way.</summary>
    private BoardAnimationContext? _boardAnimationContext;

    /// <summary>
    /// Raised before the board is hidden or emptied, so that whatever is working on its cells can let go of them.
    /// </summary>
    public event Action? Closing;

    public Board Board { get; private set; } = null!;

    public TovaGenericPoolManager<BoardItem> BoardItemPool { get; private set; } = null!;

    public TovaGenericPoolManager<TileAnimationView> TileAnimationItemPool { get; private set; } = null!;

    public bool IsVisible => _boardItemContainer.ActiveSelf;

    public void Construct(AudioController audioController) => _audioController = audioController;

    /// <summary>An unknown level leaves the board empty.</summary>
    public void LoadLevel(int chapterId, int levelId, TileType tileType)
    {
        if (ZelvikDataHandler.GetLevelRawData(chapterId, levelId) is { } chapterLevel)
            LoadLevel(chapterLevel, tileType);
        else
            Clear();
    }

    public void LoadLevel(ChapterLevels chapterLevel, TileType tileType)
    {
        Clear();
        foreach (var cell in ZelvikDataHandler.GetLevelDataFromRawData(chapterLevel))
            Board.InitItem(cell, cell.Digit, cell.HexType, tileType);
        _isCameraAnimated = false;
        UpdateCameraValues(useAnimation: false);
    }

    /// <summary>Stores the editor's cells as a level, and tells whether that worked.</summary>
    public bool SaveLevel(int chapterId, int levelId, Vector2 cameraPos, int turnCount, float cameraZoom)
    {
        var cells = Board.DirtyItemsDict.Values
            .Where(boardItem => boardItem.CurrentHexType != HexType.None && boardItem.Node.ActiveSelf)
            .Select(boardItem => boardItem.HexData);
        return ZelvikDataHandler.SaveLevelData(chapterId, levelId, [.. cells], cameraPos, turnCount, cameraZoom);
    }

    public void Clear()
    {
        _holdsRehearsal = false;
        Closing.SafeInvoke();
        AbandonAnimation();
        Board.Clear();
    }

    /// <summary>Shows or hides the board. Only an animated change calls back, and only if no later one overtakes it.</summary>
    public void SetVisibility(bool value, bool useAnimation, Action? onAnimationComplete = null)
    {
        if (!value)
            Closing.SafeInvoke();
        AbandonAnimation();
        Board.CancelSelection();
        if (value && _holdsRehearsal)
            Clear();
        if (!useAnimation)
        {
            _boardItemContainer.SetActive(value);
            return;
        }

        _boardAnimationContext = new BoardAnimationContext(new LeftToRightStrategy());
        EnableInteraction(false);
        _audioController.PlaySoundEffect(value ? SoundEffectType.BoardTileAppear : SoundEffectType.BoardTileDisappear);
        if (value)
        {
            _boardItemContainer.SetActive(true);
            _boardAnimationContext.PerformOpeningAnimation(this, Finish);
        }
        else if (IsVisible)
        {
            _boardAnimationContext.PerformClosingAnimation(this, Finish);
        }
        else
        {
            // Effects do not play on a hidden board, so their end would never come.
            Finish();
        }

        void Finish()
        {
            _boardAnimationContext = null;
            _boardItemContainer.SetActive(value);
            EnableInteraction(true);
            onAnimationComplete.SafeInvoke();
        }
    }

    /// <inheritdoc cref="BoardItem.AddHighlight"/>
    public void AddHighlight(BoardItem boardItem, bool isForCurrent) => boardItem.AddHighlight(isForCurrent);

    public void RemoveHighlight(BoardItem boardItem) => boardItem.RemoveHighlight();

    protected override void Awake() => Init();

    protected override void OnEnable() => Zelvik.AppInitializeCompleted += Zelvik_AppInitializeCompleted;

    protected override void OnDisable() => Zelvik.AppInitializeCompleted -= Zelvik_AppInitializeCompleted;

    protected override void OnDestroy() => Board.Dispose();

    private void Init()
    {
        var cellTemplate = new Template<BoardItem>(() => new BoardItem(this).BuildLayout(), startsActive: false);
        var effectTemplate =
            new Template<TileAnimationView>(() => new TileAnimationView(this).BuildLayout(), startsActive: false);
        BoardItemPool = new(cellTemplate, BoardConstants.BOARD_POOL_SIZE, _boardItemContainer);
        TileAnimationItemPool = new(effectTemplate, BoardConstants.BOARD_POOL_SIZE, _boardItemContainer);

        var sample = new BoardItem(this).BuildLayout().Get<BoardItem>().TileSprite;
        var (hexWidth, hexHeight) = (BoardUtil.GetSpriteWidth(sample), BoardUtil.GetSpriteHeight(sample));
        Board = new Board(this, BoardConstants.BOARD_RADIUS, hexWidth, hexHeight, CellArt.Shadow);

        SetVisibility(false, useAnimation: false);
        EnableInteraction(true);
    }

    private void AbandonAnimation()
    {
        if (_boardAnimationContext is null)
            return;

        _boardAnimationContext = null;
        Board.Effects.RecycleAll();
        Board.LevelItemsDict.Values.ForEvery(boardItem => boardItem.ReturnToRest());
        EnableInteraction(true);
    }

    private void Zelvik_AppInitializeCompleted() => Zelvik.Instance.BoardController = this;
}
