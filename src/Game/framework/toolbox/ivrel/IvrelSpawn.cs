namespace Game.Framework;

/// <summary>A pool that reuses a copy only for the same name and id.</summary>
public abstract class IvrelSpawn<T> : Component where T : IvrelSpawnItem
{
    /// <summary>The parent of the items; without one, the root of the active scene.</summary>
    public Node? Container { get; set; }

    public bool IsInitialized { get; set; }

    public Dictionary<string, Queue<T>> SpawnPool { get; } = [];

    public virtual T GetItem(Template<T> template, string itemName, int id, bool activeState)
    {
        var item = SparesOf(itemName, id).TryDequeue(out var spare) ? spare : template.Instantiate(Container);
        item.IsRecycled = false;
        item.Node.SetParent(Container ?? SceneManager.Active.Root);
        item.InstantiateItem(id, itemName);
        item.Node.SetActive(activeState);
        return item;
    }

    public virtual void RecycleItem(T item)
    {
        if (item.IsRecycled)
            return;

        item.IsRecycled = true;
        SparesOf(item.ItemName, item.Index).Enqueue(item);
        item.Node.SetActive(false);
    }

    public string ReturnKeyString(string itemName, int itemId) => $"{itemName}_{itemId}";

    private Queue<T> SparesOf(string itemName, int id)
    {
        var key = ReturnKeyString(itemName, id);
        return SpawnPool.TryGetValue(key, out var spares) ? spares : SpawnPool[key] = new();
    }
}
