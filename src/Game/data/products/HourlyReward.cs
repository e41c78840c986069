namespace Game.Data;

/// <summary>A reward that can be claimed again and again, on a timer of its own.</summary>
public sealed class HourlyReward : IDTOWrapper<HourlyRewardDTO>
{
    public HourlyReward(int earnFrequencyInMinutes, int neuronAmount, PowerUpData[] powerUps)
    {
        EarnFrequencyInMinutes = earnFrequencyInMinutes;
        NeuronAmount = neuronAmount;
        PowerUps = powerUps;
    }

    public int EarnFrequencyInMinutes { get; set; }
    public int NeuronAmount { get; set; }
    public PowerUpData[] PowerUps { get; set; }

    public HourlyRewardDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
