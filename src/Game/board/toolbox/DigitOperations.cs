using Game.Framework;

namespace Game.HexBoard;

/// <summary>
/// What a move does to the numbers, as a rule that can be exchanged. The board's own move does not go through it.
/// </summary>
public interface IDigitOperationStrategy
{
    bool CanPerformOperation(BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems);

    void PerformOperation(
        BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems, Action? onCompleted);
}

/// <summary>Applies the strategy it was made with.</summary>
public sealed class DigitOperationContext(IDigitOperationStrategy strategy)
{
    public bool CanPerformOperation(BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems) =>
        strategy.CanPerformOperation(droppedItem, draggedItem, betweenItems);

    public void PerformOperation(
        BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems, Action? onCompleted) =>
        strategy.PerformOperation(droppedItem, draggedItem, betweenItems, onCompleted);
}

/// <summary>A jump over one tile lowers both numbers by one.</summary>
public sealed class StandartDecreaseStrategy : IDigitOperationStrategy
{
    public bool CanPerformOperation(BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems) =>
        betweenItems.Count < 2;

    public void PerformOperation(
        BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems, Action? onCompleted)
    {
        if (betweenItems.Count > 0 && betweenItems.All(boardItem => boardItem.CurrentHexType != HexType.Jumpable))
            betweenItems.Prepend(droppedItem).ForEvery(boardItem => boardItem.DecreaseDigit(1, updateDigitText: true));
        onCompleted.SafeInvoke();
    }
}

/// <summary>Reserved for jumps over several tiles, which have no rules yet.</summary>
public sealed class ComboStrategy : IDigitOperationStrategy
{
    public bool CanPerformOperation(BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems) =>
        throw new NotImplementedException();

    public void PerformOperation(
        BoardItem droppedItem, BoardItem draggedItem, IReadOnlyList<BoardItem> betweenItems, Action? onCompleted) =>
        throw new NotImplementedException();
}
