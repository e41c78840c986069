using Game.HexBoard;
using Game.Shell;

namespace Game.UI;

/// <summary>A power-up and how many of it a product or a reward holds.</summary>
public sealed partial class PowerUpProductItemView : Component
{
    private Image _powerUpIcon = null!;
    private Label _powerUpAmountText = null!;

    public void Init(PowerUpType powerUpType, int amount)
    {
        _powerUpIcon.Sprite = AssetContainerController.Instance.SpriteContainer.GetPowerUpSprite(powerUpType);
        _powerUpAmountText.Text = $"x{amount}";
    }
}
