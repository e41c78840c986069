namespace Engine;

/// <summary>
/// A horizontal row of items that comes to rest with one of them in its centre, and reports which: after every swipe,
/// after every <see cref="GoTo"/> (to the item it already shows, too) and after being switched on with items in it.
/// </summary>
public class Carousel() : Scroller(Axis.Horizontal), IScrollHandler, IPointerClickHandler
{
    /// <summary>A swipe carries on for this long at the speed it was let go with.</summary>
    private const float FlingSeconds = 0.14f;

    /// <summary>A swipe at least this long always reaches the next item.</summary>
    private const float DecisiveSwipe = 140;

    /// <summary>The last of the way, as a fraction of the pitch, is too slow to see and is not waited for.</summary>
    private const float SettledWithin = 0.02f;

    /// <summary>Gives whoever switches the carousel on the time to send it somewhere before it reports where it was.</summary>
    private const int FramesBeforeReport = 6;

    private readonly List<Node> _items = [];
    private long? _reportsFromFrame;
    private float _grabbedAt;
    private float _wheelTurn;

    /// <summary>A swipe or a request has set the carousel moving.</summary>
    public event Action? ChangeStarted;

    /// <summary>The index that the carousel has settled on.</summary>
    public event Action<int>? PageChanged;

    /// <summary>Follows every <see cref="PageChanged"/>.</summary>
    public event Action? ChangeEnded;

    /// <summary>From the centre of one item to that of the next.</summary>
    public required float Pitch { get; init; }

    /// <summary>For items that fill the view: a swipe turns one page at most, and clicks and the wheel turn none.</summary>
    public bool IsPaged { get; init; }

    public IReadOnlyList<Node> Items => _items;

    /// <summary>Counts the changes to <see cref="Items"/>, for whoever works something out from them each frame.</summary>
    public int ItemsVersion { get; private set; }

    /// <summary>The item in the centre, or on its way there.</summary>
    public int CurrentIndex { get; private set; }

    /// <summary>What is in the centre right now, as an index with a fraction.</summary>
    public float Position => Motion.Position / Pitch;

    private protected override float Range => Math.Max(0, _items.Count - 1) * Pitch;

    private bool IsSettled => !Motion.IsHeld && MathF.Abs(Position - CurrentIndex) <= SettledWithin;

    public void AddItem(Node item)
    {
        var size = item.Size;
        item.SetParent(Content);
        item.At(Anchor.Center, _items.Count * Pitch, 0).Size = size;
        item.GetOrAdd<CarouselItem>();
        _items.Add(item);
        ItemsVersion++;
    }

    /// <summary>Forgets the items and any report that was due. The nodes are left for their owner to take away.</summary>
    public void RemoveAllItems()
    {
        _items.Clear();
        ItemsVersion++;
        JumpTo(0);
    }

    public void GoTo(int index)
    {
        GlideTo(index);
        ExpectReport();
        ChangeStarted?.Invoke();
    }

    /// <summary>Shows the item at once, without a report.</summary>
    public void JumpTo(int index)
    {
        (CurrentIndex, _reportsFromFrame) = (Clamp(index), null);
        JumpToPosition(CurrentIndex * Pitch);
    }

    /// <summary>Gives up the change in progress: settles on the nearest item, without a report.</summary>
    public void StopChange()
    {
        GlideTo(IndexAt(Motion.Position));
        _reportsFromFrame = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        var x = Content.InverseTransformPoint(pointer.Position.WithZ(0)).X;
        OnClick(IndexAt(x), pointer);
    }

    public void OnScroll(Vector2 notches)
    {
        if (IsPaged || Motion.IsHeld)
            return;

        // A touchpad turns the wheel by fractions of a notch.
        _wheelTurn += notches.X - notches.Y;
        var steps = (int)_wheelTurn;
        _wheelTurn -= steps;
        if (Clamp(CurrentIndex + steps) != CurrentIndex)
            GoTo(CurrentIndex + steps);
    }

    internal void OnClick(Node item, PointerEvent pointer) => OnClick(_items.IndexOf(item), pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        JumpToPosition(CurrentIndex * Pitch);
        ExpectReport();
    }

    protected override void Update()
    {
        base.Update();
        if (Clock.Frame >= _reportsFromFrame && IsSettled)
            Report();
    }

    private protected override void Grab()
    {
        base.Grab();
        _grabbedAt = Motion.Position;
        ChangeStarted?.Invoke();
    }

    private protected override void Release()
    {
        var from = IndexAt(_grabbedAt);
        var reach = Motion.Position + Motion.Velocity * FlingSeconds;
        var steps = IndexAt(reach) - from;
        if (steps == 0 && MathF.Abs(reach - _grabbedAt) >= DecisiveSwipe)
            steps = MathF.Sign(reach - _grabbedAt);
        GlideTo(from + (IsPaged ? Math.Sign(steps) : steps));
        ExpectReport();
    }

    private int Clamp(int index) => Math.Clamp(index, 0, Math.Max(0, _items.Count - 1));

    private int IndexAt(float position) => (int)MathF.Round(position / Pitch);

    private void GlideTo(int index)
    {
        CurrentIndex = Clamp(index);
        Motion.Range = Range;
        Motion.EaseTo(CurrentIndex * Pitch);
    }

    private void OnClick(int index, PointerEvent pointer)
    {
        if (!IsPaged && !pointer.IsDragging && index == Clamp(index) && index != CurrentIndex)
            GoTo(index);
    }

    private void ExpectReport() => _reportsFromFrame = _items.Count > 0 ? Clock.Frame + FramesBeforeReport : null;

    private void Report()
    {
        _reportsFromFrame = null;
        PageChanged?.Invoke(CurrentIndex);
        ChangeEnded?.Invoke();
    }
}
