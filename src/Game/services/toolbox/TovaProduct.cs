namespace Game.Services;

/// <summary>What a game knows about a product before it has asked the store.</summary>
public sealed record BaseProductDTO(
    string ProductIdApple = "", string ProductIdGoogle = "", bool OneTimeOnly = false, int HoursToExpire = 0);

/// <summary>A store's listing together with the game's own description of it.</summary>
public sealed record TovaProduct(StoreListing? Product = null, BaseProductDTO? BaseProductData = null, bool IsNewPayment = false);
