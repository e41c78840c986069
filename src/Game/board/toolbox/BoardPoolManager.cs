/*
 * Hands out board cells and takes them back for reuse. Cells move between a list of free ones and
 * a list of those in use, and the free list grows by a fixed step when it runs empty.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>A pool of cells that clears each one it takes back.</summary>
public sealed class BoardPoolManager
{
    private readonly List<BoardItem> _available = [];
    private readonly List<BoardItem> _busy = [];
    private readonly int _singleIncreaseSize;
    private readonly Template<BoardItem> _template;
    private readonly Node _poolContainer;

    public BoardPoolManager(int poolSize, int singleIncreaseSize, Template<BoardItem> template, Node poolContainer)
    {
        (_singleIncreaseSize, _template, _poolContainer) = (singleIncreaseSize, template, poolContainer);
        Grow(poolSize);
    }

    public BoardItem Spawn()
    {
        if (_available.Count == 0)
            Grow(_singleIncreaseSize);

        // Taken from the front while returned cells join the end, so the cell that has waited
        // longest goes out first.
        var boardItem = _available[0];
        _available.RemoveAt(0);
        _busy.Add(boardItem);
        return boardItem;
    }

    public void Recycle(BoardItem boardItem)
    {
        boardItem.Node.SetActive(false);
        boardItem.Clear();
        // A cell that is not in use is not added, so recycling it twice cannot put it in the free
        // list twice.
        if (_busy.Remove(boardItem))
            _available.Add(boardItem);
    }

    private void Grow(int count)
    {
        for (var i = 0; i < count; i++)
            _available.Add(TovaPoolManager.Spawn(_template, _poolContainer));
    }
}
