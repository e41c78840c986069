/*
 * Picks the active tween items marked OnCall, starts them together and lets the helper over the
 * whole list report the end of the transition.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>Plays the screen's tween items: in with their own delays, and out in the opposite order at double speed.</summary>
public sealed class CustomAnimationStrategy : BaseUiAnimationStrategy
{
    private const float ExitSpeed = 2;

    public override void PerformOpenAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null)
    {
        var items = baseScreen.TovaTweenItems.FindAll(IsPlayedOnCall);
        items.ForEach(item => item.AnimateIn());
        items.OnAllAnimationInComplete(onCompleted);
    }

    public override void PerformCloseAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null)
    {
        var all = baseScreen.TovaTweenItems;
        var items = all.FindAll(IsPlayedOnCall);
        // The item that finishes last leaves first: with a completion time of 1 and totals of 0.4
        // and 1, the differences are 0.6 and 0.
        foreach (var item in items)
            item.AnimateOut(autoDisable: false, all.GetCompletionTime() - item.GetTotalTime(), ExitSpeed);
        items.OnAllAnimationOutComplete(onCompleted);
    }

    private static bool IsPlayedOnCall(TovaTweenItem item) => item.ActivationType == TweenActivationType.OnCall;
}
