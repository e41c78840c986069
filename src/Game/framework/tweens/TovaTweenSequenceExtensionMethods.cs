namespace Game.Framework;

/// <summary>Lets a popup wait for the slowest of its tween sequences. Without any, the callback runs at once.</summary>
public static class TovaTweenSequenceExtensionMethods
{
    public static void OnAllInAnimationComplete(this IEnumerable<TovaTweenSequence>? sequences, Action? callback)
    {
        if (sequences?.MaxBy(sequence => sequence.GetInAnimationTotalDuration()) is { } longest)
            longest.OnInCompleted += callback;
        else
            callback.SafeInvoke();
    }

    public static void OnAllOutAnimationComplete(this IEnumerable<TovaTweenSequence>? sequences, Action? callback)
    {
        if (sequences?.MaxBy(sequence => sequence.GetOutAnimationTotalDuration()) is { } longest)
            longest.OnOutCompleted += callback;
        else
            callback.SafeInvoke();
    }
}
