using Game.Framework;

namespace Game.UI;

/// <summary>
/// Plays the popup's tween sequences. The exit does not wait for them, so that the background folds up at once.
/// </summary>
public sealed class PopupAnimationStrategy : BaseUiAnimationStrategy
{
    private const float ExitHeadStart = 0.125f;

    public override void PerformOpenAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null)
    {
        baseScreen.ContentView.OnOpenAnimation();
        var sequences = baseScreen.TweenSequences;
        sequences.ForEach(sequence => sequence.AnimateIn());

        // A sequence keeps its listeners, and a view may play one again while the popup is open.
        var hasEnded = false;
        sequences.OnAllInAnimationComplete(() =>
        {
            if (hasEnded)
                return;

            hasEnded = true;
            baseScreen.ContentView.OnOpenAnimationEnded();
            onCompleted.SafeInvoke();
        });
    }

    public override void PerformCloseAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null)
    {
        baseScreen.TweenSequences.ForEach(sequence => sequence.AnimateOut());
        if (onCompleted is not null)
            TovaCoroutineController.DoAfterGivenTime(ExitHeadStart, onCompleted);
    }
}
