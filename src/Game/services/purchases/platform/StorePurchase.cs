namespace Game.Services;

/// <summary>One payment. However often the store delivers it, its transaction id stays the same.</summary>
public sealed record StorePurchase(StoreListing Listing, string TransactionId, string Receipt);
