namespace Game.Data;

/// <summary>The JSON form of <see cref="DailyReward"/>.</summary>
public sealed class DailyRewardDTO : BaseJSONWrapper, IDataWrapper<DailyReward>
{
    public DailyRewardDTO()
    {
    }

    public DailyRewardDTO(string jsonResponse) => Deserialize(jsonResponse);

    public DailyRewardDTO(int day, int neuronAmount, PowerUpDTO[] powerUps)
    {
        Day = day;
        NeuronAmount = neuronAmount;
        PowerUps = powerUps;
    }

    public int Day { get; set; }
    public int NeuronAmount { get; set; }
    public PowerUpDTO[] PowerUps { get; set; } = [];

    public DailyReward CreateDataClass() => new(Day, NeuronAmount, PowerUps.CreateDataClasses());

    internal override void Read(JsonRecord json)
    {
        Day = json.Int("day");
        NeuronAmount = json.Int("neuronAmount");
        PowerUps = json.RecordsOrEmpty<PowerUpDTO>("powerups");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("day", Day);
        json.Add("neuronAmount", NeuronAmount);
        json.Add("powerups", PowerUps);
    }
}
