using Game.Framework;

namespace Game.HexBoard;

/// <summary>A snapshot of the board whose restoring takes time.</summary>
public abstract class BoardMemento : IMemento<Board>
{
    public Action? OnAnimationEnd { get; set; }

    public abstract IMemento<Board> Restore(Board board);
}
