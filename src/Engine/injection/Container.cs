namespace Engine;

/// <summary>
/// Holds one instance for each bound type and hands them to `Construct` methods. Everything bound is made before anything
/// is constructed, since collaborators refer to each other in circles.
/// </summary>
public sealed class Container(Container? parent = null) : IDisposable
{
    private readonly OrderedDictionary<Type, Lazy<object>> _bindings = [];
    private readonly HashSet<object> _constructed = new(ReferenceEqualityComparer.Instance);
    private readonly List<IDisposable> _owned = [];

    public Container? Parent => parent;

    /// <summary>Binds an object that someone else made and disposes. A later binding of a type replaces an earlier one.</summary>
    public void BindInstance<T>(T instance) where T : class => _bindings[typeof(T)] = new Lazy<object>(instance);

    public void Bind<T>() where T : class, new() => Bind(() => new T());

    /// <summary>Binds an object that the container makes once and disposes with itself.</summary>
    public void Bind<T>(Func<T> make) where T : class => _bindings[typeof(T)] = new Lazy<object>(() => Own(make()), false);

    /// <summary>
    /// Finds the `Construct` methods of a type ahead, on any thread. The first injection of each type would otherwise look
    /// them up by reflection in its frame, and the frames that build and inject a large scene meet hundreds of types.
    /// </summary>
    public static void Prepare(Type type) => _ = ConstructMethod.Of(type);

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public T? TryResolve<T>() where T : class => (T?)TryResolve(typeof(T));

    /// <summary>
    /// Calls the `Construct` methods of an object that is not bound, base classes first. A component is injected once.
    /// </summary>
    public T Inject<T>(T target) where T : class
    {
        if (target is Component component && !component.MarkInjected())
            return target;

        foreach (var method in ConstructMethod.Of(target.GetType()))
            method.Invoke(target, this);
        return target;
    }

    public void Dispose()
    {
        for (var i = _owned.Count - 1; i >= 0; i--)
            Guard.Run(_owned[i].Dispose);
        _owned.Clear();
        _bindings.Clear();
        _constructed.Clear();
    }

    internal object Resolve(Type type) =>
        TryResolve(type) ?? throw new InvalidOperationException($"Nothing is bound to {type.Name}");

    internal object? TryResolve(Type type) =>
        _bindings.TryGetValue(type, out var binding) ? binding.Value : parent?.TryResolve(type);

    /// <summary>Makes and constructs whatever has been bound since the last call, the parent's bindings first.</summary>
    internal void Complete()
    {
        parent?.Complete();
        foreach (var instance in _bindings.Values.ToList().ConvertAll(binding => binding.Value))
        {
            if (_constructed.Add(instance))
                Guard.Run(instance, target => Inject(target));
        }
    }

    private object Own(object instance)
    {
        if (instance is IDisposable disposable && !_owned.Contains(disposable))
            _owned.Add(disposable);
        return instance;
    }
}
