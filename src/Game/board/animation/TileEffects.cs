using Game.Framework;

namespace Game.HexBoard;

/// <summary>
/// Lends out the pooled cell effects and keeps track of them, so that none outlives the level it was playing on.
/// </summary>
public sealed class TileEffects(TovaGenericPoolManager<TileAnimationView> pool)
{
    private readonly List<TileAnimationView> _lent = [];

    /// <summary>An effect at a place on the board, inactive until it plays.</summary>
    public TileAnimationView Spawn(Vector3 position) => Lend(pool.Spawn(position: position));

    /// <summary>An effect that moves with its parent, inactive until it plays.</summary>
    public TileAnimationView Spawn(Node parent) => Lend(pool.Spawn(parent));

    /// <summary>Plays both halves of the appearance and takes the view back.</summary>
    /// <param name="onCovered">Called between them, when the effect hides the cell: the moment to show it.</param>
    public void PlayAppear(TileAnimationView view, Action? onCovered, Action? onEnded) => view.PlayAppearStart(1, () =>
    {
        onCovered.SafeInvoke();
        view.PlayAppearEnd(1, () => Release(view, onEnded));
    });

    /// <summary>Plays both halves of the disappearance and takes the view back.</summary>
    /// <param name="onCovered">Called between them, when the effect hides the cell: the moment to take it away.</param>
    public void PlayDisappear(TileAnimationView view, Action? onCovered, Action? onEnded) => view.PlayDisappearStart(1, () =>
    {
        onCovered.SafeInvoke();
        view.PlayDisappearEnd(1, () => Release(view, onEnded));
    });

    /// <summary>Wipes the view, and returns it to the pool a step later.</summary>
    public void Release(TileAnimationView view, Action? onWiped = null)
    {
        view.Clear();
        view.After(Clock.FixedDeltaTime, () => Recycle(view));
        onWiped.SafeInvoke();
    }

    /// <summary>Stops the effect without its callbacks.</summary>
    public void Recycle(TileAnimationView view)
    {
        if (!_lent.Remove(view))
            return;

        view.Stop();
        pool.Recycle(view);
    }

    public void RecycleAll() => _lent.ToList().ForEach(Recycle);

    private TileAnimationView Lend(TileAnimationView view)
    {
        _lent.Add(view);
        return view;
    }
}
