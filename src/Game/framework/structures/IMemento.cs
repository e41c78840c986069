namespace Game.Framework;

/// <summary>A snapshot of a subject's state.</summary>
public interface IMemento<T>
{
    /// <summary>Called when the animation of a restore has ended.</summary>
    Action? OnAnimationEnd { get; set; }

    /// <summary>Puts the subject back into the saved state and returns a snapshot of the state it just left.</summary>
    IMemento<T> Restore(T subject);
}
