namespace Game.HexBoard;

/// <summary>Sits on the selected cell and makes it follow the pointer during a drag.</summary>
public sealed class GameTileDragHandler(GameTile gameTile, Board board, BoardItem boardItem) : Component, IDragHandler
{
    /// <summary>The share of the way to the pointer that the tile covers each frame.</summary>
    private const float FollowShare = Clock.FixedDeltaTime * 15;

    private static readonly Vector3 PointerOffset =
        new(BoardConstants.DRAG_MOVEMENT_OFFSET_X, BoardConstants.DRAG_MOVEMENT_OFFSET_Y, 0);

    private bool _duringDrag;
    private float _initialPosZ;

    public float GetInitialPosZ() => _initialPosZ;

    /// <summary>Sets the depth at which the tile follows the pointer.</summary>
    public void SetInitialPosZ(float initialPosZ) => _initialPosZ = initialPosZ;

    public void OnBeginDrag(PointerEvent eventData)
    {
        if (board.IsAnyBoardItemInDrag)
            return;

        board.IsAnyBoardItemInDrag = _duringDrag = true;

        // So that the drop reaches the cell under the tile.
        boardItem.Collider.Enabled = false;
        gameTile.DragBeginOperations(boardItem);
        _initialPosZ = boardItem.DragOffsetZ + BoardConstants.TILE_DRAG_BEGIN_POSZ;
    }

    public void OnDrag(PointerEvent eventData) { }

    public void OnEndDrag(PointerEvent eventData)
    {
        if (_duringDrag)
            Release(eventData.Target?.FindInParents<BoardItem>());
    }

    /// <summary>Lets go of the tile, dragged or merely selected, over the given cell or over none.</summary>
    public void Release(BoardItem? droppedItem)
    {
        board.IsAnyBoardItemInDrag = _duringDrag = false;
        boardItem.Collider.Enabled = true;
        _initialPosZ = boardItem.DragOffsetZ;
        boardItem.SetDepth(_initialPosZ);
        gameTile.DragEndOperations(droppedItem, boardItem);
    }

    protected override void Update()
    {
        if (!_duringDrag)
            return;

        var pointer = BoardUtil.GetWorldPositionOfMouse(_initialPosZ) + PointerOffset;
        Node.LocalPosition = Vector3.Lerp(Node.LocalPosition, pointer, FollowShare);
    }
}
