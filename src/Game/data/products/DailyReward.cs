namespace Game.Data;

/// <summary>What one day of the daily cycle grants.</summary>
public sealed class DailyReward : IDTOWrapper<DailyRewardDTO>
{
    public DailyReward(int day, int neuronAmount, PowerUpData[] powerUps)
    {
        Day = day;
        NeuronAmount = neuronAmount;
        PowerUps = powerUps;
    }

    /// <summary>The day of the cycle, from 1.</summary>
    public int Day { get; set; }

    public int NeuronAmount { get; set; }
    public PowerUpData[] PowerUps { get; set; }

    public DailyRewardDTO CreateDTOClass() =>
        throw new NotImplementedException("The game only reads this record, so writing it is not implemented.");
}
