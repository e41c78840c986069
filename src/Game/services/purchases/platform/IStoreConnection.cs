namespace Game.Services;

/// <summary>A store that is ready to sell.</summary>
public interface IStoreConnection
{
    StoreListing? FindListing(string productId);

    /// <summary>Shows the store's own dialog. The listener then gets a purchase or a failure.</summary>
    void StartPurchase(StoreListing listing);

    /// <summary>Says that the goods have been handed over, so that the purchase is never delivered again.</summary>
    void Confirm(StorePurchase purchase);

    /// <summary>Delivers once more what the store still holds for this player.</summary>
    void Restore(Action<bool> completed);
}
