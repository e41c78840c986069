namespace Game.Framework;

/// <summary>
/// The pool that all scenes share: a queue of spare copies for each template. Copies are injected from the pool's own scene,
/// and are known by their template object, so callers keep one template rather than making a new one for each spawn.
/// </summary>
public sealed class TovaPoolManager : MonoSingleton<TovaPoolManager>
{
    private const int Growth = 3;

    private readonly Dictionary<Template, Queue<Node>> _spares = [];
    private readonly HashSet<Node> _busy = [];

    public IReadOnlyList<PoolableObject> PoolableObjects { get; init; } = [];

    /// <summary>Hands out a copy, inactive: the caller sets it up and then activates it.</summary>
    /// <param name="parent">By default the root of the active scene.</param>
    public static Node Spawn(
        Template template, Node? parent = null, Vector3 position = default, Vector3 rotation = default, Vector3? scale = null)
    {
        var copy = Instance.Take(template);
        copy.SetParent(parent ?? SceneManager.Active.Root);
        copy.SetLocalTransform(position, rotation, scale ?? Vector3.One);
        return copy;
    }

    public static T Spawn<T>(
        Template<T> template, Node? parent = null, Vector3 position = default, Vector3 rotation = default, Vector3? scale = null)
        where T : class => Spawn((Template)template, parent, position, rotation, scale).Get<T>();

    /// <summary>Takes a copy back. A node that the pool did not hand out is only hidden.</summary>
    public static void Recycle(Node? copy)
    {
        if (copy.IsAlive())
            Instance.TakeBack(copy);
    }

    public static void Recycle(Node? copy, float recycleDelay) =>
        TovaCoroutineController.DoAfterGivenTime(recycleDelay, () => Recycle(copy));

    /// <summary>Makes this many more spare copies.</summary>
    public static void CreatePool(Template template, int poolSize) => Instance.Grow(template, poolSize);

    /// <summary>Makes spare copies until there are this many, for a page that will take them all in one frame.</summary>
    public static void Reserve(Template template, int count)
    {
        var spares = Instance.SparesOf(template).Count(copy => !copy.IsDestroyed);
        if (spares < count)
            Instance.Grow(template, count - spares);
    }

    protected override void Start()
    {
        foreach (var poolable in PoolableObjects)
            Grow(poolable.ItemTemplate, poolable.PoolSize);
    }

    private Node Take(Template template)
    {
        var spares = SparesOf(template);
        while (spares.TryPeek(out var next) && next.IsDestroyed)
            spares.Dequeue();
        if (spares.Count == 0)
            Grow(template, Growth);

        var copy = spares.Dequeue();
        _busy.Add(copy);
        return copy;
    }

    private void TakeBack(Node copy)
    {
        copy.SetActive(false);
        copy.SetParent(Node, keepWorldPlacement: true);
        if (_busy.Remove(copy))
            SparesOf(copy.Template!).Enqueue(copy);
    }

    private void Grow(Template template, int count)
    {
        // Copies that died with their scene never come back, which is often why the pool has run dry.
        _busy.RemoveWhere(copy => copy.IsDestroyed);

        for (var i = 0; i < count; i++)
            SparesOf(template).Enqueue(template.Instantiate(Node).Inactive());
    }

    private Queue<Node> SparesOf(Template template) =>
        _spares.TryGetValue(template, out var spares) ? spares : _spares[template] = new();
}
