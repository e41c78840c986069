namespace Game.UI;

/// <summary>A popup: its content appears on the shared background, which flips in behind it and grows to fit.</summary>
public sealed class TovaPopupScreen : TovaBaseScreen
{
    private ScreenUiController _screenUiController = null!;

    /// <param name="frame">The node that the shared background is put into and takes its size from.</param>
    public TovaPopupScreen(Node frame) : base(new PopupAnimationStrategy()) =>
        (Frame, LayerPriority, HideCurrent, ShowBlurBackground) = (frame, LayerPriority.Popup, false, true);

    public Node Frame { get; }

    /// <summary>Offers the shared close button, which Escape presses too.</summary>
    public bool CanClosable { get; set; } = true;

    /// <summary>Another look for the shared background than the usual panel.</summary>
    public Sprite? BacgroundSprite { get; set; }

    /// <summary>The size from which the shared background grows.</summary>
    public Vector2 InitialBgSize => PopupBackgroundSettings.FoldedSize;

    public Vector2 BackgroundSize => Frame.Size / PopupBackgroundSettings.BackgroundScale;

    public void Construct(ScreenUiController screenUiController)
    {
        _screenUiController = screenUiController;
        CancelSelection = screenUiController.CloseButton;
    }

    /// <summary>For a popup with one way out: there is no close button, and Enter and Escape both press this one.</summary>
    public void CloseOnlyThrough(Button button) => (CanClosable, DefaultSelection, CancelSelection) = (false, button, button);

    protected override void OnAnimationIn()
    {
        // The view has just set itself up, and may have shown or hidden rows.
        Frame.FindInParents<Layout>()?.Refresh();
        _screenUiController.OpenPopupBackground(
            Frame, BackgroundSize, BacgroundSprite, CanClosable,
            () => ScreenAnimationStrategy.PerformOpenAnimation(this, OnAnimationInEnd));
    }

    protected override void OnAnimationOut() => ScreenAnimationStrategy.PerformCloseAnimation(this, () =>
    {
        ContentView.OnCloseAnimation();
        _screenUiController.ClosePopupBackground(OnAnimationOutEnd);
    });
}
