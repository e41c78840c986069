/*
 * Runs one button of the power-up bar, from press to activation. SetCurrent decides whether a
 * press may lift the button; if so, it starts a move at whose end the controller activates the
 * power-up. SetNormal moves the button back and then deactivates. Both go through MoveTo, which
 * shields the bar until arrival. OnEnable reads the unlock state and listens for stock changes, so
 * Construct and BuildLayout must come first.
 */
using System.Globalization;
using Game.Framework;
using Game.HexBoard;

namespace Game.UI;

/// <summary>A button of the power-up bar. Lifting it activates its power-up, and dropping it switches that off.</summary>
public sealed partial class PowerUpItemView(PowerUpType powerUpType, PowerUpGroupView bar) : Component, ITovaTogglable
{
    private const float LiftTime = 0.3f;
    private const float DropTime = 0.2f;

    private readonly AlphaGroup _hitTesting = new();
    private PowerUpController _powerUpController = null!;
    /// <summary>
    /// Both moves are measured from this resting place, so repeated lifts do not add up.
    /// </summary>
    private Vector2 _rectTransformStartAnchoredPos;
    private bool _isPowerUpActive;

    public PowerUpType PowerUpType => powerUpType;

    public Button Button { get; set; } = null!;

    public bool IsDuringAnimation { get; set; }

    public void Construct(PowerUpController powerUpController) => _powerUpController = powerUpController;

    public bool GetPowerUpStatus() => _isPowerUpActive;

    /// <summary>A lesson unlocks the button before the saved progress does.</summary>
    public void SetPowerUpStatus(bool isUnlocked)
    {
        // The flag has to be set before UpdatePowerUpText, which shows or hides the badge by it.
        Button.Interactable = _isPowerUpActive = isUnlocked;
        ShowLock(!isUnlocked);
        UpdatePowerUpText();
    }

    public void UpdatePowerUpText()
    {
        _powerUpAmountPanel.SetActive(_isPowerUpActive);
        var amount = _powerUpController.GetPowerUpAmount(powerUpType);
        ShowAmount(amount > 0 ? amount.ToString(CultureInfo.InvariantCulture) : "+", isOffer: amount <= 0);
    }

    /// <summary>Lets presses pass the button by, without changing its look.</summary>
    public void EnableInteraction(bool isOn) => _hitTesting.BlocksPointer = isOn;

    /// <summary>
    /// True means that the lift has begun; the power-up itself is activated 0.3 seconds later, on
    /// arrival.
    /// </summary>
    public bool SetCurrent()
    {
        if (IsDuringAnimation || !_isPowerUpActive)
            return false;

        if (!_powerUpController.CanUsePowerUp(powerUpType))
        {
            // A power-up that cannot be used toggles the panel that sells it, and the false result
            // reports that nothing was lifted.
            bar.ToggleGetPowerUpPanel(this);
            return false;
        }

        bar.CloseGetPowerUpPanel();
        CurrentInAnimation();
        return true;
    }

    public void SetNormal()
    {
        if (!IsDuringAnimation)
            CurrentOutAnimation();
    }

    void ITovaTogglable.Clear() { }

    void ITovaTogglable.Setup() { }

    void ITovaTogglable.Open() { }

    void ITovaTogglable.Close() { }

    protected override void Awake() => _rectTransformStartAnchoredPos = Node.AnchoredPosition;

    protected override void OnEnable()
    {
        PowerUpController.AmountChanged += PowerUpController_AmountChanged;
        SetPowerUpStatus(_powerUpController.IsPowerUpActive(powerUpType));
        EnableInteraction(true);
    }

    protected override void OnDisable() => PowerUpController.AmountChanged -= PowerUpController_AmountChanged;

    /// <summary>
    /// The event carries changes of other types too, and those leave this badge as it is.
    /// </summary>
    private void PowerUpController_AmountChanged(PowerUpType changedType, int amount, string trigger)
    {
        if (changedType == powerUpType)
            UpdatePowerUpText();
    }

    private void CurrentInAnimation() => MoveTo(_rectTransformStartAnchoredPos + Lift, LiftScale, LiftTime, () =>
    {
        _powerUpController.ActivatePowerUp(powerUpType);

        // Above the blocker that the activation has just raised.
        Node.SetAsLastSibling();
    });

    private void CurrentOutAnimation() =>
        MoveTo(_rectTransformStartAnchoredPos, 1, DropTime, _powerUpController.DeactivatePowerUp);

    private void MoveTo(Vector2 position, float scale, float time, Action onArrived)
    {
        bar.IsShielded = true;
        // A move still under way would pull at the same position and scale.
        Tweens.Kill(this);
        Tweens.Sequence(this)
            .Then(Node.TweenAnchoredPosition(position, time))
            .Alongside(Node.TweenScale(scale, time))
            .OnComplete(Arrive);

        void Arrive()
        {
            // The shield goes down before the callback, so that a move started by the callback
            // could raise it again and keep it.
            bar.IsShielded = false;
            EnableInteraction(true);
            onArrived();
        }
    }
}
