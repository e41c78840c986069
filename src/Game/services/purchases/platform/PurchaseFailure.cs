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

    /// <summary>Also a purchase that could not be verified or saved now, and so stays pending.</summary>
    Unknown = 7,

    /// <summary>
    /// The game's own: the game server refused the purchase, or there is none to verify it. The store has been told that
    /// the transaction is over, and nothing was credited.
    /// </summary>
    Refused = 8,
}
