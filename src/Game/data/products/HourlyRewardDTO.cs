namespace Game.Data;

/// <summary>The JSON form of <see cref="HourlyReward"/>.</summary>
public sealed class HourlyRewardDTO : BaseJSONWrapper, IDataWrapper<HourlyReward>
{
    public HourlyRewardDTO()
    {
    }

    public HourlyRewardDTO(string jsonResponse) => Deserialize(jsonResponse);

    public HourlyRewardDTO(int earnFrequencyInMinutes, int neuronAmount, PowerUpDTO[] powerUps)
    {
        EarnFrequencyInMinutes = earnFrequencyInMinutes;
        NeuronAmount = neuronAmount;
        PowerUps = powerUps;
    }

    public int EarnFrequencyInMinutes { get; set; }
    public int NeuronAmount { get; set; }
    public PowerUpDTO[] PowerUps { get; set; } = [];

    public HourlyReward CreateDataClass() => new(EarnFrequencyInMinutes, NeuronAmount, PowerUps.CreateDataClasses());

    internal override void Read(JsonRecord json)
    {
        EarnFrequencyInMinutes = json.Int("earnFrequencyInMinutes");
        NeuronAmount = json.Int("neuronAmount");
        PowerUps = json.RecordsOrEmpty<PowerUpDTO>("powerups");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("earnFrequencyInMinutes", EarnFrequencyInMinutes);
        json.Add("neuronAmount", NeuronAmount);
        json.Add("powerups", PowerUps);
    }
}
