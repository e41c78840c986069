using Game.Framework;
using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Game.Level;

// Counting turns, judging the board after each, and the extra turns that can be bought.
public sealed partial class LevelController
{
    private const float FinishDelay = 1;
    private const float StuckDelay = 1.5f;
    private const float OutOfTurnsDelay = 1;

    /// <summary>The board has been judged and the outcome is on its way. Only a continue takes it back.</summary>
    private bool _isDecided;

    /// <summary>The level's own turns, and those from continues and undos.</summary>
    public int TotalTurnCount { get; private set; }

    /// <summary>The turns used.</summary>
    public int CurrentTurnCount { get; private set; }

    /// <summary>Never below 0, even for a level stored with no turns at all: it is shown, scored and reported.</summary>
    public int RemainingTurnCount => Math.Max(0, TotalTurnCount - CurrentTurnCount);

    public int CurrentLevelContinueCount { get; private set; }

    public void IncreaseTurn(int amount)
    {
        TotalTurnCount += amount;
        TurnAmountChanged.SafeInvoke(TotalTurnCount);
    }

    public bool CanGainTurn() => CurrentLevelContinueCount < ReferenceManager.Configs.TurnGainNeuronAmounts.Length;

    /// <summary>The price of the next continue.</summary>
    public int GetTurnGainNeuronAmount() => ReferenceManager.Configs.TurnGainNeuronAmounts[CurrentLevelContinueCount];

    public void GainTurn()
    {
        CurrentLevelContinueCount++;
        IncreaseTurn(ReferenceManager.Configs.LevelConfig.ExtraTurnAmount);
    }

    public bool IsLevelFinished() => Board.GetDigitTotal() <= 0;

    /// <summary>Judges the board. A win or a stuck board on the last turn comes before running out of turns.</summary>
    public void ControlLevelStatus()
    {
        if (!IsDuringGame || _isDecided)
            return;

        if (IsLevelFinished())
            Decide(FinishLevel, FinishDelay);
        else if (!Board.IsMovableTileExist())
            Decide(FailLevel, StuckDelay);
        else if (CurrentTurnCount >= TotalTurnCount)
            Decide(OfferTurnGain, OutOfTurnsDelay);
    }

    private void Board_TurnCompleted()
    {
        CurrentTurnCount++;
        TurnAmountChanged.SafeInvoke(CurrentTurnCount);
        ControlLevelStatus();
    }

    private void Board_MoveUndone() => IncreaseTurn(1);

    private void PowerUpController_Used(PowerUpType powerUpType) => ControlLevelStatus();

    private void Decide(Action outcome, float delay)
    {
        _isDecided = true;
        _shield.Raise();
        _boardController.EnableInteraction(false);
        RunAfter(delay, Announce);

        void Announce()
        {
            _boardController.EnableInteraction(true);
            outcome();
        }
    }

    private void OfferTurnGain()
    {
        if (CanGainTurn())
            Ask<bool>(ScreenType.TurnGain, TurnGainPopupView.CloseListener, OnTurnGainAnswered);
        else
            FailLevel();
    }

    private void OnTurnGainAnswered(bool isTurnGained)
    {
        if (!isTurnGained)
        {
            FailLevel();
            return;
        }

        _isDecided = false;
        _shield.Lower();
        LevelContinued?.Invoke(CurrentChapterId, CurrentLevelId, CurrentLevelContinueCount);
    }
}
