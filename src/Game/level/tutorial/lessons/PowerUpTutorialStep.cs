using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>
/// Announces a power-up. It counts as locked until the next step is stored, so the lesson unlocks its button by hand.
/// </summary>
/// <param name="activationTurnCount">The moves that the player makes between the popup and the rest of the lesson.</param>
public abstract class PowerUpTutorialStep(
    int activationChapterId, int activationLevelId, PowerUpType powerUpType, int activationTurnCount = 0)
    : LevelTutorialStep(activationChapterId, activationLevelId)
{
    private const string GiftTrigger = "Tutorial";

    private readonly Signal _turnCompleted = new();

    protected static PowerUpController PowerUpController => Zelvik.Instance.PowerUpController;

    protected PowerUpType PowerUpType => powerUpType;

    protected PowerUpItemView PowerUpItem => PowerUpGroupView.GetPowerUpItemView(powerUpType)!;

    protected abstract string TitleText { get; }

    protected abstract string DescText { get; }

    public override void StartStep()
    {
        base.StartStep();
        Board.TurnCompleted += _turnCompleted.Raise;
    }

    public override void Disarm()
    {
        base.Disarm();
        Board.TurnCompleted -= _turnCompleted.Raise;
    }

    /// <summary>What follows the lesson popup.</summary>
    protected abstract IEnumerable<Cue> PerformStepOperations();

    protected sealed override IEnumerable<Cue> Script() =>
        Announce(TitleText, DescText, AssetContainerController.Instance.SpriteContainer.GetPowerUpSprite(powerUpType))
            .Concat(Enumerable.Repeat<Cue>(_turnCompleted.Next, activationTurnCount))
            .Concat(PerformStepOperations());

    protected void UnlockButton()
    {
        // Without one in stock, the button would offer a purchase instead of what the lesson waits for.
        if (!PowerUpController.CanUsePowerUp(powerUpType))
            PowerUpController.IncreasePowerUpAmount(powerUpType, 1, GiftTrigger);
        PowerUpItem.SetPowerUpStatus(true);
    }
}
