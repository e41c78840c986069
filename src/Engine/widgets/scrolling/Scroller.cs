namespace Engine;

/// <summary>
/// Content that is dragged along one axis within its node. A drag across that axis goes to the nearest scroller above
/// that runs that way, so that a list inside a carousel of pages does not keep the pages from being swiped.
/// </summary>
public abstract class Scroller(Axis axis) : Component, IDragHandler
{
    /// <summary>How far past an end the content can be pulled, as a fraction of the view.</summary>
    private const float Give = 0.4f;

    private Scroller? _dragTaker;

    /// <summary>The child that moves.</summary>
    public required Node Content { get; init; }

    public Axis Axis => axis;

    private protected ScrollMotion Motion { get; } = new();

    /// <summary>The way the content moves as the position grows: to the left, or up.</summary>
    private protected Vector2 Forward => axis == Axis.Horizontal ? -Vector2.UnitX : Vector2.UnitY;

    /// <summary>The farthest position.</summary>
    private protected abstract float Range { get; }

    public void OnBeginDrag(PointerEvent pointer)
    {
        var dragged = MathF.Abs(pointer.Delta.X) > MathF.Abs(pointer.Delta.Y) ? Axis.Horizontal : Axis.Vertical;
        _dragTaker = NearestAlong(dragged) ?? this;
        _dragTaker.Grab();
    }

    public void OnDrag(PointerEvent pointer) => _dragTaker?.Pull(pointer.Delta);

    public void OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override void OnEnable() => Node.BlocksPointer = true;

    protected override void OnDisable() => EndDrag();

    protected override void Update()
    {
        Motion.Range = Range;
        Motion.Step(Clock.UnscaledDeltaTime);
        PlaceContent();
    }

    private protected virtual void Grab() => Motion.Grab();

    private protected virtual void Release() => Motion.Release();

    private protected float LengthOf(Vector2 size) => axis == Axis.Horizontal ? size.X : size.Y;

    private protected void JumpToPosition(float position)
    {
        Motion.Range = Range;
        Motion.Jump(position);
        PlaceContent();
    }

    private void PlaceContent() => Content.AnchoredPosition = Forward * Motion.Position;

    private Scroller? NearestAlong(Axis wanted) =>
        axis == wanted && IsActiveAndEnabled ? this : Node.Parent?.FindInParents<Scroller>()?.NearestAlong(wanted);

    private void Pull(Vector2 screenDistance)
    {
        if (LengthOf(Node.WorldScale.XY()) is var scale and not 0)
            Motion.Pull(Vector2.Dot(screenDistance, Forward) / scale, Give * LengthOf(Node.Size));
    }

    private void EndDrag()
    {
        if (_dragTaker is { Motion.IsHeld: true })
            _dragTaker.Release();
        _dragTaker = null;
    }
}
