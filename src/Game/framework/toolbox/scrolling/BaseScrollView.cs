namespace Game.Framework;

/// <summary>
/// A list that makes its items from one template. A removed item is only hidden, and is shown again when its index is added.
/// </summary>
public class BaseScrollView(Node content, Template<BaseScrollItem> itemTemplate) : Component
{
    private readonly List<BaseScrollItem> _activeItems = [];
    private readonly List<BaseScrollItem> _createdItems = [];
    private bool _isInitialized;

    public event Action<int, BaseScrollItem>? OnItemSelect;

    public Node Content => content;

    public Template<BaseScrollItem> ItemTemplate => itemTemplate;

    /// <summary>How many items <see cref="Setup"/> makes.</summary>
    public int ItemCount { get; set; }

    public IReadOnlyList<BaseScrollItem> ActiveItems => Initialized(_activeItems);

    public IReadOnlyList<BaseScrollItem> CreatedItems => Initialized(_createdItems);

    public int ActiveItemCount => ActiveItems.Count;

    public void Setup()
    {
        Clear();
        for (var i = 0; i < ItemCount; i++)
            AddItem(i);
    }

    public void Clear()
    {
        // Hidden as well, since a destroyed node lasts until the end of the frame.
        foreach (var item in CreatedItems)
            item.Node.Inactive().Destroy();
        _createdItems.Clear();
        _activeItems.Clear();
    }

    public virtual BaseScrollItem? GetItem(int index) => ActiveItems.ElementAtOrDefault(index);

    /// <summary>Items are added in order: the index is the number of active items.</summary>
    public virtual void AddItem(int index)
    {
        var item = CreatedItems.ElementAtOrDefault(index).OrNull() ?? CreateItem(index);
        _activeItems.Add(item);
        item.Node.SetActive(true);
    }

    public virtual void RemoveItem(int index)
    {
        if (GetItem(index) is not { } item)
            return;

        item.Node.SetActive(false);
        _activeItems.Remove(item);
    }

    public virtual void RemoveLastItem() => RemoveItem(ActiveItemCount - 1);

    /// <summary>On first use the list takes over the items that the content was built with.</summary>
    private List<BaseScrollItem> Initialized(List<BaseScrollItem> list)
    {
        if (_isInitialized)
            return list;

        _isInitialized = true;
        _activeItems.AddRange(content.GetComponentsInJustChildren<BaseScrollItem>());
        _createdItems.AddRange(_activeItems);
        foreach (var (index, item) in _activeItems.Index())
            Adopt(item, index);
        return list;
    }

    private BaseScrollItem CreateItem(int index)
    {
        var item = itemTemplate.Instantiate(content);
        item.Node.Name += $"-{index}";
        Adopt(item, index);
        if (index < _createdItems.Count)
            _createdItems[index] = item;
        else
            _createdItems.Add(item);
        return item;
    }

    private void Adopt(BaseScrollItem item, int index)
    {
        item.Button.Clicked += () => OnItemSelect.SafeInvoke(_activeItems.IndexOf(item), item);
        item.Setup(index);
    }
}
