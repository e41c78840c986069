namespace Game.HexBoard;

/// <summary>How the cells of one <see cref="TileType"/> answer the pointer. This base ignores it.</summary>
public class BaseTile(BoardController boardController)
{
    protected BoardController BoardController => boardController;

    protected Board Board => boardController.Board;

    public virtual void HandlePointerDown(BoardItem boardItem) { }

    public virtual void HandlePointerUp(BoardItem boardItem) { }

    /// <summary>A cell takes this behaviour.</summary>
    public virtual void PerformEnableOperations(BoardItem boardItem) { }

    /// <summary>A cell leaves this behaviour.</summary>
    public virtual void PerformDisableOperations(BoardItem boardItem) { }

    /// <summary>The board has made a cell with this behaviour.</summary>
    public virtual void PerformInitOperations(BoardItem boardItem) { }
}
