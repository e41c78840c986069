namespace Game.Services;

/// <summary>A product as the store offers it, priced in the player's currency.</summary>
public sealed record StoreListing(
    string ProductId, string PriceText, decimal Price, string IsoCurrencyCode, bool IsAvailable = true);
