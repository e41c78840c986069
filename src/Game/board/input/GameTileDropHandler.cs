namespace Game.HexBoard;

/// <summary>Sits on each target of the selected tile and takes the drop.</summary>
public sealed class GameTileDropHandler(GameTile gameTile, BoardItem boardItem) : Component, IDropHandler
{
    public void OnDrop(PointerEvent eventData)
    {
        if (eventData.Dragged?.Find<BoardItem>() is { } draggedItem)
            gameTile.DropOperations(draggedItem, boardItem);
    }
}
