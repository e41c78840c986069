using Game.HexBoard;

namespace Game.Level;

/// <summary>Unlocks undo. There is no move to take back yet, so the popup is the whole lesson.</summary>
public sealed class UndoPowerUpTutorialStep(int chapterId, int levelId, int activationTurnCount = 0)
    : PowerUpTutorialStep(chapterId, levelId, activationTurnCount, PowerUpType.Undo)
{
    protected override string TitleText { get; } = $"Good news, {UserName}!\nThe 'undo' power-up has been unlocked.";

    protected override string DescText => "It takes your\nlast movement back.";

    protected override string ActivationInfoText => "Activate the Undo";

    protected override IEnumerable<Cue> PerformStepOperations()
    {
        Log.Info("Undo PowerUp Step Ended");
        UnlockButton();
        yield break;
    }
}
