using Game.HexBoard;

namespace Game.Level;

/// <summary>A power-up lesson in which the hand leads the player through one use: first the button, then the cells.</summary>
public abstract class GuidedPowerUpTutorialStep(
    int activationChapterId, int activationLevelId, int activationTurnCount, PowerUpType powerUpType)
    : PowerUpTutorialStep(activationChapterId, activationLevelId, activationTurnCount, powerUpType)
{
    private const float DeepDimAlpha = 0.65f;
    private const float CameraZoom = 1.325f;
    private const float PromptDelay = 0.5f;
    private const float PointingDelay = 0.2f;
    private const float HandScale = 1.25f;

    /// <summary>The hand comes from above, since the bar lies on the bottom edge of the screen.</summary>
    private const float HandLean = 200;

    private static readonly Vector2 HandOffset = new(-14, 36);

    private readonly Signal _activated = new();
    private readonly Signal _tileClicked = new();
    private readonly Signal _used = new();

    /// <summary>The cells to press, in order: cells of the level, or places that the power-up lays around it.</summary>
    protected abstract Hex[] Targets { get; }

    protected virtual Vector2 TargetOffset => TutorialManager.CellOffset;

    /// <summary>The power-up focuses every cell that suits it. The blocker moves this far forward, to cover those.</summary>
    protected virtual float BlockerDepth => -4;

    /// <summary>Takes the one cell to press in front of the blocker again.</summary>
    protected virtual float TargetDepth => -2;

    public override void StartStep()
    {
        base.StartStep();
        PowerUpController.Activated += PowerUpController_Activated;
        PowerUpController.PowerUpTileClicked += PowerUpController_PowerUpTileClicked;
        PowerUpController.Used += PowerUpController_Used;
        PowerUpController.Deactivated += PowerUpController_Deactivated;
    }

    public override void Disarm()
    {
        base.Disarm();
        PowerUpController.Activated -= PowerUpController_Activated;
        PowerUpController.PowerUpTileClicked -= PowerUpController_PowerUpTileClicked;
        PowerUpController.Used -= PowerUpController_Used;
        PowerUpController.Deactivated -= PowerUpController_Deactivated;
    }

    protected override IEnumerable<Cue> PerformStepOperations() =>
        AskForActivation().Concat(Targets.SelectMany(AskForPress)).Append(_used.Next);

    protected virtual void ActivationOperations()
    {
        HoldButton();
        LowerAll();
        Hand.Close();
        CloseSpeech(() => RestoreCamera());
        BoardController.OpenBlocker(DeepDimAlpha, FadeTime, BlockerDepth);
    }

    private IEnumerable<Cue> AskForActivation()
    {
        Dim(DeepDimAlpha);
        yield return PullCameraBack(CameraZoom);

        UnlockButton();
        Lift(PowerUpItem.Node, canClickable: true);
        Lift(Mascot.Node);
        Hand.Highlight(PowerUpItem.Node, HandOffset, HandLean, HandScale);
        yield return Delay(PromptDelay);

        ReleaseButton();
        Say(ActivationInfoText, Mascot, SpeechStyle.Prompt);
        yield return _activated.Next;
        ActivationOperations();
    }

    private IEnumerable<Cue> AskForPress(Hex target)
    {
        // The cell opens together with the hand, so that no press can come before the script waits for it.
        yield return Delay(PointingDelay);
        if ((BoardController.Board.GetItem(target) ?? BoardController.Board.DirtyItemsDict.GetValueOrDefault(target)) is not { } cell)
        {
            // A stored level that lacks the lesson's cell: the power-up is the player's to use or switch off.
            Log.Warning($"The lesson's cell {target} is not on this board, so the hand does not point at it.");
            yield break;
        }

        BoardController.AddFocus(cell, TargetDepth);
        TutorialManager.HighlightBoardItem(cell, TargetOffset);
        yield return _tileClicked.Next;

        // Back behind the blocker, since a second press would take the choice back.
        BoardController.AddFocus(cell);
        Hand.Close();
    }

    private void PowerUpController_Activated(PowerUpType type)
    {
        if (type == PowerUpType)
            _activated.Raise();
    }

    private void PowerUpController_PowerUpTileClicked(BoardItem cell) => _tileClicked.Raise();

    private void PowerUpController_Used(PowerUpType type)
    {
        if (type == PowerUpType)
            _used.Raise();
    }

    /// <summary>Switched off unused: the player is left alone, and the lesson ends with the first use.</summary>
    private void PowerUpController_Deactivated(PowerUpType type)
    {
        if (type != PowerUpType || !IsScriptRunning)
            return;

        StopScript();
        ClearStage();
        Play([_used.Next], FinishStep);
    }
}
