namespace Engine;

/// <summary>The settings that every kind of tween has. Each returns the tween, to be chained right after making it.</summary>
public static class TweenSettings
{
    public static T WithDelay<T>(this T tween, float seconds) where T : Tween
    {
        tween.Delay = Math.Max(seconds, 0);
        return tween;
    }

    /// <summary>Moves the tween to <see cref="TweenGroup.Light"/>.</summary>
    public static T Light<T>(this T tween) where T : Tween
    {
        tween.Group = TweenGroup.Light;
        return tween;
    }

    /// <summary>Adds a callback for the end of the delay.</summary>
    public static T OnStart<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Started += callback;
        return tween;
    }

    public static T OnUpdate<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Updated += callback;
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action? callback) where T : Tween
    {
        tween.Completed += callback;
        return tween;
    }
}
