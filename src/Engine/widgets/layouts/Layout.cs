namespace Engine;

/// <summary>
/// Arranges its node whenever something it depends on has changed, and only then, so that tweens may move the children
/// in between. Nested layouts settle from the inside out within one frame.
/// </summary>
public abstract class Layout : Component
{
    private readonly List<Node> _items = [];
    private int? _arrangedFor;

    /// <summary>
    /// The count of <see cref="SceneChanges"/> when this layout and those inside it were last found arranged, with nothing
    /// changed meanwhile. Whatever an arrangement depends on is counted, so until the count moves there is nothing to do.
    /// </summary>
    private long _settledAt = -1;

    /// <summary>Brings the arrangement up to date now, for code that needs positions before the frame ends.</summary>
    public void Refresh()
    {
        var changes = SceneChanges.Count;
        if (_settledAt == changes)
            return;

        foreach (var child in Node.ChildSpan)
        {
            if (child.ActiveSelf && child.Find<Layout>() is { Enabled: true } inner)
                inner.Refresh();
        }

        if (_arrangedFor != Fingerprint())
        {
            Arrange();
            _arrangedFor = Fingerprint();
        }
        _settledAt = SceneChanges.Count == changes ? changes : -1;
    }

    protected abstract void Arrange();

    /// <summary>Changes whenever the arrangement would.</summary>
    protected virtual int Fingerprint()
    {
        var hash = Node.Size.GetHashCode();
        foreach (var child in Node.ChildSpan)
        {
            if (child.ActiveSelf)
                hash = HashCode.Combine(hash, child, child.SizeDelta);
        }
        return hash;
    }

    /// <summary>
    /// The active children that do not stretch. One that does is a backdrop, and is left where it is. The list is this
    /// layout's own and is filled again on each call. Plain loops, here and in the arrangements, because a menu's first
    /// arrangement would otherwise compile the framework's queries over nodes and sizes in the frame that shows it.
    /// </summary>
    protected List<Node> Items()
    {
        _items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child.ActiveSelf && child.AnchorMin == child.AnchorMax)
                _items.Add(child);
        }
        return _items;
    }

    /// <summary>Puts the child's top left corner at an offset, y down, from this node's.</summary>
    protected static void Place(Node child, Vector2 offset)
    {
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y - child.Size.Y) + child.Size * child.Pivot;
    }

    /// <summary>An animation that was cut off may have left a child at a place from an earlier arrangement.</summary>
    protected override void OnEnable()
    {
        (_arrangedFor, _settledAt) = (null, -1);
        Refresh();
    }

    protected override void LateUpdate() => Refresh();
}
