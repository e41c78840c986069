/*
 * Holds how many of one power-up the player has, how many were used and when last. Nothing here
 * limits the amounts: UserData.IncreasePowerUpAmount keeps the stock at zero or above, and
 * UserPowerUpDTO.Write does so for the JSON.
 */
using Game.HexBoard;

namespace Game.Data;

/// <summary>The player's stock of one power-up.</summary>
public sealed class UserPowerUp : IDTOWrapper<UserPowerUpDTO>
{
    public UserPowerUp()
    {
    }

    public UserPowerUp(PowerUpType powerUpId, int powerUpAmount, int totalUsageAmount, DateTime lastUsedTime)
    {
        PowerUpId = powerUpId;
        PowerUpAmount = powerUpAmount;
        TotalUsageAmount = totalUsageAmount;
        LastUsedTime = lastUsedTime;
    }

    public PowerUpType PowerUpId { get; set; }
    public int PowerUpAmount { get; set; }
    public int TotalUsageAmount { get; set; }
    public DateTime LastUsedTime { get; set; }

    public UserPowerUpDTO CreateDTOClass() => new(PowerUpId, PowerUpAmount, TotalUsageAmount, LastUsedTime);
}
