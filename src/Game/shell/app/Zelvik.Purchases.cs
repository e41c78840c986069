using Game.Data;

namespace Game.Shell;

// Putting bought goods into the player's data.
public sealed partial class Zelvik
{
    private const string PurchaseTrigger = "Purchase";

    public static bool IsPurchaseCredited(string transactionId) => Prefs.Protected.HasKey(CreditedKey(transactionId));

    /// <summary>
    /// Credits a product once for each transaction: the goods and the note that they were given are saved together or not at
    /// all. Returns whether the saved data hold them.
    /// </summary>
    public bool CreditPurchase(StoreProduct product, string transactionId)
    {
        if (IsPurchaseCredited(transactionId))
            return true;

        var becomesOwned = product.OneTimeOnly && !UserData.PurchasedProducts.Contains(product.GetProductId());
        Prefs.Transaction(() =>
        {
            if (becomesOwned)
                UserData.PurchasedProducts.Add(product.GetProductId());
            AddGoods(product, times: 1);
            SaveUserDataToLocal();
            Prefs.Protected.SetBool(CreditedKey(transactionId), true);
        });
        if (IsPurchaseCredited(transactionId))
            return true;

        // The disk refused. Left in memory, the goods would slip into a later save and then be delivered a second time.
        Prefs.Transaction(() =>
        {
            if (becomesOwned)
                UserData.PurchasedProducts.Remove(product.GetProductId());
            AddGoods(product, times: -1);
        });
        return false;
    }

    private static string CreditedKey(string transactionId) => $"CreditedPurchase_{transactionId}";

    private void AddGoods(StoreProduct product, int times)
    {
        _neuronController.IncreaseNeuron(product.NeuronAmount * times);
        foreach (var powerUp in product.PowerUps)
            PowerUpController.IncreasePowerUpAmount(powerUp.PowerUpId, powerUp.Amount * times, PurchaseTrigger);
    }
}
