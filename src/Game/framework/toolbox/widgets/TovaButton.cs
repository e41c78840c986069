namespace Game.Framework;

/// <summary>
/// A button that can lock itself when pressed, so that no second press arrives before the first is handled. Of the three ways
/// to unlock, the first one that is set counts. A press that locks is not followed by a click: listen to
/// <see cref="OnButtonClicked"/>.
/// </summary>
public class TovaButton : Button
{
    private Routine? _unlockTimer;
    private NamedEventListener? _unlockListener;

    public static event Action? OnButtonStatusChanged;

    /// <summary>Raised on every press, with whether it was accepted.</summary>
    public event Action<bool, TovaButton>? OnButtonClicked;

    /// <summary>Unlocks on <see cref="ActivateButtons"/>.</summary>
    public bool ActivateWithMethodCall { get; init; }

    /// <summary>Unlocks after <see cref="DelayTime"/> seconds of game time.</summary>
    public bool ActivateWithDelay { get; init; }

    public float DelayTime { get; init; }

    /// <summary>Unlocks on the event that <see cref="TargetEventArgs"/> names.</summary>
    public bool ActivateWithEvent { get; init; }

    public TargetEventArgs? TargetEventArgs { get; init; }

    public bool IsClickable
    {
        get;
        set => field = Interactable = value;
    } = true;

    private NamedEventListener UnlockListener => _unlockListener ??= new(TargetEventArgs, nameof(TovaButton), OnUnlockSignal);

    public static void ActivateButtons() => OnButtonStatusChanged.SafeInvoke();

    public void SetButtonStatus(bool isClickable) => IsClickable = isClickable;

    public void StartTimer()
    {
        StopTimer();
        _unlockTimer = TovaCoroutineController.Instance.RunAfter(DelayTime, () => IsClickable = true);
    }

    public void StopTimer() => TovaCoroutineController.StopChildCoroutine(_unlockTimer);

    public override void OnPointerDown(PointerEvent pointer)
    {
        var isAccepted = IsInteractable && IsClickable;
        if (isAccepted)
        {
            base.OnPointerDown(pointer);
            Lock();
        }
        OnButtonClicked.SafeInvoke(isAccepted, this);
    }

    /// <summary>A button that is disabled while locked stays locked.</summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        StopWaiting();
    }

    private void Lock()
    {
        if (!ActivateWithMethodCall && !ActivateWithDelay && !ActivateWithEvent)
            return;

        IsClickable = false;
        if (ActivateWithMethodCall)
            OnButtonStatusChanged += OnUnlockSignal;
        else if (ActivateWithDelay)
            StartTimer();
        else
            UnlockListener.Subscribe();
    }

    private void StopWaiting()
    {
        if (ActivateWithMethodCall)
            OnButtonStatusChanged -= OnUnlockSignal;
        else if (ActivateWithDelay)
            StopTimer();
        else if (ActivateWithEvent)
            UnlockListener.Unsubscribe();
    }

    private void OnUnlockSignal()
    {
        StopWaiting();
        IsClickable = true;
    }
}
