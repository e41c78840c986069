/*
 * Carries the two power-up numbers between JSON text and PowerupConfig: Read then CreateDataClass
 * on the way in, PowerupConfig.CreateDTOClass then Write on the way out.
 */
namespace Game.Data;

/// <summary>The JSON form of <see cref="PowerupConfig"/>.</summary>
public sealed class PowerupConfigDTO : BaseJSONWrapper, IDataWrapper<PowerupConfig>
{
    public PowerupConfigDTO()
    {
    }

    public PowerupConfigDTO(string jsonResponse) => Deserialize(jsonResponse);

    /// <summary>
    /// Both parameters are int, so keep the cost first and the gain second, as PowerupConfig does
    /// in its constructor and its conversion.
    /// </summary>
    public PowerupConfigDTO(int purchaseNeuronCost, int watchVideoPowerupGainAmount)
    {
        PurchaseNeuronCost = purchaseNeuronCost;
        WatchVideoPowerupGainAmount = watchVideoPowerupGainAmount;
    }

    public int PurchaseNeuronCost { get; set; }
    public int WatchVideoPowerupGainAmount { get; set; }

    public PowerupConfig CreateDataClass() => new(PurchaseNeuronCost, WatchVideoPowerupGainAmount);

    internal override void Read(JsonRecord json)
    {
        PurchaseNeuronCost = json.Int("purchaseNeuronCost");
        WatchVideoPowerupGainAmount = json.Int("watchVideoPowerupGainAmount");
    }

    internal override void Write(JsonRecordWriter json)
    {
        json.Add("purchaseNeuronCost", PurchaseNeuronCost);
        json.Add("watchVideoPowerupGainAmount", WatchVideoPowerupGainAmount);
    }
}
