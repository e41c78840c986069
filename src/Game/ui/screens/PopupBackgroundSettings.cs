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

    /// <summary>How long before the background comes to rest its last size is painted ahead: ample for the painters, and
    /// late enough that its memory is not added to the popup's first frames, which hold the most.</summary>
    private const float GrownAheadLead = 0.15f;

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

    /// <summary>The blur that is being made for the popup that opens, until it is shown or replaced.</summary>
    private Task<Texture>? _blurring;

    public Button CloseButton => _closeButton;

    private Node BackgroundRect => _backgroundImage.Node;

    /// <param name="frame">The frame of the popup that the blur opens for, whose background is then painted ahead.</param>
    /// <param name="bgSprite">Its look of the background, if not the usual one.</param>
    public void OpenBlurBackground(Action? onCompleted, Node? frame = null, Sprite? bgSprite = null)
    {
        // The blur hides all detail, so the screen is drawn small from the rasters that it has, rather than at its size.
        // What to draw is worked out now; the drawing goes on on another thread while this frame is drawn.
        var capturing = Texture.CaptureAside(BlurHeight, camera => camera.Depth <= Layers.GameUi, isRough: true);
        _blurUIEffectImage.Node.SetAsLastSibling();
        _blurUIEffectImage.Color = BlurTint.WithAlpha(0);
        _blurUIEffectImage.Node.BlocksPointer = true;

        // Blurring the small picture reads and writes only pixels of its own, so that thread does it too while the blur
        // waits, unseen, for its fade. The picture is put in place at the start of the next frame, and painted ahead there.
        var runtime = Runtime.Current;
        var blurring = capturing.ContinueWith(small => small.Result.Blurred(BlurRadius), TaskScheduler.Default);
        _blurring = blurring;
        blurring.ContinueWith(_ => runtime.Post(() =>
        {
            capturing.Result.Dispose();
            TakeBlur(blurring);
        }), TaskScheduler.Default);

        // It starts to fade in after the next fixed step, by when the blur is stretched over the screen.
        TovaCoroutineController.DoAfterFixedUpdate(() =>
        {
            if (_blurring == blurring)
                TakeBlur(blurring);
            if (frame is not null)
                PaintFoldedAhead(frame, bgSprite);
            _blurUIEffectImage.TweenAlpha(1, BlurFade).OnComplete(onCompleted);
        });
    }

    /// <summary>Shows the picture of a blur made on another thread, unless another has replaced it in the meantime.</summary>
    private void TakeBlur(Task<Texture> blurring)
    {
        if (_blurring != blurring)
        {
            if (!ReferenceEquals(_blurUIEffectImage.Sprite, blurring.Result))
                blurring.Result.Dispose();
            return;
        }

        SetBlurPicture(blurring.Result);
        _blurUIEffectImage.Node.PaintAhead();
    }

    /// <summary>
    /// The blur that a popup above took over showed this one blurred too. It now blurs only what lies under this one.
    /// </summary>
    public void ReturnBlurBackground(Node popup)
    {
        var scale = popup.LocalScale;
        (popup.LocalScale, _blurUIEffectImage.Alpha) = (Vector3.Zero, 0);
        using (var sharp = Texture.Capture(Screen.PixelHeight, camera => camera.Depth <= Layers.GameUi))
        using (var small = Texture.From(sharp, (int)(BlurHeight * Screen.Aspect), BlurHeight))
            SetBlurPicture(small.Blurred(BlurRadius));
        popup.LocalScale = scale;
        _blurUIEffectImage.Color = BlurTint.WithAlpha(1);
        _blurUIEffectImage.Node.SetAsLastSibling();
        popup.SetAsLastSibling();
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

    /// <summary>
    /// Has the background painted at the size that it flips in at, on other threads while the blur fades in, rather than
    /// in the frame where the popup's content comes in, which has enough to do. Meanwhile it waits in the popup's frame,
    /// which is hidden until then; not while another popup shows it.
    /// </summary>
    private void PaintFoldedAhead(Node frame, Sprite? bgSprite)
    {
        if (BackgroundRect.ActiveSelf || frame.ActiveInHierarchy || BackgroundRect.Parent is not { } home)
            return;

        _backgroundImage.Sprite = bgSprite ?? _usualBackground;
        BackgroundRect.SetParent(frame);
        (BackgroundRect.LocalRotation, BackgroundRect.Size) = (EdgeOn, FoldedSize);
        BackgroundRect.SetActive(true);
        BackgroundRect.PaintAhead();
        BackgroundRect.SetActive(false);
        BackgroundRect.SetParent(home);
        BackgroundRect.SetAsFirstSibling();
    }

    /// <summary>Calls back a moment after the start, not at the end: the content animates alongside.</summary>
    public void OpenPopupBackground(Node parent, Vector2 size, Sprite? bgSprite, bool canClosable, Action? onCompleted)
    {
        Mount(parent, FoldedSize, bgSprite);
        FadeEmblem(from: 1, to: 0, delay: ContentDelay);
        Tweens.Sequence(BackgroundRect)
            .Then(BackgroundRect.TweenLocalAngles(Vector3.Zero, FlipIn))
            .Then(BackgroundRect.TweenSizeDelta(size, Grow))
            .CallAt(FlipIn + Grow - GrownAheadLead, () => PaintGrownAhead(size))
            .OnComplete(canClosable ? ShowCloseButton : null);
        if (onCompleted is not null)
            TovaCoroutineController.DoAfterGivenTime(ContentDelay, onCompleted);
    }

    /// <summary>
    /// Has the background painted at the size that it grows to, on other threads while it grows. Each size on the way is
    /// painted in its frame, as it is seen only once; the last stays, and may first be seen in a frame that has much else
    /// to do, as when the splash starts to fade off the popup just as the background comes to rest.
    /// </summary>
    private void PaintGrownAhead(Vector2 size)
    {
        var growing = BackgroundRect.Size;
        BackgroundRect.Size = size;
        BackgroundRect.PaintAhead();
        BackgroundRect.Size = growing;
    }

    /// <summary>
    /// A popup above took the background and the close button away from this one, which is current again. The background
    /// turns back in at its full size, behind content that is already there, and the close button follows.
    /// </summary>
    public void ReturnPopupBackground(Node parent, Vector2 size, Sprite? bgSprite, bool canClosable)
    {
        Mount(parent, size, bgSprite);
        Tweens.Kill(_emblem);
        _emblem.Alpha = 0;
        Tweens.Sequence(BackgroundRect)
            .Then(BackgroundRect.TweenLocalAngles(Vector3.Zero, FlipIn))
            .OnComplete(canClosable ? ShowCloseButton : null);
    }

    public void ClosePopupBackground(Node parent, Action? onCompleted)
    {
        Tweens.Kill(BackgroundRect);
        CloseButton.Node.SetActive(false);

        // It shrinks to its folded size and turns away there: that picture may have been let go since it flipped in.
        var size = BackgroundRect.Size;
        BackgroundRect.Size = FoldedSize;
        BackgroundRect.PaintAhead();
        BackgroundRect.Size = size;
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

    /// <summary>Puts the background edge-on behind the popup's content, with the close button hidden.</summary>
    private void Mount(Node parent, Vector2 size, Sprite? bgSprite)
    {
        Tweens.Kill(BackgroundRect);
        CloseButton.Node.SetActive(false);
        _backgroundImage.Sprite = bgSprite ?? _usualBackground;
        BackgroundRect.SetParent(parent);
        BackgroundRect.SetAsFirstSibling();
        (BackgroundRect.LocalRotation, BackgroundRect.Size) = (EdgeOn, size);
        BackgroundRect.SetActive(true);
    }

    private void ShowCloseButton()
    {
        CloseButton.Node.SetActive(true);
        _closeButtonMount.LocalScale = Vector3.Zero;
        _closeButtonMount.TweenScale(CloseButtonScale, CloseButtonPop);
    }

    private void SetBlurPicture(Texture? picture)
    {
        _blurring = null;
        (_blurUIEffectImage.Sprite as Texture)?.Dispose();
        _blurUIEffectImage.Sprite = picture;
        _blurUIEffectImage.Node.BlocksPointer = picture is not null;
    }
}
