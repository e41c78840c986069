namespace Game.Data;

/// <summary>What the store says about a purchase, for the game server to verify.</summary>
public sealed record PurchaseReceipt(string Receipt, decimal LocalizedPrice, string IsoCurrencyCode);
