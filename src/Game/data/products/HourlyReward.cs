namespace Game.Data;

/// <summary>A reward that can be claimed again and again, on a timer of its own.</summary>
public sealed class HourlyReward(int earnFrequencyInMinutes, int neuronAmount, PowerUpData[] powerUps)
    : IDTOWrapper<HourlyRewardDTO>
{
    public int EarnFrequencyInMinutes { get; set; } = earnFrequencyInMinutes;
    public int NeuronAmount { get; set; } = neuronAmount;
    public PowerUpData[] PowerUps { get; set; } = powerUps;

    public HourlyRewardDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
