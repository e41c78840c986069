namespace Game.Framework;

/// <summary>Listeners that are told once.</summary>
public static class OneShot
{
    /// <summary>They are dropped before they run, so whoever they add waits for the next time.</summary>
    public static void Raise(ref Action? listeners)
    {
        var due = listeners;
        listeners = null;
        due.SafeInvoke();
    }

    /// <inheritdoc cref="Raise(ref Action?)"/>
    public static void Raise<T>(ref Action<T>? listeners, T value)
    {
        var due = listeners;
        listeners = null;
        due.SafeInvoke(value);
    }
}
