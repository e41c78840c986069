using Game.Framework;
using Game.HexBoard;

namespace Game.UI;

/// <summary>The bar with the five power-ups, of which one at a time can be lifted.</summary>
public sealed partial class PowerUpGroupView : Component
{
    private readonly HudBlocker _powerUpBlocker = new();

    public static PowerUpGroupView Instance => InGamePanelView.Instance.PowerUpGroupView;

    public TovaToggleGroup PowerUpToggleGroup { get; } = new(canMultipleClick: false);

    /// <summary>Takes every press while a button lifts or drops, so no move or quit falls between a tap and its effect.</summary>
    internal bool IsShielded
    {
        set => _shield.SetActive(value);
    }

    public static PowerUpItemView? GetPowerUpItemView(PowerUpType powerUpType) =>
        Instance.PowerUpToggleGroup.ToggleItems.OfType<PowerUpItemView>().FirstOrDefault(item => item.PowerUpType == powerUpType);

    public static Node? GetPowerUpRectTransform(PowerUpType powerUpType) => GetPowerUpItemView(powerUpType)?.Node;

    public void OpenBlocker(float alpha, float time, Action? onAnimationComplete = null) =>
        _powerUpBlocker.Open(alpha, time, onAnimationComplete);

    public void ChangeAlphaOfBlocker(float alpha, float time, Action? onAnimationComplete = null) =>
        _powerUpBlocker.ChangeAlpha(alpha, time, onAnimationComplete);

    public void CloseBlocker(float time, Action? onAnimationComplete = null) => _powerUpBlocker.Close(time, onAnimationComplete);

    protected override void OnEnable()
    {
        HideGetPowerUpPanel();
        _adRequest.Preload();
        InGamePanelView.Closing += InGamePanelView_Closing;
    }

    protected override void OnDisable() => InGamePanelView.Closing -= InGamePanelView_Closing;

    private void InGamePanelView_Closing()
    {
        PowerUpToggleGroup.SetCurrentToNormal();
        CloseGetPowerUpPanel(PanelTime);
    }
}
