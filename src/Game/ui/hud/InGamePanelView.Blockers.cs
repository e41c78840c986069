/*
 * Carries out what power-ups and lessons ask of the level screen: dimming it, fading it back and
 * locking buttons. Each dimming order goes with the same alpha and time to the pause bar, the
 * power-up bar and the banner's blocker, which open and close as a set.
 */
using Game.HexBoard;

namespace Game.UI;

// What power-ups and lessons do to the panel while they have the player's attention.
public sealed partial class InGamePanelView : IPowerUpHud
{
    private readonly HudBlocker _bannerBlocker = new();

    IPowerUpInfoView IPowerUpHud.PowerUpInfoView => PowerUpInfoView;

    Node IPowerUpHud.OverlayLayer => ScreenUiController.LastRectOfHierachy;

    public void OpenBlocker(float alpha, float time, Action? onAnimationComplete = null)
    {
        PauseNavBarView.OpenBlocker(alpha, time);
        PowerUpGroupView.OpenBlocker(alpha, time);
        // Only this blocker gets the callback, so the caller hears back once, after the given
        // time, and not once per band.
        _bannerBlocker.Open(alpha, time, onAnimationComplete);
    }

    public void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete = null)
    {
        PauseNavBarView.ChangeAlphaOfBlocker(alpha, time);
        PowerUpGroupView.ChangeAlphaOfBlocker(alpha, time);
        _bannerBlocker.ChangeAlpha(alpha, time, onAnimationComplete);
    }

    public void CloseBlocker(float time, Action? onAnimationComplete = null)
    {
        PauseNavBarView.CloseBlocker(time);
        PowerUpGroupView.CloseBlocker(time);
        _bannerBlocker.Close(time, onAnimationComplete);
    }

    void IPowerUpHud.LockPowerUpButton(PowerUpType powerUpType) =>
        PowerUpGroupView.GetPowerUpItemView(powerUpType)?.EnableInteraction(false);

    void IPowerUpHud.ReleasePowerUpButton() => PowerUpGroupView.PowerUpToggleGroup.SetCurrentToNormal();

    /// <summary>The last level may have been left with its blockers up.</summary>
    private void HideBlockers() => Node.FindAllInChildren<HudBlocker>().ForEach(blocker => blocker.Hide());
}
