using Game.Framework;

namespace Game.UI;

/// <summary>The blur, the panel and the close button that all popups share. A popup over another takes them over.</summary>
public sealed partial class PopupBackgroundSettings
{
    public const float BackgroundScale = 1.2f;

    private const float BlurFade = 0.2f;
    private const float FadedOut = 0.05f;
    private const float FlipIn = 0.4f;
    private const float Grow = 0.6f;
    private const float Shrink = 0.3f;
    private const float FlipOut = 0.2f;
    private const float ContentDelay = 0.1f;
    private const float CloseButtonPop = 0.25f;

    /// <summary>The blur is made from a small picture: it is far cheaper, and nobody can tell.</summary>
    private const int BlurHeight = 256;
    private const float BlurRadius = 3;

    public static readonly Vector2 FoldedSize = new(727, 450);

    private static readonly Vector3 EdgeOn = new(0, 90, 0);
    private static readonly Vector3 CloseButtonScale = new(0.83f, 0.83f, 1);
    private static readonly Color BlurTint = new(0.47f, 0.51f, 0.56f);

    private Image _backgroundImage = null!;
    private Image _blurUIEffectImage = null!;
    private Button _closeButton = null!;
    private Sprite? _usualBackground;

    public Button CloseButton => _closeButton;

    private Node BackgroundRect => _backgroundImage.Node;

    public void OpenBlurBackground(Action? onCompleted)
    {
        using var sharp = Texture.Capture(Screen.PixelHeight, camera => camera.Depth <= Layers.GameUi);
        using var small = Texture.From(sharp, (int)(BlurHeight * Screen.Aspect), BlurHeight);
        SetBlurPicture(small.Blurred(BlurRadius));
        _blurUIEffectImage.Node.SetAsLastSibling();
        _blurUIEffectImage.Color = BlurTint.WithAlpha(0);
        TovaCoroutineController.DoAfterFixedUpdate(() => _blurUIEffectImage.TweenAlpha(1, BlurFade).OnComplete(onCompleted));
    }

    public void CloseBlurBackground(Action? onCompleted)
    {
        if (_blurUIEffectImage.Alpha < FadedOut)
        {
            onCompleted.SafeInvoke();
            return;
        }

        _blurUIEffectImage.Node.SetAsLastSibling();
        _blurUIEffectImage.TweenAlpha(0, BlurFade).OnComplete(() =>
        {
            SetBlurPicture(null);
            onCompleted.SafeInvoke();
        });
    }

    /// <summary>Calls back a moment after the start, not at the end: the content animates alongside.</summary>
    public void OpenPopupBackground(Node parent, Vector2 size, Sprite? bgSprite, bool canClosable, Action? onCompleted)
    {
        Tweens.Kill(BackgroundRect);
        CloseButton.Node.SetActive(false);
        _backgroundImage.Sprite = bgSprite ?? _usualBackground;
        BackgroundRect.SetParent(parent);
        BackgroundRect.SetAsFirstSibling();
        (BackgroundRect.LocalRotation, BackgroundRect.Size) = (EdgeOn, FoldedSize);
        BackgroundRect.SetActive(true);
        FadeEmblem(from: 1, to: 0, delay: FlipIn + ContentDelay);

        Tweens.Sequence(BackgroundRect)
            .Then(BackgroundRect.TweenLocalAngles(Vector3.Zero, FlipIn))
            .Then(BackgroundRect.TweenSizeDelta(size, Grow))
            .OnComplete(canClosable ? ShowCloseButton : null);
        if (onCompleted is not null)
            TovaCoroutineController.DoAfterGivenTime(ContentDelay, onCompleted);
    }

    public void ClosePopupBackground(Node parent, Action? onCompleted)
    {
        Tweens.Kill(BackgroundRect);
        CloseButton.Node.SetActive(false);
        FadeEmblem(from: 0, to: 1, delay: 0);
        Tweens.Sequence(BackgroundRect)
            .Then(BackgroundRect.TweenSizeDelta(FoldedSize, Shrink))
            .Then(BackgroundRect.TweenLocalAngles(EdgeOn, FlipOut).WithEase(Ease.InQuad))
            .OnComplete(() =>
            {
                BackgroundRect.SetActive(false);
                BackgroundRect.SetParent(parent);
                BackgroundRect.SetAsFirstSibling();
                onCompleted.SafeInvoke();
            });
    }

    private void ShowCloseButton()
    {
        CloseButton.Node.SetActive(true);
        _closeButtonMount.LocalScale = Vector3.Zero;
        _closeButtonMount.TweenScale(CloseButtonScale, CloseButtonPop);
    }

    private void SetBlurPicture(Texture? picture)
    {
        (_blurUIEffectImage.Sprite as Texture)?.Dispose();
        _blurUIEffectImage.Sprite = picture;
        _blurUIEffectImage.Node.BlocksPointer = picture is not null;
    }
}
