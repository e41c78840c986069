using Game.Framework;
using Game.Level;
using Game.Shell;

namespace Game.HexBoard;

/// <summary>
/// Holds the five power-ups, knows which one is active, and routes the board's presses to it. The bar switches them.
/// </summary>
public sealed partial class PowerUpController : Component
{
    public const float FadeTime = 0.25f;

    private const float DimAlpha = 0.45f;

    private Dictionary<PowerUpType, BasePowerUp> _powerUpDict = [];
    private Zelvik _zelvik = null!;
    private NeuronController _neuronController = null!;

    /// <summary>What the last power-up still has to tidy up once the dimming has faded.</summary>
    private Tween? _tidyUp;

    /// <summary>The power-up has prepared the board.</summary>
    public static event Action<PowerUpType>? Activated;

    /// <summary>The power-up has finished changing the board, and has been paid for.</summary>
    public static event Action<PowerUpType>? Used;

    public static event Action<PowerUpType>? Deactivated;

    /// <summary>A press on the cell has been handed to the active power-up.</summary>
    public static event Action<BoardItem>? PowerUpTileClicked;

    public PowerUpType CurrentPowerUp { get; set; }

    /// <summary>Set by the in-game panel, before its bar can be pressed.</summary>
    public IPowerUpHud Hud { get; set; } = null!;

    internal BoardController BoardController { get; private set; } = null!;

    internal AudioController AudioController { get; private set; } = null!;

    public void Construct(
        Zelvik zelvik, AudioController audioController, NeuronController neuronController, BoardController boardController)
    {
        (_zelvik, _neuronController) = (zelvik, neuronController);
        (AudioController, BoardController) = (audioController, boardController);
        zelvik.PowerUpController = this;
        _powerUpDict = new()
        {
            [PowerUpType.Undo] = new UndoPowerUp(this),
            [PowerUpType.DestroyDigit] = new DestroyPowerUp(this),
            [PowerUpType.AddTile] = new AddTilePowerUp(this),
            [PowerUpType.Swap] = new SwapPowerUp(this),
            [PowerUpType.ChangePlacement] = new ChangePlacementPowerUp(this),
        };
    }

    /// <summary>
    /// Dims everything but the power-up's targets. Whether it is unlocked and in stock is the caller's business.
    /// </summary>
    public void ActivatePowerUp(PowerUpType powerUpType)
    {
        if (powerUpType == PowerUpType.None)
            return;

        DeactivatePowerUp();
        _tidyUp?.Complete();

        CurrentPowerUp = powerUpType;
        Hud.OpenBlocker(DimAlpha, FadeTime);
        BoardController.OpenBlocker(DimAlpha, FadeTime);

        var powerUp = _powerUpDict[powerUpType];
        powerUp.Using += LockButton;
        powerUp.Used += PowerUp_Used;
        powerUp.Activate();
        Activated.SafeInvoke(powerUpType);
    }

    public void DeactivatePowerUp()
    {
        if (CurrentPowerUp == PowerUpType.None)
            return;

        Hud.PowerUpInfoView.Close(FadeTime);
        Hud.CloseBlocker(FadeTime);
        BoardController.CloseBlocker(FadeTime);
        _powerUpDict[CurrentPowerUp].Deactivate();
        Deactivated.SafeInvoke(CurrentPowerUp);
        CurrentPowerUp = PowerUpType.None;
    }

    public void HandleClick(BoardItem clickedItem)
    {
        // Temporary cells take presses for a moment longer, while they shrink away.
        if (CurrentPowerUp == PowerUpType.None)
            return;

        _powerUpDict[CurrentPowerUp].HandleClick(clickedItem);
        PowerUpTileClicked.SafeInvoke(clickedItem);
    }

    /// <summary>Lends the power-up's effect, shown under the given parent.</summary>
    public SkeletalClipPlayer GetPowerUpEffect(PowerUpType powerUpType, Node parent)
    {
        var animationPlayer = _powerUpEffectDict[powerUpType];
        Tweens.Kill(animationPlayer);
        animationPlayer.Node.SetParent(parent);
        animationPlayer.Node.SetActive(true);
        return animationPlayer;
    }

    public void RecyclePowerUpEffect(SkeletalClipPlayer animationPlayer)
    {
        animationPlayer.Clear();
        Tweens.Sequence(animationPlayer).ThenWait(Clock.FixedDeltaTime).OnComplete(() =>
        {
            animationPlayer.Node.SetActive(false);
            animationPlayer.Node.SetParent(Node);
        });
    }

    /// <summary>Runs the action when the dimming has faded, or sooner if the board is needed for something else.</summary>
    internal void AfterFade(Action tidyUp) => _tidyUp = Tweens.Sequence(this).ThenWait(FadeTime).OnComplete(tidyUp);

    protected override void OnEnable() => BoardController.Closing += BoardController_Closing;

    protected override void OnDisable() => BoardController.Closing -= BoardController_Closing;

    private void LockButton() => Hud.LockPowerUpButton(CurrentPowerUp);

    private void PowerUp_Used()
    {
        var powerUpType = CurrentPowerUp;
        LockButton();
        IncreasePowerUpAmount(powerUpType, -1, "Spend");

        // The snapshots describe a board that no longer exists.
        if (powerUpType != PowerUpType.Undo)
            BoardController.Board.History.Clear();

        Used.SafeInvoke(powerUpType);
        Hud.ReleasePowerUpButton();
    }

    private void BoardController_Closing()
    {
        if (CurrentPowerUp != PowerUpType.None)
        {
            DeactivatePowerUp();
            Hud.ReleasePowerUpButton();
        }
        _tidyUp?.Complete();
    }
}
