using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// An object in a scene: a place in the tree, a transform with an anchored rectangle, and components. A node outside any
/// scene is inert, so a tree can be built in peace; it is injected and wakes when it is put under a node of a loaded scene.
/// </summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];

    /// <summary>Missing children are skipped, so that a layout can leave a part out with a condition.</summary>
    public Node(string name, params IEnumerable<Node?> children)
    {
        Name = name;
        foreach (var child in children)
            child?.SetParent(this);
    }

    public string Name { get; set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    /// <summary>The children, for loops that run every frame and leave the tree alone.</summary>
    public ReadOnlySpan<Node> ChildSpan => CollectionsMarshal.AsSpan(_children);

    public Scene? Scene { get; internal set; }

    /// <summary>The template this node is a copy of, if it is one.</summary>
    public Template? Template { get; internal set; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    internal bool IsDoomedInHierarchy => IsDoomed || Parent?.IsDoomedInHierarchy == true;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        SceneChanges.Note();
        RefreshActivity();
    }

    /// <summary>
    /// Makes this node the parent's last child. It keeps its local values, or its place and scale on screen if asked.
    /// </summary>
    public void SetParent(Node parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put inside itself");

        var (position, scale) = (Position, WorldScale);
        SceneChanges.Note();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        if (keepWorldPlacement)
            PlaceInWorld(position, scale);

        if (Scene != parent.Scene)
        {
            JoinScene(parent.Scene);
            if (Scene is { IsLoaded: true })
                InjectTree(Scene.Container);
        }
        RefreshActivity();
    }

    /// <summary>Adds the child and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { _children: var siblings })
            return;

        siblings.Remove(this);
        siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        SceneChanges.Note();
    }

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    /// <summary>Whether this node is the given one or lies somewhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>This node and everything below it, parents before their children, inactive ones included.</summary>
    public IEnumerable<Node> SelfAndDescendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
                pending.Push(node._children[i]);
        }
    }

    public Node? FindNode(string name) => SelfAndDescendants().FirstOrDefault(node => node.Name == name);

    public override string ToString() => Path;

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);

        // An `OnDestroy` on the way may hand a child on to another parent, such as its pool.
        foreach (var node in SelfAndDescendants().ToList().Where(node => node.IsWithin(this)))
        {
            foreach (var component in node._components.ToList())
                component.DestroyNow();
            node.MarkDestroyed();
        }
        Parent?._children.Remove(this);
        Parent = null;
        SceneChanges.Note();
    }

    /// <summary>
    /// Wakes, enables or disables the components below this node after its place or its active flag has changed.
    /// </summary>
    internal void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        // The flags are all set first, so that the callbacks see a settled tree and may change it again.
        var affected = new List<Component>();
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Wake();
        foreach (var component in affected)
            component.SyncEnabled();
    }

    private bool ShouldBeActive() =>
        ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? (Scene is { IsLoaded: true } && Scene.Root == this));

    private void SpreadActivity(List<Component> affected)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        SceneChanges.Note();
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private void JoinScene(Scene? scene)
    {
        Scene = scene;
        foreach (var child in _children)
            child.JoinScene(scene);
    }
}
