using Game.Data;
using Game.Shell;

namespace Game.HexBoard;

// A level load runs much code that nothing has run yet since the game started, and the first load paid for it in one frame.
public sealed partial class BoardController
{
    /// <summary>The board holds cells that only a rehearsal laid, and that it is still to take away.</summary>
    private bool _holdsRehearsal;

    /// <summary>Whether the board is hidden and holds no level, so that a rehearsal can use it unseen.</summary>
    public bool IsIdle => !IsVisible && _boardAnimationContext is null && Board.LevelItemsDict.Count == 0
        && Board.DirtyItemsDict.Count == 0;

    /// <summary>
    /// Lays a level's cells on the idle board, where nothing shows them. <see cref="RehearseFit"/>,
    /// <see cref="RehearseUndoRecord"/>, <see cref="RehearseMoveRules"/> and <see cref="EndRehearsal"/> go on with it,
    /// each in a frame of its own. A load, a
    /// clearing or a showing of the board in between ends the rehearsal early, and the later steps then do nothing.
    /// </summary>
    /// <returns>False, with nothing done, when the board is not idle.</returns>
    public bool BeginRehearsal(ChapterLevels level)
    {
        if (!IsIdle)
            return false;

        foreach (var cell in ZelvikDataHandler.GetLevelDataFromRawData(level))
            Board.InitItem(cell, cell.Digit, cell.HexType, TileType.Game);
        _holdsRehearsal = true;
        return true;
    }

    /// <summary>Fits the camera to the rehearsed cells, and puts it back where it was.</summary>
    public void RehearseFit()
    {
        if (!_holdsRehearsal)
            return;

        var camera = (CameraZoom, CameraPosition, _startCameraZoom, _startCameraPosition, _isCameraAnimated);
        UpdateCameraValues(useAnimation: false);
        (CameraZoom, CameraPosition, _startCameraZoom, _startCameraPosition, _isCameraAnimated) = camera;
    }

    /// <inheritdoc cref="Board.RehearseUndoRecord"/>
    public void RehearseUndoRecord()
    {
        if (_holdsRehearsal)
            Board.RehearseUndoRecord();
    }

    /// <inheritdoc cref="Board.RehearseMoveRules"/>
    public void RehearseMoveRules()
    {
        if (_holdsRehearsal)
            Board.RehearseMoveRules();
    }

    /// <summary>Takes the rehearsed cells away: the board is empty again, and its pool as it was.</summary>
    public void EndRehearsal()
    {
        if (!_holdsRehearsal)
            return;

        var used = Board.LevelItemsDict.Count;
        Clear();
        RestoreTurnOfPool(used);
    }

    /// <summary>
    /// The pool hands out its spares in turn and takes them back at the end of the line. Had the rehearsal's cells stayed
    /// at the end, the next level would get other copies than without the rehearsal, which lie elsewhere among the
    /// board's children and so overlap their neighbours the other way round.
    /// </summary>
    private void RestoreTurnOfPool(int used)
    {
        for (var i = BoardItemPool.Capacity - used; i > 0; i--)
            BoardItemPool.Recycle(BoardItemPool.Spawn());
    }
}
