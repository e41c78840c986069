/*
 * Builds tweens and registers them with the current runtime's TweenSystem, whose Step advances
 * them. The typed overloads of To only choose a blend; the generic one makes the ValueTween.
 * Lookups by target or group go through Of, which sees running tweens, paused and delayed ones
 * included, but not the steps of a sequence.
 */
namespace Engine;

/// <summary>Starts tweens of any value, and finds running ones by their target.</summary>
public static class Tweens
{
    private static TweenSystem System => Runtime.Current.System<TweenSystem>();

    public static TweenSequence Sequence(object? target = null) => Start(new TweenSequence(target));

    public static EasedTween To(object? target, Func<float> read, Action<float> write, float end, float duration) =>
        To(target, read, write, end, duration, float.Lerp);

    public static EasedTween To(object? target, Func<int> read, Action<int> write, int end, float duration) =>
        To(target, read, write, end, duration, BlendRounded);

    public static EasedTween To(object? target, Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        To(target, read, write, end, duration, Vector2.Lerp);

    public static EasedTween To(object? target, Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        To(target, read, write, end, duration, Vector3.Lerp);

    public static EasedTween To(object? target, Func<Color> read, Action<Color> write, Color end, float duration) =>
        To(target, read, write, end, duration, Color.Lerp);

    /// <param name="read">Gives the start value; called once, when the delay ends.</param>
    /// <param name="blend">The value at an amount between two others, and a little beyond them.</param>
    public static EasedTween To<T>(
        object? target, Func<T> read, Action<T> write, T end, float duration, Func<T, T, float, T> blend)
        where T : struct => Start(new ValueTween<T>(target, read, write, end, duration, blend));

    /// <summary>Without a group, this and the operations below look at both.</summary>
    public static bool IsTweening(object target, TweenGroup? group = null) => Of(target, group).Count > 0;

    /// <summary>
    /// Of returns a separate list, so completion callbacks may start tweens here. One that an
    /// earlier callback killed is passed over, and an endless one keeps running.
    /// </summary>
    public static void Complete(object target, TweenGroup? group = null, bool withCallbacks = true) =>
        Of(target, group).ForEach(tween => tween.Complete(withCallbacks));

    public static void Kill(object target, TweenGroup? group = null) => Of(target, group).ForEach(tween => tween.Kill());

    public static void CompleteAll(TweenGroup? group = null) => Of(null, group).ForEach(tween => tween.Complete());

    public static void KillAll(TweenGroup? group = null) => Of(null, group).ForEach(tween => tween.Kill());

    /// <summary>
    /// Blends as double, because float cannot hold every int exactly. Halves round to the even
    /// number: from 0 to 5 at 0.5 gives 2.5, hence 2.
    /// </summary>
    internal static int BlendRounded(int from, int to, float amount) => (int)Math.Round(double.Lerp(from, to, amount));

    internal static T Start<T>(T tween) where T : Tween
    {
        // Tweens meant for a sequence are added too; once marked as steps, they are dropped by the
        // system's next Step.
        System.Add(tween);
        return tween;
    }

    internal static List<Tween> Find(Predicate<Tween> match) => System.Find(match);

    /// <summary>
    /// A null target or group matches everything, which CompleteAll and KillAll rely on. Targets
    /// match by reference, so an equal but distinct object finds nothing.
    /// </summary>
    private static List<Tween> Of(object? target, TweenGroup? group) => Find(tween =>
        (target is null || ReferenceEquals(tween.Target, target)) && (group is null || tween.Group == group));
}
