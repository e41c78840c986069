namespace Game.Services;

/// <summary>Why a buy came to nothing.</summary>
public enum PurchaseFailure
{
    StoreUnavailable = 0,
    EarlierPurchasePending = 1,
    NotOffered = 2,
    BadSignature = 3,
    Cancelled = 4,
    Declined = 5,
    Duplicate = 6,

    /// <summary>Also a purchase that could not be verified or saved, and so stays pending.</summary>
    Unknown = 7,
}
