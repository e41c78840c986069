namespace Game.Framework;

/// <summary>Lets a screen wait for the slowest of its tween items. Of items that take equally long, the first counts.</summary>
public static class TovaTweenExtensionMethods
{
    public static float GetTotalTime(this TovaTweenItem item) => item.Delay + item.TweenArgs.Time;

    public static TovaTweenItem GetLongest(this IEnumerable<TovaTweenItem> items) =>
        items.OrderByDescending(GetTotalTime).First();

    public static TovaTweenItem GetShortest(this IEnumerable<TovaTweenItem> items) => items.OrderBy(GetTotalTime).First();

    public static float GetCompletionTime(this IEnumerable<TovaTweenItem> items) => items.GetLongest().GetTotalTime();

    /// <summary>Without any item the callback runs at once.</summary>
    public static void OnAllAnimationInComplete(this IEnumerable<TovaTweenItem>? items, Action? callback)
    {
        if (items?.MaxBy(GetTotalTime) is { } longest)
            longest.OnInCompleted += callback;
        else
            callback.SafeInvoke();
    }

    /// <inheritdoc cref="OnAllAnimationInComplete"/>
    public static void OnAllAnimationOutComplete(this IEnumerable<TovaTweenItem>? items, Action? callback)
    {
        if (items?.MaxBy(GetTotalTime) is { } longest)
            longest.OnOutCompleted += callback;
        else
            callback.SafeInvoke();
    }
}
