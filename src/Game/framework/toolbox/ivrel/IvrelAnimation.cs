/*
 * Moves or scales a node with a tween in the light group, and fades an image in and out step by
 * step. The move and scale shortcuts differ only in what they animate; all pass through Play,
 * which handles opening, closing and completion. The fade runs as a routine on a single component,
 * created on demand in the active scene, so that only one fade runs at a time. Progress is
 * reported through static events.
 */
namespace Game.Framework;

/// <summary>Shortcuts that open or close a node with a light tween, and a fade of the screen to black and back.</summary>
public sealed class IvrelAnimation : Component
{
    private static IvrelAnimation? _instance;

    private Routine? _screenFade;

    /// <summary>
    /// Static, so a handler stays attached across scenes until it is removed.
    /// </summary>
    public static event Action<Node, AnimationTypes>? AnimationCompleted;

    public static event Action? ScreenFadeAnimationStarted;

    public static event Action? ScreenFadeAnimationAtHalf;

    public static event Action? ScreenFadeAnimationCompleted;

    public static IvrelAnimation Instance =>
        _instance.OrNull() ?? (_instance = SceneManager.Active.Add(new Node("_IvrelAnimation")).Add<IvrelAnimation>());

    public static void MoveLocal(
        Node node, Vector3 from, Vector3 to, float moveTime, Ease ease, float delay, AnimationTypes screenOperation,
        Action? callback = null) =>
        Play(node, ease, delay, screenOperation, callback, () => node.LocalPosition = from,
            () => Tweens.To(node, () => from, value => node.LocalPosition = value, to, moveTime));

    /// <summary>
    /// Only X is tweened. The Y and Z of the start are applied just by Open, before the tween, and
    /// by Close, after it; otherwise the node keeps its own.
    /// </summary>
    public static void MoveLocalX(
        Node node, Vector3 from, float to, float moveTime, Ease ease, float delay, AnimationTypes screenOperation,
        Action? callback = null) =>
        Play(node, ease, delay, screenOperation, callback, () => node.LocalPosition = from,
            () => Tweens.To(node, () => from.X, x => node.LocalPosition = node.LocalPosition with { X = x }, to, moveTime));

    public static void MoveLocalY(
        Node node, Vector3 from, float to, float moveTime, Ease ease, float delay, AnimationTypes screenOperation,
        Action? callback = null) =>
        Play(node, ease, delay, screenOperation, callback, () => node.LocalPosition = from,
            () => Tweens.To(node, () => from.Y, y => node.LocalPosition = node.LocalPosition with { Y = y }, to, moveTime));

    public static void Scale(
        Node node, Vector3 from, Vector3 to, float scaleTime, Ease ease, float delay, AnimationTypes screenOperation,
        Action? callback = null) =>
        Play(node, ease, delay, screenOperation, callback, () => node.LocalScale = from,
            () => Tweens.To(node, () => from, value => node.LocalScale = value, to, scaleTime));

    /// <summary>Cancels the node's light tweens, and then those of every other node too.</summary>
    public static void CancelTween(Node node)
    {
        Tweens.Kill(node, TweenGroup.Light);
        CancelAllTweens(callComplete: false);
    }

    public static void CancelAllTweens(bool callComplete)
    {
        // Completing has to come before killing, since a killed tween is no longer there to
        // complete.
        if (callComplete)
            Tweens.CompleteAll(TweenGroup.Light);
        Tweens.KillAll(TweenGroup.Light);
    }

    /// <summary>Takes the image to opaque and back to clear, in fixed steps. Replaces a fade that is running.</summary>
    public static void ScreenFadeToBlack(Image image, float animationTime)
    {
        Instance._screenFade?.Stop();
        Instance._screenFade = Instance.StartRoutine(Fade(image, animationTime));
    }

    /// <summary>
    /// Takes the start as an action because it is needed at different moments: before the tween for
    /// Open, after it for Close, and not at all for None.
    /// </summary>
    private static void Play(
        Node node, Ease ease, float delay, AnimationTypes operation, Action? callback, Action putAtStart,
        Func<EasedTween> startTween)
    {
        if (operation == AnimationTypes.Open)
        {
            putAtStart();
            node.SetActive(true);
        }
        // A node still tweening would be driven by two tweens at once. CancelTween also ends the
        // light tweens of other nodes.
        if (Tweens.IsTweening(node, TweenGroup.Light))
            CancelTween(node);
        startTween().WithEase(ease).WithDelay(delay).Light().OnComplete(Finish);

        void Finish()
        {
            if (operation == AnimationTypes.Close)
            {
                // Hidden before it is put back, so the jump to the start is not seen. The callback
                // and the event come last and find the node in its final state.
                node.SetActive(false);
                putAtStart();
            }
            callback.SafeInvoke();
            AnimationCompleted.SafeInvoke(node, operation);
        }
    }

    private static IEnumerator<Wait> Fade(Image image, float animationTime)
    {
        // With a fixed step of 0.125 s and a time of 1 s there are 8 steps, half is 4 and unit is
        // 0.25. From clear, steps 0 to 3 climb to 1, step 4 sets 1, and steps 5 to 7 fall to 0.25.
        // A time shorter than one fixed step gives no steps, so the halfway event is not raised.
        var steps = (int)(animationTime / Clock.FixedDeltaTime);
        var half = steps / 2;
        var unit = Clock.FixedDeltaTime / animationTime * 2;
        // Each wait is measured from this moment rather than from the previous step, so small
        // delays do not add up.
        var startedAt = Clock.Time;

        ScreenFadeAnimationStarted.SafeInvoke();
        var color = image.Color;
        for (var step = 0; step < steps; step++)
        {
            color = color.WithAlpha(step == half ? 1 : color.A + (step < half ? unit : -unit));
            if (step == half)
                ScreenFadeAnimationAtHalf.SafeInvoke();
            image.Color = color;

            // A slow frame holds several fixed steps.
            var untilNextStep = (float)(startedAt + (step + 1) * Clock.FixedDeltaTime - Clock.Time);
            if (untilNextStep > 0)
                yield return Wait.Seconds(untilNextStep);
        }

        // The last step stops short of clear, so the rest is removed here.
        image.Color = color.WithAlpha(0);
        ScreenFadeAnimationCompleted.SafeInvoke();
    }
}
