using Game.Framework;

namespace Game.HexBoard;

// The move and the questions that decide a level.
public sealed partial class Board
{
    /// <summary>The jumped tile's effect trails the jumper's.</summary>
    private const float JumpedEffectDelay = 0.05f;

    /// <summary>The last step of every move.</summary>
    public static event Action? TurnCompleted;

    /// <summary>A move has been taken back, and its turn is owed to the player.</summary>
    public static event Action? MoveUndone;

    /// <summary>A jump has lowered two numbers; carries the move's source and target.</summary>
    public static event Action<BoardItem, BoardItem>? DigitDecreased;

    /// <summary>Carries the star's position in the world.</summary>
    public static event Action<Vector3>? StarCollected;

    public BoardItem? LastPlacedBoardItem { get; private set; }

    public BoardItem? LastDraggedBoardItem { get; private set; }

    public BoardItem? LastDroppedBoardItem { get; private set; }

    /// <summary>The cell that the last move left, which stays locked until another takes its place here.</summary>
    public BoardItem? DisabledBoardItem
    {
        get;
        set
        {
            field?.SetHexType(HexType.Normal);
            field = value;
            field?.SetHexType(HexType.Disabled);
        }
    }

    public bool CanMovable(BoardItem boardItem) => HexTypeDict[boardItem.CurrentHexType].CanMovable(boardItem);

    public bool CanPlaceable(BoardItem boardItem) => HexTypeDict[boardItem.CurrentHexType].CanPlaceable(boardItem);

    public bool CanJumpable(BoardItem boardItem) => HexTypeDict[boardItem.CurrentHexType].CanJumpable(boardItem);

    /// <summary>The cells that a tile can reach with one step, or with a jump of two, in the order of the directions.</summary>
    public List<BoardItem> GetPlaceableItems(BoardItem boardItem, int moveStepLength)
    {
        Hex start = boardItem.HexData;
        var targets = new List<BoardItem>();
        foreach (var hex in start.SideNeighbours(moveStepLength))
        {
            if (GetItem(hex) is not { } target || !CanPlaceable(target))
                continue;

            var between = Hex.GetBetweenHexes(start, hex);
            if (between.Length == 0 || between.Any(IsJumpableAt))
                targets.Add(target);
        }
        return targets;
    }

    public List<BoardItem> GetBetweenItems(BoardItem firstItem, BoardItem secondItem) =>
        [.. Hex.GetBetweenHexes(firstItem.HexData, secondItem.HexData).Select(hex => LevelItemsDict[hex])];

    public bool IsSwappable(BoardItem draggedItem, BoardItem droppedItem) =>
        CanPlaceable(droppedItem) && CanMovable(draggedItem) && GetBetweenItems(draggedItem, droppedItem) switch
        {
            [] => true,
            [var jumped] => CanJumpable(jumped),
            _ => false,
        };

    /// <summary>Moves the tile of the first cell to the second, which is one of its targets.</summary>
    public void PerformSwap(BoardItem draggedItem, BoardItem droppedItem)
    {
        (LastDraggedBoardItem, LastDroppedBoardItem) = (draggedItem, droppedItem);
        History.Save(new UndoBoardMemento(this));
        LastPlacedBoardItem = droppedItem;

        var movedDigit = draggedItem.HexData.Digit;
        draggedItem.SetDigit(droppedItem.HexData.Digit, updateDigitText: true);
        droppedItem.SetDigit(movedDigit, updateDigitText: true);
        DisabledBoardItem = draggedItem;

        if (droppedItem.CurrentHexType == HexType.Star)
            CollectStar(droppedItem);
        if (GetBetweenItems(draggedItem, droppedItem) is [{ CurrentHexType: not HexType.Jumpable } jumped])
            LowerDigits(draggedItem, droppedItem, jumped);

        TurnCompleted.SafeInvoke();
    }

    public int GetDigitTotal() => int.CreateSaturating(LevelItemsDict.Values.Sum(boardItem => (long)boardItem.HexData.Digit));

    /// <summary>
    /// False when the level is lost: no tile may leave its cell, or a lone even one is left. Targets are not looked for.
    /// </summary>
    public bool IsMovableTileExist()
    {
        var isLoneEvenTile = GetItems(boardItem => boardItem.HasTile) is [var lone] && int.IsEvenInteger(lone.HexData.Digit);
        return !isLoneEvenTile && LevelItemsDict.Values.Any(CanMovable);
    }

    /// <summary>
    /// Makes, and drops, the undo record of a move. Its code, like that of <see cref="RehearseMoveRules"/>, is generic over
    /// the board's own value types, which the runtime compiles when first used: that took half of the first move.
    /// </summary>
    internal void RehearseUndoRecord() => _ = new UndoBoardMemento(this);

    /// <summary>Asks, changing nothing, what a move and the judging of the board after it ask.</summary>
    internal void RehearseMoveRules()
    {
        _ = (GetDigitTotal(), IsMovableTileExist());
        foreach (var cell in LevelItemsDict.Values)
        {
            if (GetPlaceableItems(cell, 2) is [var target, ..])
            {
                _ = GetBetweenItems(cell, target);
                return;
            }
        }
    }

    /// <summary>Puts the cells back as they were before a move.</summary>
    /// <param name="lockedHex">The cell that the move before that one had locked.</param>
    internal void TakeBack(IEnumerable<HexDTO> records, Hex? lockedHex)
    {
        DisabledBoardItem = lockedHex is { } hex ? GetItem(hex) : null;
        foreach (var cell in records)
        {
            if (GetItem(cell) is null)
                InitItem(cell, cell.Digit, cell.HexType, TileType.Game);
            else
                SetupItem(cell, cell.Digit, cell.HexType, TileType.Game);
        }
        MoveUndone.SafeInvoke();
    }

    private static void CollectStar(BoardItem starItem)
    {
        starItem.SetHexType(HexType.Normal);
        StarCollected.SafeInvoke(starItem.Node.Position);
    }

    private bool IsJumpableAt(Hex hex) => GetItem(hex) is { } boardItem && CanJumpable(boardItem);

    /// <summary>The numbers change at once; their labels catch up in the middle of the effects.</summary>
    private void LowerDigits(BoardItem draggedItem, BoardItem droppedItem, BoardItem jumpedItem)
    {
        droppedItem.DecreaseDigit(1, updateDigitText: false);
        PlayDigitDecrease(droppedItem, Effects.Spawn(droppedItem.Node));
        jumpedItem.DecreaseDigit(1, updateDigitText: false);
        DigitDecreased.SafeInvoke(draggedItem, droppedItem);

        var effect = Effects.Spawn(jumpedItem.Node);
        effect.After(JumpedEffectDelay, () => PlayDigitDecrease(jumpedItem, effect));
    }

    private void PlayDigitDecrease(BoardItem boardItem, TileAnimationView effect) =>
        BoardTweenAnimationContainer.PlayDigitDecrease(boardItem, effect, () => Effects.Release(effect), onAllComplete: null);
}
