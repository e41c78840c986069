using Game.HexBoard;

namespace Game.Data;

/// <summary>The JSON form of <see cref="PowerUpData"/>.</summary>
public sealed class PowerUpDTO : BaseJSONWrapper, IDataWrapper<PowerUpData>
{
    public PowerUpDTO()
    {
    }

    public PowerUpDTO(string jsonResponse) => Deserialize(jsonResponse);

    public PowerUpType PowerUpId { get; set; }
    public int Amount { get; set; }

    public PowerUpData CreateDataClass() => new(PowerUpId, Amount);

    internal override void Read(JsonRecord json)
    {
        PowerUpId = (PowerUpType)json.Int("powerupId");
        Amount = json.Int("amount");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("powerupId", (int)PowerUpId);
        json.Add("amount", Amount);
    }
}
