/*
 * Prepare collects the cells that may be chosen, and a press on one of them starts the fuse while
 * the dimming lifts. Explode then sets the number to 0 and plays the blast, after which Finish
 * reports the use, for which the controller charges. Both late steps are dropped if the power-up
 * is deactivated first.
 */
using Game.Framework;

namespace Game.HexBoard;

/// <summary>The bomb: clears one even number that is not behind bars.</summary>
public sealed class DestroyPowerUp(PowerUpController controller)
    : BasePowerUp(PowerUpType.DestroyDigit, "Bomb", "Select an even number to clean it.", controller)
{
    private const float EffectDepth = -10;
    private const float EffectSpeed = 1.5f;
    private const string FuseClip = "fuse";

    private static readonly CameraShakeParams Blast =
        new(Duration: 0.5f, Strength: 5, Vibrato: 10, Randomness: 60, FadeOut: true);

    private List<BoardItem> _suitableBoardItems = [];
    private BoardItem _clickedItem = null!;

    /// <summary>The chosen number has just been cleared.</summary>
    public static event Action? BombAnimationStarted;

    public override void Prepare()
    {
        base.Prepare();
        SetLevelTileType(TileType.PowerUp);
        _suitableBoardItems = Board.GetItems(IsSuitable);
        Focus(_suitableBoardItems);
        if (_suitableBoardItems.Count == 0)
            InfoView.SetAdditionalInfoText(" (There is no suitable cell to use this power.)");
    }

    public override void Use()
    {
        base.Use();
        var bomb = BorrowEffect(BoardController.Node);
        bomb.Node.LocalPosition = _clickedItem.CenterPoint.WithZ(EffectDepth);
        bomb.SkeletonAnimation.Play(FuseClip);
        Undim(then: Explode);
    }

    public override void Deactivate()
    {
        base.Deactivate();
        ReleaseBoard();
    }

    public override void HandleClick(BoardItem clickedItem)
    {
        if (IsDuringUse || !_suitableBoardItems.Contains(clickedItem))
            return;

        _clickedItem = clickedItem;
        Use();
    }

    /// <summary>
    /// A 4 passes and a 3 does not. Zero also counts as even, so the parity test alone would not
    /// keep a 0 out.
    /// </summary>
    private static bool IsSuitable(BoardItem cell) =>
        !cell.IsEmpty && int.IsEvenInteger(cell.HexData.Digit) && cell.CurrentHexType != HexType.Prison;

    private void Explode()
    {
        BoardController.BoardCamera.TovaShakePosition(Blast);
        _clickedItem.SetDigit(0, updateDigitText: true);
        BombAnimationStarted.SafeInvoke();
        // Effect is still held here, because Deactivate, which hands it back, also cancels this
        // step.
        Effect!.Play(EffectSpeed, loop: false, WhileActive(OnSmokeCleared));
    }

    private void OnSmokeCleared()
    {
        Log.Info("Destroy PowerUp USE end");
        Finish();
        // Finish may already have led to Deactivate, which returns the effect; this call then
        // finds none and does nothing.
        ReturnEffect();
    }
}
