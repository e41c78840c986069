namespace Game.UI;

/// <summary>How a screen comes and goes. The screen's transition lasts until the callback, which must be called once.</summary>
public abstract class BaseUiAnimationStrategy
{
    public abstract void PerformOpenAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null);

    public abstract void PerformCloseAnimation(TovaBaseScreen baseScreen, Action? onCompleted = null);
}
