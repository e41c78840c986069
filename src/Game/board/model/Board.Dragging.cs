using Game.Framework;

namespace Game.HexBoard;

// Presses, and the props of a tile that is carried over the board.
public sealed partial class Board
{
    /// <summary>Just behind the cells, so that a tile which comes home covers its stand-in.</summary>
    private const float ReplacementDepth = 0.5f;

    private readonly TileAnimationView _replacementTile;
    private readonly Template _tileShadowTemplate;
    private readonly Dictionary<BoardItem, Node> _boardItemShadowDict = [];

    /// <summary>A drag has begun. A move made by tapping raises neither this nor <see cref="MoveEnded"/>.</summary>
    public static event Action? MoveStarted;

    /// <summary>A released tile has settled; tells whether it made a move.</summary>
    public static event Action<bool>? MoveEnded;

    public BoardItem? SelectedBoardItem { get; set; }

    public bool IsAnyBoardItemInDrag { get; set; }

    public void HandlePointerDown(BoardItem boardItem) => TileTypeDict[boardItem.CurrentTileType].HandlePointerDown(boardItem);

    public void HandlePointerUp(BoardItem boardItem) => TileTypeDict[boardItem.CurrentTileType].HandlePointerUp(boardItem);

    /// <summary>Drops the selection; a tile that is being dragged goes home.</summary>
    public void CancelSelection() => _gameTile.CancelSelection();

    public void MoveStartOperations() => MoveStarted.SafeInvoke();

    public void MoveEndOperations(bool isSuccess) => MoveEnded.SafeInvoke(isSuccess);

    /// <summary>Shows an empty cell where a carried one belongs.</summary>
    public void ShowReplacementTile(Vector3 position, Vector3 scale)
    {
        _replacementTile.Node.LocalScale = scale;
        _replacementTile.Node.Position = position.WithZ(ReplacementDepth);
        _replacementTile.Node.SetActive(true);
        _replacementTile.PlaySubstitute();
    }

    public void HideReplacementTile() => _replacementTile.Node.SetActive(false);

    public void ShowShadow(BoardItem boardItem)
    {
        if (_boardItemShadowDict.ContainsKey(boardItem))
            return;

        var shadow = TovaPoolManager.Spawn(
            _tileShadowTemplate, boardItem.Node, BoardConstants.TILE_SHADOW_POS, scale: BoardConstants.TILE_SHADOW_SCALE);
        shadow.SetActive(true);
        _boardItemShadowDict.Add(boardItem, shadow);
    }

    public void HideShadow(BoardItem boardItem)
    {
        if (_boardItemShadowDict.Remove(boardItem, out var shadow))
            TovaPoolManager.Recycle(shadow);
    }
}
