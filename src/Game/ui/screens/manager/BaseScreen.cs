using Game.Framework;

namespace Game.UI;

/// <summary>One layer of the <see cref="ScreenManager"/>: it knows whether it is visible, animating and interactive.</summary>
public class BaseScreen : Component, IComparable<BaseScreen>
{
    private ScreenManager _screenManager = null!;
    private AlphaGroup _canvasGroup = null!;
    private bool _isInit;
    private bool _isDuplicate;
    private bool _canBeDestroyed;
    private bool _isTransitioning;

    /// <summary>The interaction to take on when the running animation ends.</summary>
    private bool? _pendingInteraction;

    public event Action<BaseScreen>? Shown;

    /// <summary>The out-animation has ended.</summary>
    public event Action<BaseScreen>? Hidden;

    public int ID { get; } = UniqueID<BaseScreen>.NextUID;

    public LayerPriority LayerPriority { get; set; }

    public bool ShowBlurBackground { get; set; }

    /// <summary>Waits with its own animation until the previous screen has finished hiding.</summary>
    public bool ActivatedAfterPrevClosed { get; set; }

    /// <summary>Hides the previous screen, rather than leaving it visible underneath.</summary>
    public bool HideCurrent { get; set; } = true;

    public bool KeepOnTopWhenHiding { get; set; } = true;

    /// <summary>The button that the cancel action presses.</summary>
    public Button? CancelSelection { get; set; }

    /// <summary>The control that gets the keyboard when the screen becomes interactive.</summary>
    public Control? DefaultSelection { get; set; }

    public bool IsVisible { get; private set; }

    public bool Transition => Node.ActiveSelf && _isTransitioning;

    public void Initialize(ScreenManager screenManager, bool isDuplicate = false)
    {
        (_screenManager, _isDuplicate) = (screenManager, isDuplicate);
        _canvasGroup = Node.GetOrAdd<AlphaGroup>();
        Node.GetOrAdd<CancelTrigger>();
        Node.FindAllInChildren<CancelTrigger>(includeInactive: true)
            .ForEach(trigger => trigger.SetCancelAction(PressCancelSelection));
        SetInteraction(false);
        Node.SetActive(false);
        IsVisible = false;
    }

    public virtual int CompareTo(BaseScreen? other) => other is null ? 1 : LayerPriority.CompareTo(other.LayerPriority);

    public void OnActivated()
    {
        Node.SetActive(true);
        if (IsVisible)
        {
            SetInteractionAfterAnimation(true);
        }
        else
        {
            (_isInit, _isTransitioning, IsVisible, _pendingInteraction) = (true, true, true, null);
            OnAnimationIn();
            OnShow();
            Shown.SafeInvoke(this);

            // Most of a screen shows a few frames after it is asked to, as it flips, grows or fades in.
            Node.PaintAhead(atRest: true);
        }
        Node.SetAsLastSibling();
    }

    /// <summary>Without <paramref name="hide"/> the screen stays visible and only stops taking presses.</summary>
    public void OnDeactivated(bool hide, bool destroy = false)
    {
        if (!_isInit)
            return;

        _canBeDestroyed |= hide && destroy;
        if (!IsVisible)
            return;

        if (!hide)
        {
            SetInteractionAfterAnimation(false);
            return;
        }

        (_isTransitioning, IsVisible) = (true, false);
        SetInteraction(false);
        OnAnimationOut();
        OnHide();
    }

    protected virtual void OnShow()
    {
    }

    protected virtual void OnHide()
    {
    }

    protected virtual void OnAnimationIn() => OnAnimationInEnd();

    protected virtual void OnAnimationOut() => OnAnimationOutEnd();

    protected virtual void OnAnimationInEnd()
    {
        _isTransitioning = false;
        SetInteraction(_pendingInteraction ?? true);
    }

    protected virtual void OnAnimationOutEnd()
    {
        _isTransitioning = false;
        if (_isDuplicate && _canBeDestroyed)
            Node.Destroy();
        Hidden.SafeInvoke(this);
        Node.SetActive(false);
    }

    private void SetInteractionAfterAnimation(bool isInteractive)
    {
        if (_isTransitioning)
            _pendingInteraction = isInteractive;
        else
            SetInteraction(isInteractive);
    }

    private void SetInteraction(bool isInteractive)
    {
        (_canvasGroup.BlocksPointer, _pendingInteraction) = (isInteractive, null);
        if (isInteractive)
            DefaultSelection?.Select();
        else if (Input.Selected?.IsWithin(Node) == true)
            Input.Selected = null;
    }

    /// <summary>Escape does only what a click could do at this moment.</summary>
    private void PressCancelSelection()
    {
        if (_screenManager.Current == this && CancelSelection is { } button
            && Input.NodeAt(button.Node.WorldRect.Center)?.IsWithin(button.Node) == true)
        {
            button.OnSubmit();
        }
    }
}
