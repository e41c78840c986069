namespace Game.UI;

/// <summary>An item of a <see cref="DynamicScrollSnap"/>.</summary>
public interface IDynamicScrollItem
{
    /// <summary>The part of the item that is scaled.</summary>
    Node Content { get; }
}
