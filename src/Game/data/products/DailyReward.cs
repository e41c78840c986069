namespace Game.Data;

/// <summary>What one day of the daily cycle grants.</summary>
public sealed class DailyReward(int day, int neuronAmount, PowerUpData[] powerUps) : IDTOWrapper<DailyRewardDTO>
{
    /// <summary>The day of the cycle, from 1.</summary>
    public int Day { get; set; } = day;

    public int NeuronAmount { get; set; } = neuronAmount;
    public PowerUpData[] PowerUps { get; set; } = powerUps;

    public DailyRewardDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
