namespace Game.Framework;

/// <summary>An item of an <see cref="IvrelSpawn{T}"/> pool.</summary>
public abstract class IvrelSpawnItem : Component
{
    public int Index { get; private set; }

    public string ItemName { get; private set; } = "";

    public bool IsRecycled { get; set; }

    public virtual void InstantiateItem(int index, string itemName)
    {
        Index = index;
        ItemName = itemName;
        InstantiateItem();
    }

    /// <summary>Sets the item up, each time it is handed out.</summary>
    public abstract void InstantiateItem();
}
