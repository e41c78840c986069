using Game.HexBoard;

namespace Game.Data;

/// <summary>So many of one power-up, as a product or a reward holds them.</summary>
public sealed class PowerUpData : IDTOWrapper<PowerUpDTO>
{
    public PowerUpData()
    {
    }

    public PowerUpData(PowerUpType powerUpId, int amount)
    {
        PowerUpId = powerUpId;
        Amount = amount;
    }

    public PowerUpType PowerUpId { get; set; }
    public int Amount { get; set; }

    public PowerUpDTO CreateDTOClass() => new() { PowerUpId = PowerUpId, Amount = Amount };
}
