/*
 * Collects the items on waking and ties each one's press to its position in the list. Presses,
 * SetNext and SetPrevious all go through SetActiveItem, which returns the old item to normal
 * before marking the new one. Until Awake has run the list is empty, so there is nothing to
 * select.
 */
namespace Game.Framework;

/// <summary>Keeps one selected item among the <see cref="INavBarItem"/> views on and below a content node.</summary>
public sealed class HorizontalNavBar(Node content) : Component
{
    private List<INavBarItem> _contentItems = [];
    private int _selectedIndex = -1;

    public event Action<int, INavBarItem>? OnItemSelect;

    public void SetActiveItem(int index)
    {
        if (index == _selectedIndex)
            return;

        // Looked up before anything changes, so an index out of range throws while the old
        // selection still stands.
        var item = _contentItems[index];
        _contentItems.ElementAtOrDefault(_selectedIndex)?.SetNormal();
        _selectedIndex = index;
        item.SetCurrent();
    }

    public void SetNext()
    {
        // With nothing selected, -1 + 1 gives 0, the first item.
        if (_selectedIndex + 1 < _contentItems.Count)
            SetActiveItem(_selectedIndex + 1);
    }

    public void SetPrevious()
    {
        if (_selectedIndex > 0)
            SetActiveItem(_selectedIndex - 1);
    }

    /// <summary>Opens the first so many items and closes the rest.</summary>
    public void SetActiveItemCount(int count)
    {
        foreach (var (index, item) in _contentItems.Index())
        {
            if (index < count)
                item.Open();
            else
                item.Close();
        }
    }

    protected override void Awake()
    {
        _contentItems = content.FindAllInChildren<INavBarItem>();
        foreach (var (index, item) in _contentItems.Index())
            item.OnSelect += () => OnItemPressed(index, item);
    }

    private void OnItemPressed(int index, INavBarItem item)
    {
        OnItemSelect.SafeInvoke(index, item);
        SetActiveItem(index);
    }
}
