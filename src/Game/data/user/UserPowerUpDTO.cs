/*
 * Carries one power-up's stock between UserPowerUp and JSON. Negative amounts are raised to zero
 * only in Write, so the conversions to and from UserPowerUp pass them on as they are.
 */
using Game.HexBoard;

namespace Game.Data;

/// <summary>The JSON form of <see cref="UserPowerUp"/>.</summary>
public sealed class UserPowerUpDTO : BaseJSONWrapper, IDataWrapper<UserPowerUp>
{
    public UserPowerUpDTO()
    {
    }

    public UserPowerUpDTO(string jsonResponse) => Deserialize(jsonResponse);

    public UserPowerUpDTO(PowerUpType powerUpId, int powerUpAmount, int totalUsageAmount, DateTime lastUsedTime)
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

    public UserPowerUp CreateDataClass() => new(PowerUpId, PowerUpAmount, TotalUsageAmount, LastUsedTime);

    internal override void Read(JsonRecord json)
    {
        // The number is cast without a check; UserDataDTO.CreateDataClass then uses the result as
        // the dictionary key.
        PowerUpId = (PowerUpType)json.Int("powerUpId");
        PowerUpAmount = json.Int("powerUpAmount");
        TotalUsageAmount = json.Int("totalUsageAmount");
        LastUsedTime = json.Date("lastUsedTime");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("powerUpId", (int)PowerUpId);
        // UserData.SetPowerUpAmount stores its amount unchecked, so a negative one can get this
        // far: -2 is written as 0, and 3 stays 3. The property itself keeps its value.
        json.Add("powerUpAmount", Math.Max(0, PowerUpAmount));
        json.Add("totalUsageAmount", Math.Max(0, TotalUsageAmount));
        json.Add("lastUsedTime", LastUsedTime);
    }
}
