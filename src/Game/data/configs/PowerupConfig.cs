/*
 * Holds the neuron price of a power-up purchase and the amount gained by watching a video, and
 * passes both by position to PowerupConfigDTO when they are to become JSON.
 */
namespace Game.Data;

/// <summary>What power-ups cost.</summary>
public sealed class PowerupConfig : IDTOWrapper<PowerupConfigDTO>
{
    public PowerupConfig()
    {
    }

    public PowerupConfig(int purchaseNeuronCost, int watchVideoPowerupGainAmount)
    {
        PurchaseNeuronCost = purchaseNeuronCost;
        WatchVideoPowerupGainAmount = watchVideoPowerupGainAmount;
    }

    public int PurchaseNeuronCost { get; set; }
    public int WatchVideoPowerupGainAmount { get; set; }

    public PowerupConfigDTO CreateDTOClass() => new(PurchaseNeuronCost, WatchVideoPowerupGainAmount);
}
