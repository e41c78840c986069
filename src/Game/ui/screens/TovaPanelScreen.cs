/*
 * Hands both transitions to the current strategy and reports their end to the base class, which
 * raises the opened and closed events.
 */
namespace Game.UI;

/// <summary>A full-screen panel, moved in and out by its strategy.</summary>
public sealed class TovaPanelScreen(BaseUiAnimationStrategy strategy) : TovaBaseScreen(strategy)
{
    protected override void OnAnimationIn()
    {
        if (CurrentAnimationStrategy is SlidingPanelAnimationStrategy)
            Log.Info(Node.Name + ": Current is SlidingAnimationStrategy");
        CurrentAnimationStrategy.PerformOpenAnimation(this, () => Finish(OnAnimationInEnd));
    }

    protected override void OnAnimationOut()
    {
        if (CurrentAnimationStrategy is SlidingPanelAnimationStrategy)
            Log.Info(Node.Name + "Current is SlidingAnimationStrategy");
        ContentView.OnCloseAnimation();
        CurrentAnimationStrategy.PerformCloseAnimation(this, () => Finish(OnAnimationOutEnd));
    }

    private void Finish(Action end)
    {
        end();
        // Reset only after the end has been reported, so listeners to that event still see the
        // strategy that played, and one they assign there is replaced.
        CurrentAnimationStrategy = ScreenAnimationStrategy;
    }
}
