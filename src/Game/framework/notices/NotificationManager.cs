namespace Game.Framework;

/// <summary>Shows short notices over the UI from a small pool. Notices do not queue: they overlap, the newest on top.</summary>
/// <param name="notificationItem">A template with an <see cref="INotificationItem"/> on its root.</param>
public sealed class NotificationManager(
    Template notificationItem, Node parent, int notificationCount = NotificationManager.DefaultNotificationCount)
{
    public const int DefaultNotificationCount = 2;
    public const int PoolIncreaseCount = 1;

    private readonly Queue<INotificationItem> _available = new();
    private readonly List<INotificationItem> _busy = [];

    public void Init() => CreateItems(notificationCount);

    public void Show(string text, NotificationType type)
    {
        var item = Take();
        item.SetText(text, type);
        item.ItemObject.SetAsLastSibling();
        item.AnimateIn(() => item.AnimateOut(() => GiveBack(item)));
    }

    /// <summary>Hides every notice and forgets the pool.</summary>
    public void Clear()
    {
        while (_busy.Count > 0)
            GiveBack(_busy[0]);
        while (_available.TryDequeue(out var item))
            item.Clear();
    }

    private void CreateItems(int count)
    {
        for (var i = 0; i < count; i++)
            _available.Enqueue(notificationItem.Instantiate(parent).Inactive().Get<INotificationItem>());
    }

    private INotificationItem Take()
    {
        if (_available.Count == 0)
            CreateItems(PoolIncreaseCount);

        var item = _available.Dequeue();
        _busy.Add(item);
        item.ItemObject.SetActive(true);
        return item;
    }

    private void GiveBack(INotificationItem item)
    {
        item.ItemObject.SetActive(false);
        if (_busy.Remove(item))
            _available.Enqueue(item);
    }
}
