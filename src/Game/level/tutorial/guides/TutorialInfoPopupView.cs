using Game.Framework;

namespace Game.Level;

/// <summary>The speech bubble that lessons type their texts into.</summary>
public sealed partial class TutorialInfoPopupView : Component
{
    private const float SmallScale = 0.3f;
    private const float FadeInTime = 0.25f;
    private const float GrowTime = 0.35f;
    private const float FadeOutTime = 0.2f;
    private const float ShrinkTime = 0.15f;

    private Action? _onOpened;
    private Action? _onClosed;

    public Label DescriptionText => _descriptionText;

    public bool IsActive => Node.ActiveSelf;

    /// <param name="position">Of the top edge: a longer text grows away from the speaker.</param>
    /// <param name="onClosed">Runs when the continue button has closed the popup.</param>
    public void Open(string description, bool hasContinueButton, Vector2 scale, Vector2 position, Action? onClosed = null)
    {
        StopMoving();
        Node.SetActive(true);
        _continueButton.SetActive(hasContinueButton);
        _descriptionText.Text = description;
        _onClosed += onClosed;
        FitTo(description);

        (Node.AnchoredPosition, Node.LocalScale, _fade.Alpha) = (position, new Vector3(SmallScale), 0);
        _fade.TweenAlpha(1, FadeInTime).Light();
        Node.TweenScale(scale.WithZ(1), GrowTime).Light().WithEase(Ease.OutCirc)
            .OnComplete(() => OneShot.Raise(ref _onOpened));
    }

    /// <summary>The callback runs when the popup has next finished opening, and is dropped if it closes before that.</summary>
    public void OpenListener(Action openedCallback) => _onOpened += openedCallback;

    public void Close(Action? onClosed = null)
    {
        StopMoving();
        _onOpened = null;
        _fade.TweenAlpha(0, FadeOutTime).Light();
        Node.TweenScale(SmallScale, ShrinkTime).Light().WithEase(Ease.OutCirc)
            .OnComplete(() => Node.SetActive(false))
            .OnComplete(onClosed);
    }

    private void OnContinueButtonClicked() => Close(() => OneShot.Raise(ref _onClosed));

    private void StopMoving()
    {
        Tweens.Kill(Node);
        Tweens.Kill(_fade);
        TovaTextTyper.Cancel(_descriptionText);
    }
}
