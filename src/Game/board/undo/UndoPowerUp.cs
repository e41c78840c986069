/*
 * Rewinds the board by one move while an effect plays and the camera shakes. The panel's button
 * calls Use, which borrows the effect and removes the dimming before Rewind starts the undo. The
 * board's restoring and the effect end independently, and whichever ends last finishes the
 * power-up.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>
/// Takes the last move back. It has no target on the board, and is used through the information panel's button.
/// </summary>
public sealed class UndoPowerUp(PowerUpController controller)
    : BasePowerUp(PowerUpType.Undo, "Undo", "It takes your last move back.", controller)
{
    private static readonly CameraShakeParams Rumble =
        new(Duration: 2, Strength: 2.5f, Vibrato: 10, Randomness: 60, FadeOut: true);

    /// <summary>
    /// Records that the board is restored; the effect's end is read from Effect being null instead.
    /// </summary>
    private bool _isRestored;

    public override void Prepare()
    {
        base.Prepare();
        var count = Board.History.UndoCount;
        InfoView.ActivateButton.Node.SetActive(count > 0);
        InfoView.SetAdditionalInfoText(
            count == 0 ? "(There is no move left to undo.)" : $" (Only {count} more {(count == 1 ? "move" : "moves")}.)");
    }

    public override void Activate()
    {
        base.Activate();
        InfoView.ActivateButton.Clicked += Use;
    }

    public override void Use()
    {
        // The button can be clicked again during the use, and there may be no move to take back.
        if (IsDuringUse || !Board.History.CanUndo)
            return;

        base.Use();
        // Cleared for each use, or the true left by an earlier one would let the effect's end
        // finish before the board is restored.
        _isRestored = false;
        var overlay = Controller.Hud.OverlayLayer;
        overlay.SetAsLastSibling();
        BorrowEffect(overlay);
        Undim(then: Rewind);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        // Pairs with the subscription in Activate; without it, each new activation would add
        // another call of Use per click.
        InfoView.ActivateButton.Clicked -= Use;
    }

    private void Rewind()
    {
        Board.History.Undo(Board).OnAnimationEnd = WhileActive(OnRestored);
        BoardController.BoardCamera.TovaShakePosition(Rumble);
        TovaCoroutineController.DoAfterFixedUpdate(WhileActive(PlayEffect));
    }

    private void PlayEffect()
    {
        PlaySound(SoundEffectType.PowerUpUndo);
        Effect!.Play(timeScale: 1, loop: false, WhileActive(OnEffectEnded));
    }

    private void OnRestored()
    {
        _isRestored = true;
        FinishWhenBothEnded();
    }

    private void OnEffectEnded()
    {
        // The effect goes back first, because the check that follows takes a null Effect as its
        // end.
        ReturnEffect();
        FinishWhenBothEnded();
    }

    private void FinishWhenBothEnded()
    {
        if (_isRestored && Effect is null)
            Finish();
    }
}
