/*
 * Runs each count as a coroutine that shows the start value at once, waits out the delay, then
 * rewrites the label every frame until the duration has passed.
 */
using System.Globalization;

namespace Game.Framework;

public enum NumberAnimationTweenTypes : byte
{
    Lerp = 0,
    SmoothStep = 1,
}

/// <summary>Counts the plain number in a label from one value to another, on game time.</summary>
public sealed class TovaNumberAnimationManager(
    float duration = 1, NumberAnimationTweenTypes type = NumberAnimationTweenTypes.Lerp)
{
    public void Animate(Label label, int initialValue, int targetValue, float animDelay)
    {
        Show(label, initialValue);
        TovaCoroutineController.StartChildCoroutine(Count(label, initialValue, targetValue, animDelay));
    }

    private static void Show(Label label, int value) => label.Text = value.ToString(CultureInfo.InvariantCulture);

    private IEnumerator<Wait> Count(Label label, int from, int to, float delay)
    {
        yield return Wait.Seconds(delay);
        // A duration of zero or an undefined type skips the loop, so nothing is divided by zero
        // and the label goes straight to the target.
        for (var elapsed = 0f; elapsed < duration && Enum.IsDefined(type); elapsed += Clock.DeltaTime)
        {
            var progress = elapsed / duration;
            if (type == NumberAnimationTweenTypes.SmoothStep)
                progress = progress * progress * (3 - 2 * progress);

            // The cast drops the fraction: from 0 to 100 at a quarter of the time, SmoothStep
            // gives 0.15625 and shows 15.
            Show(label, (int)double.Lerp(from, to, progress));
            yield return Wait.NextFrame;
        }
        Show(label, to);
    }
}
