using Game.Framework;

namespace Game.UI;

// A blur layer of the manager's own, for using it without a screen controller. The game's popups use the controller's.
public sealed partial class ScreenManager
{
    private const float BlurFadeIn = 0.3f;
    private const float BlurFadeOut = 0.15f;

    public event Action? BlurBgOpened;

    public event Action? BlurBgClosed;

    private Image BlurBackground => field ??= Node.AddChild(new Node("BlurBackground").Stretched().Inactive()).Add<Image>();

    public void ShowBlurBackground(Action? onComplete = null)
    {
        (BlurBackground.Sprite as Texture)?.Dispose();
        BlurBackground.Sprite = TovaBlur.CreateOptimizedBlurScreenshotWithGivenCameras(Camera.All, [Layers.SplashCameraTag]);
        BlurBackground.Node.SetActive(true);
        BlurBackground.Alpha = 0;
        BlurBackground.TweenAlpha(1, BlurFadeIn).OnComplete(() =>
        {
            onComplete.SafeInvoke();
            BlurBgOpened.SafeInvoke();
        });
    }

    public void HideBlurBackground(Action? onComplete = null)
    {
        BlurBackground.Alpha = 1;
        BlurBackground.TweenAlpha(0, BlurFadeOut).OnComplete(() =>
        {
            BlurBackground.Node.SetActive(false);
            onComplete.SafeInvoke();
            BlurBgClosed.SafeInvoke();
        });
    }

    /// <summary>Lends the blur layer to a screen that asks for one, until that screen has hidden.</summary>
    public void PerformScreenOperations(BaseScreen screen)
    {
        if (!screen.ShowBlurBackground)
            return;

        BlurBackground.Node.SetParent(screen.Node);
        BlurBackground.Node.SetAsFirstSibling();
        screen.Hidden += TakeBack;

        void TakeBack(BaseScreen hidden)
        {
            hidden.Hidden -= TakeBack;
            BlurBackground.Node.SetParent(Node);
        }
    }
}
