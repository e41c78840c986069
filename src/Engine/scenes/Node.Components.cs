using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class Node
{
    private readonly List<Component> _components = [];

    internal ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>In a loaded scene the component is injected, and wakes if this node is active, before the call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        SceneChanges.Note();
        if (Scene is { IsLoaded: true })
            Scene.Container.Inject(component);
        component.Wake();
        component.SyncEnabled();
        return component;
    }

    /// <summary>The component that this node is built to have.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                return match;
        }
        return null;
    }

    /// <summary>The nearest match on this node or above it.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first match on this node or below it.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Find<T>();
        for (var i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                match = _children[i].FindInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Every match on this node and below it, in tree order.</summary>
    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    internal void Forget(Component component)
    {
        _components.Remove(component);
        SceneChanges.Note();
    }

    /// <summary>
    /// Injects the components below this node that are not yet, in the order of the tree. A scene that wakes walks its
    /// whole tree twice for them and usually finds none, so the others are passed over without a call.
    /// </summary>
    internal void InjectTree(Container container)
    {
        List<Component>? pending = null;
        CollectUninjected(ref pending);
        if (pending is null)
            return;

        foreach (var component in pending)
            Inject(container, component);
    }

    /// <summary>A `Construct` method that throws is logged, and the others still run.</summary>
    internal static void Inject(Container container, Component component) =>
        Guard.Run((container, component), static call => call.container.Inject(call.component));

    private void CollectUninjected(ref List<Component>? pending)
    {
        foreach (var component in _components)
        {
            if (!component.IsInjected && !component.IsDoomed)
                (pending ??= []).Add(component);
        }
        foreach (var child in _children)
            child.CollectUninjected(ref pending);
    }

    private void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDoomed)
                matches.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }
}
