using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>
/// Announces a power-up. It counts as locked until the next step is stored, so the lesson unlocks its button by hand.
/// </summary>
/// <param name="activationTurnCount">The moves that the player makes between the popup and the rest of the lesson.</param>
public abstract class PowerUpTutorialStep(
    int activationChapterId, int activationLevelId, int activationTurnCount, PowerUpType powerUpType)
    : LevelTutorialStep(activationChapterId, activationLevelId)
{
    private const string GiftTrigger = "Tutorial";

    private readonly Signal _activationTurnReached = new();
    private int _currentTurnCount;
    private bool _holdsButton;

    protected static PowerUpController PowerUpController => Zelvik.Instance.PowerUpController;

    protected PowerUpType PowerUpType => powerUpType;

    protected PowerUpItemView PowerUpItem => PowerUpGroupView.GetPowerUpItemView(powerUpType)!;

    protected abstract string TitleText { get; }

    protected abstract string DescText { get; }

    /// <summary>What the mascot says, if the lesson has the player try the power-up.</summary>
    protected abstract string ActivationInfoText { get; }

    public override void StartStep()
    {
        base.StartStep();
        Board.TurnCompleted += Board_TurnCompleted;
    }

    public override void FinishStep()
    {
        FinishOperations();
        base.FinishStep();
    }

    public override void Disarm()
    {
        base.Disarm();
        Board.TurnCompleted -= Board_TurnCompleted;
    }

    /// <summary>What follows the lesson popup.</summary>
    protected abstract IEnumerable<Cue> PerformStepOperations();

    protected sealed override IEnumerable<Cue> Script()
    {
        HoldButton();
        yield return PanelAtRest();
        yield return OpenPowerUpInfoPopup;

        _currentTurnCount = 0;
        if (activationTurnCount > 0)
            yield return _activationTurnReached.Next;
        foreach (var cue in PerformStepOperations())
            yield return cue;
    }

    protected virtual void OpenPowerUpInfoPopup(Action onClosed)
    {
        var icon = AssetContainerController.Instance.SpriteContainer.GetPowerUpSprite(powerUpType);
        Announce(TitleText, DescText, icon)(onClosed + OnPowerUpInfoPopupClosed);
    }

    protected virtual void OnPowerUpInfoPopupClosed() { }

    /// <param name="currentTurn">Counted from the close of the popup.</param>
    protected virtual void TurnCompletedOperations(int currentTurn)
    {
        if (currentTurn == activationTurnCount)
            _activationTurnReached.Raise();
    }

    protected virtual void FinishOperations() => ReleaseButton();

    protected override void ClearStage()
    {
        base.ClearStage();
        ReleaseButton();
    }

    protected void UnlockButton()
    {
        // Without one in stock, the button would offer a purchase instead of what the lesson waits for.
        if (!PowerUpController.CanUsePowerUp(powerUpType))
            PowerUpController.IncreasePowerUpAmount(powerUpType, 1, GiftTrigger);
        PowerUpItem.SetPowerUpStatus(true);
    }

    /// <summary>Keeps presses off the power-up's button.</summary>
    protected void HoldButton()
    {
        _holdsButton = true;
        PowerUpItem.EnableInteraction(false);
    }

    protected void ReleaseButton()
    {
        if (_holdsButton)
            PowerUpItem.EnableInteraction(true);
        _holdsButton = false;
    }

    private void Board_TurnCompleted() => TurnCompletedOperations(++_currentTurnCount);
}
