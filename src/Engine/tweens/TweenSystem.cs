namespace Engine;

/// <summary>Advances the running tweens once a frame, in the order they were made.</summary>
internal sealed class TweenSystem : IFrameSystem
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    /// <summary>A list of its own, since what the caller does to the tweens may start others.</summary>
    public List<Tween> Find(Predicate<Tween> match) => _tweens.FindAll(tween => IsDriven(tween) && match(tween));

    public void Step()
    {
        _tweens.RemoveAll(static tween => !IsDriven(tween));
        if (Clock.DeltaTime == 0)
            return;

        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
            Advance(_tweens[i]);
    }

    private static bool IsDriven(Tween tween) => tween is { IsRunning: true, IsStep: false };

    private static void Advance(Tween tween)
    {
        try
        {
            if (!tween.IsPaused || tween.HasLostTarget)
                tween.AdvanceBy(Clock.DeltaTime);
        }
        catch (Exception exception)
        {
            // It would only fail again on every frame.
            tween.Kill();
            Log.Unhandled(exception);
        }
    }
}
