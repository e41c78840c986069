namespace Engine;

/// <summary>
/// The runtime compiles a value tween's code for each kind of value the first time a tween of it runs, and that falls
/// in whatever frame starts the first such animation. Run here first, on any thread, the code is ready: these tweens
/// belong to no system, have no target and write nowhere.
/// </summary>
public static class TweenFirstUses
{
    public static void Run()
    {
        Rehearse(1f, float.Lerp);
        Rehearse(1, Tweens.BlendRounded);
        Rehearse(Vector2.One, Vector2.Lerp);
        Rehearse(Vector3.One, Vector3.Lerp);
        Rehearse(Color.White, Color.Lerp);
    }

    private static void Rehearse<T>(T end, Func<T, T, float, T> blend)
        where T : struct
    {
        var tween = new ValueTween<T>(null, static () => default, static _ => { }, end, 1, blend);
        tween.AdvanceTo(0.5, withCallbacks: false);
        tween.Complete(withCallbacks: false);
    }
}
