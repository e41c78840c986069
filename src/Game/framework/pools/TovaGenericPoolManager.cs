namespace Game.Framework;

/// <summary>A pool of copies of one template, kept by its owner under a node of the owner's choosing.</summary>
public sealed class TovaGenericPoolManager<T> where T : Component
{
    private const int Growth = 3;

    private readonly Template<T> _template;
    private readonly Node _container;
    private readonly Queue<T> _spares = new();

    public TovaGenericPoolManager(Template<T> template, int capacity, Node container)
    {
        _template = template;
        _container = container;
        Create(capacity);
    }

    /// <summary>How many spare copies are waiting.</summary>
    public int Capacity => _spares.Count;

    /// <summary>Hands out a copy, inactive: the caller sets it up and then activates it.</summary>
    /// <param name="parent">By default the pool's container.</param>
    public T Spawn(Node? parent = null, Vector3 position = default, Vector3 rotation = default, Vector3? scale = null)
    {
        if (Capacity == 0)
            Create(Growth);

        var item = _spares.Dequeue();
        item.Node.SetParent(parent ?? _container);
        item.Node.SetLocalTransform(position, rotation, scale ?? Vector3.One);
        return item;
    }

    public void Recycle(T item)
    {
        if (item.IsDestroyed)
            return;

        item.Node.SetActive(false);
        item.Node.SetParent(_container, keepWorldPlacement: true);

        // Queued twice, one copy would be handed to two users.
        if (!_spares.Contains(item))
            _spares.Enqueue(item);
    }

    public void Recycle(T item, float recycleDelay) =>
        TovaCoroutineController.DoAfterGivenTime(recycleDelay, () => Recycle(item));

    public void Create(int count)
    {
        for (var i = 0; i < count; i++)
        {
            var item = _template.Instantiate(_container);
            item.Node.SetActive(false);
            _spares.Enqueue(item);
        }
    }

    public void IncreaseCapacity(int count) => Create(count);
}
