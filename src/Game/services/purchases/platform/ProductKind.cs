namespace Game.Services;

/// <summary>Whether the store lets a product be bought again after its purchase was confirmed.</summary>
public enum ProductKind
{
    Consumable,
    Permanent,
}
