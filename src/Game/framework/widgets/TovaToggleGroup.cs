namespace Game.Framework;

/// <summary>
/// Turns the <see cref="ITovaTogglable"/> views on and below its node into tabs, of which at most one is current.
/// </summary>
/// <param name="isClickable">Whether the items' buttons pick them.</param>
/// <param name="isCurrentTogglable">Whether picking the current item again makes it normal.</param>
/// <param name="canMultipleClick">When false, the other items are locked for as long as one is current.</param>
public sealed class TovaToggleGroup(bool isClickable = true, bool isCurrentTogglable = true, bool canMultipleClick = true)
    : Component
{
    private readonly Dictionary<ITovaTogglable, bool> _interactableBeforeLock = [];
    private readonly List<(Button Button, Action Listener)> _wires = [];
    private List<ITovaTogglable> _toggleItems = [];
    private ITovaTogglable? _currentItem;

    public event Action<int, ITovaTogglable>? ItemActivated;

    public event Action<int, ITovaTogglable>? ItemDeactivated;

    public Button? NextArrowButton { get; init; }

    public Button? PrevArrowButton { get; init; }

    /// <summary>Collected from the tree, inactive nodes included, whenever the list is empty.</summary>
    public List<ITovaTogglable> ToggleItems
    {
        get => _toggleItems.Count > 0
            ? _toggleItems
            : _toggleItems = Node.FindAllInChildren<ITovaTogglable>(includeInactive: true);
        set => _toggleItems = value;
    }

    private int CurrentIndex => _currentItem is null ? -1 : ToggleItems.IndexOf(_currentItem);

    /// <summary>Wires the items. Runs on waking; an owner that adds items later runs it again.</summary>
    public void Init()
    {
        _currentItem = null;
        _interactableBeforeLock.Clear();

        // A button that was wired twice would pick its item and drop it again in one click.
        foreach (var (button, listener) in _wires)
            button.Clicked -= listener;
        _wires.Clear();

        if (isClickable)
            WireItems();
        Wire(NextArrowButton, SetNextCurrent);
        Wire(PrevArrowButton, SetPrevCurrent);
    }

    /// <summary>Resets every item and forgets them. No event tells that the current item is current no more.</summary>
    public void Clear()
    {
        Unlock();
        _currentItem?.SetNormal();
        _currentItem = null;
        ToggleItems.ForEach(item => item.Clear());
        _toggleItems = [];
    }

    public void EnableInteraction(bool value)
    {
        foreach (var item in ToggleItems)
            item.Button?.Interactable = value;
    }

    /// <summary>Opens the items up to and including the index, and closes the rest.</summary>
    public void Setup(int lastOpenedItemIndex)
    {
        foreach (var (index, item) in ToggleItems.Index())
        {
            if (index <= lastOpenedItemIndex)
                item.Open();
            else
                item.Close();
        }
    }

    public void OpenItem(int index) => ToggleItems.ElementAtOrDefault(index)?.Open();

    public void CloseItem(int index) => ToggleItems[index].Close();

    public void SetCurrentItem(int index)
    {
        if (ToggleItems.ElementAtOrDefault(index) is not { } item)
            return;

        if (item == _currentItem)
        {
            if (isCurrentTogglable)
                SetCurrentToNormal();
        }
        else if (canMultipleClick || _currentItem is null)
        {
            SetCurrentToNormal();
            Activate(index, item);
        }
    }

    public void SetCurrentToNormal()
    {
        if (_currentItem is not { } item)
            return;

        Unlock();
        var index = CurrentIndex;
        _currentItem = null;
        ItemDeactivated.SafeInvoke(index, item);
        item.SetNormal();
    }

    public void SetNextCurrent() => SetCurrentItem(CurrentIndex + 1);

    public void SetPrevCurrent() => SetCurrentItem(CurrentIndex - 1);

    protected override void Awake() => Init();

    private void WireItems()
    {
        foreach (var (index, item) in ToggleItems.Index())
        {
            item.Setup();
            Wire(item.Button, () => OnItemClicked(index));
        }
    }

    private void Wire(Button? button, Action listener)
    {
        if (button is null)
            return;

        button.Clicked += listener;
        _wires.Add((button, listener));
    }

    private void OnItemClicked(int index)
    {
        if (_currentItem is not { IsDuringAnimation: true })
            SetCurrentItem(index);
    }

    private void Activate(int index, ITovaTogglable item)
    {
        if (!item.SetCurrent())
            return;

        if (!canMultipleClick)
            LockAllBut(item);
        _currentItem = item;
        ItemActivated.SafeInvoke(index, item);
    }

    private void LockAllBut(ITovaTogglable current)
    {
        foreach (var item in ToggleItems)
        {
            _interactableBeforeLock[item] = item.Button.Interactable;
            item.Button.Interactable = item == current;
        }
    }

    private void Unlock()
    {
        foreach (var (item, interactable) in _interactableBeforeLock)
            item.Button.Interactable = interactable;
        _interactableBeforeLock.Clear();
    }
}
