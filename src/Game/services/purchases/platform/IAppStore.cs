namespace Game.Services;

/// <summary>The platform's store, which takes the player's money.</summary>
public interface IAppStore
{
    /// <summary>Whether something has been paid for and not confirmed. A connection delivers such purchases again.</summary>
    bool HasPendingPurchases { get; }

    /// <summary>Asks for the listings of these products. The listener hears once whether that worked.</summary>
    void Connect(IReadOnlyDictionary<string, ProductKind> products, IPurchaseListener listener);
}
