namespace Game.HexBoard;

/// <summary>What the power-ups need of the panel around the board.</summary>
public interface IPowerUpHud
{
    IPowerUpInfoView PowerUpInfoView { get; }

    /// <summary>A screen-sized node that is drawn above every screen.</summary>
    Node OverlayLayer { get; }

    /// <summary>Dims the panel's bars and makes them deaf to presses.</summary>
    void OpenBlocker(float alpha, float time, Action? onAnimationComplete = null);

    void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete = null);

    void CloseBlocker(float time, Action? onAnimationComplete = null);

    /// <summary>Stops the power-up's button taking presses until it has dropped back into the bar.</summary>
    void LockPowerUpButton(PowerUpType powerUpType);

    /// <summary>Drops the lifted button, if any, which ends in <see cref="PowerUpController.DeactivatePowerUp"/>.</summary>
    void ReleasePowerUpButton();
}
