/*
 * Acts as both the power-up panel and its info view, keeping just what the tests read: two texts
 * and one button. The controller fills it through the interfaces; animations are skipped and their
 * callbacks are not called.
 */
using Game.HexBoard;

namespace Game.Tests;

/// <summary>Takes the in-game panel's place, so that power-ups can be tried on any board and switched off at any frame.</summary>
internal sealed class StandInHud(PowerUpController controller, Node layer) : IPowerUpHud, IPowerUpInfoView
{
    private const float ButtonDropTime = 0.2f;

    private string _description = "";
    private string _additionalInfo = "";

    /// <summary>
    /// Joined without a separator, so any space between the sentences has to come from the texts
    /// themselves.
    /// </summary>
    public string Text => _description + _additionalInfo;

    public IPowerUpInfoView PowerUpInfoView => this;

    public Node OverlayLayer => layer;

    public Button ActivateButton { get; } =
        layer.AddChild(new Node("Activate").Sized(100, 100).At(0, 800).Blocking()).Add<Button>();

    /// <summary>
    /// Switches the power-up off only after the delay, which leaves a gap where a test can act
    /// first.
    /// </summary>
    public void ReleasePowerUpButton() => Tweens.Sequence().ThenWait(ButtonDropTime).OnComplete(controller.DeactivatePowerUp);

    public void Open(float time, Action? onCompleted)
    {
        _description = _additionalInfo = "";
        // Hidden on every opening, so a visible button means the controller has shown it since.
        ActivateButton.Node.SetActive(false);
    }

    public void Setup(string name, string description, Sprite? icon) => _description = description;

    public void ChangeDescription(string text) => _description = text;

    public void SetAdditionalInfoText(string text) => _additionalInfo = text;

    public void Close(float time, Action? onCompleted) { }

    public void OpenBlocker(float alpha, float time, Action? onAnimationComplete) { }

    public void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete) { }

    public void CloseBlocker(float time, Action? onAnimationComplete) { }

    public void LockPowerUpButton(PowerUpType powerUpType) { }
}
