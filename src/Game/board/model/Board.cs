using Game.Framework;

namespace Game.HexBoard;

/// <summary>
/// The level on screen: its cells by coordinate, the temporary cells that power-ups and the editor lay around them, and the
/// rules of the one move. There is one board; it outlives levels and is cleared between them.
/// </summary>
public sealed partial class Board : IDisposable
{
    private readonly TovaGenericPoolManager<BoardItem> _boardItemPool;
    private readonly GameTile _gameTile;

    public Board(BoardController controller, int radius, float hexWidth, float hexHeight, Template tileShadowTemplate)
    {
        (HexWidth, HexHeight) = (hexWidth, hexHeight);
        _boardItemPool = controller.BoardItemPool;
        _tileShadowTemplate = tileShadowTemplate;
        _replacementTile = controller.TileAnimationItemPool.Spawn();
        _gameTile = new GameTile(controller);

        Effects = new TileEffects(controller.TileAnimationItemPool);
        History = new UndoRedoHistory<Board>(this, BoardConstants.BOARD_UNDO_MAX_COUNT);
        BoardItemHexes = HexesWithin(radius);
        TileTypeDict = new Dictionary<TileType, BaseTile>
        {
            [TileType.None] = new BaseTile(controller),
            [TileType.Game] = _gameTile,
            [TileType.PowerUp] = new PowerUpTile(controller),
            [TileType.LevelEditor] = new LevelEditorTile(controller),
        };
        Log.Info("Board Initiliazed");
    }

    public IReadOnlyDictionary<TileType, BaseTile> TileTypeDict { get; }

    public IReadOnlyDictionary<HexType, BaseHexType> HexTypeDict { get; } = new Dictionary<HexType, BaseHexType>
    {
        [HexType.Disabled] = new DisableHexType(),
        [HexType.None] = new NoneHexType(),
        [HexType.Normal] = new NormalHexType(),
        [HexType.Jumpable] = new JumpableHexType(),
        [HexType.FinishPoint] = new FinishPointHexType(),
        [HexType.Prison] = new PrisonHexType(),
        [HexType.Star] = new StarHexType(),
    };

    /// <summary>Every place within the board's radius: the editor's grid.</summary>
    public IReadOnlyList<Hex> BoardItemHexes { get; }

    /// <summary>The playable cells.</summary>
    public Dictionary<Hex, BoardItem> LevelItemsDict { get; } = [];

    /// <summary>The temporary cells: the places that a power-up offers, or the editor's cells.</summary>
    public Dictionary<Hex, BoardItem> DirtyItemsDict { get; } = [];

    public float HexWidth { get; }

    public float HexHeight { get; }

    public TileEffects Effects { get; }

    public UndoRedoHistory<Board> History { get; }

    /// <summary>Makes a cell, which its input behaviour files as a level cell or a temporary one.</summary>
    public BoardItem InitItem(Hex hex, int tileDigit, HexType hexType, TileType tileType)
    {
        var boardItem = SpawnItem(hex, tileDigit, hexType, tileType);
        TileTypeDict[tileType].PerformInitOperations(boardItem);
        return boardItem;
    }

    public BoardItem InitItem(int q, int r, int s, int tileDigit, HexType hexType, TileType tileType) =>
        InitItem(new Hex(q, r, s), tileDigit, hexType, tileType);

    /// <summary>Sets up again the cell at the place, if there is one.</summary>
    public void SetupItem(Hex hex, int tileDigit, HexType hexType, TileType tileType) =>
        (GetItem(hex) ?? GetDirtyItem(hex))?.Setup(hex.q, hex.r, hex.s, tileDigit, hexType, tileType);

    public void SetupItem(int q, int r, int s, int tileDigit, HexType hexType, TileType tileType) =>
        SetupItem(new Hex(q, r, s), tileDigit, hexType, tileType);

    /// <summary>Adds a level cell at a free place, instead of the temporary cell that may lie there.</summary>
    public BoardItem AddItem(Hex hex, int tileDigit, HexType hexType, TileType tileType)
    {
        if (DirtyItemsDict.Remove(hex, out var placeholder))
            Discard(placeholder);

        var boardItem = SpawnItem(hex, tileDigit, hexType, tileType);
        LevelItemsDict.Add(hex, boardItem);
        return boardItem;
    }

    public void RemoveItem(Hex hex)
    {
        Discard(LevelItemsDict[hex]);
        LevelItemsDict.Remove(hex);
    }

    public BoardItem? GetItem(Hex hex) => LevelItemsDict.GetValueOrDefault(hex);

    public BoardItem? GetDirtyItem(Hex hex) => DirtyItemsDict.GetValueOrDefault(hex);

    public List<BoardItem> GetItems(Func<BoardItem, bool> predicate) => [.. LevelItemsDict.Values.Where(predicate)];

    /// <summary>The free places next to the level, each once.</summary>
    public List<Hex> GetSurroundingHexes() =>
        [.. LevelItemsDict.Keys.SelectMany(hex => hex.CircleNeighbours(1)).Except(LevelItemsDict.Keys)];

    public float Max(Func<BoardItem, float> selector) => Measure(selector).Max();

    public float Min(Func<BoardItem, float> selector) => Measure(selector).Min();

    public void Clear()
    {
        _gameTile.Reset();
        HideReplacementTile();
        Effects.RecycleAll();

        LastPlacedBoardItem = LastDraggedBoardItem = LastDroppedBoardItem = null;
        DisabledBoardItem = null;
        History.Clear();

        DiscardAll(LevelItemsDict);
        ClearDirty();
    }

    public void ClearDirty() => DiscardAll(DirtyItemsDict);

    public void Dispose() => _gameTile.Dispose();

    private static List<Hex> HexesWithin(int radius)
    {
        var hexes = new List<Hex>();
        for (var q = -radius; q <= radius; q++)
        {
            for (var r = Math.Max(-radius, -q - radius); r <= Math.Min(radius, radius - q); r++)
                hexes.Add(new Hex(q, r, -q - r));
        }
        return hexes;
    }

    /// <summary>Without level cells, as in the editor, the origin stands in for them.</summary>
    private IEnumerable<float> Measure(Func<BoardItem, float> selector) =>
        LevelItemsDict.Values.Select(selector).DefaultIfEmpty(0).Concat(DirtyItemsDict.Values.Select(selector));

    private BoardItem SpawnItem(Hex hex, int tileDigit, HexType hexType, TileType tileType)
    {
        var boardItem = _boardItemPool.Spawn();
        boardItem.Setup(hex.q, hex.r, hex.s, tileDigit, hexType, tileType);
        boardItem.Node.SetActive(true);
        return boardItem;
    }

    private static void Discard(BoardItem boardItem)
    {
        boardItem.Clear();
        boardItem.Recycle();
    }

    private static void DiscardAll(Dictionary<Hex, BoardItem> cells)
    {
        cells.Values.ForEvery(Discard);
        cells.Clear();
    }
}
