namespace Engine;

/// <summary>Turns the pointer's raw moves, presses and releases into hovers, clicks, drags and drops.</summary>
internal sealed class PointerRouter(HitTester hits, Selection selection)
{
    private const float DragThreshold = 16;

    private readonly PointerEvent _pointer = new();
    private Node? _hovered;
    private Node? _pressed;
    private Node? _clickable;
    private bool _wasWithinHovered;

    public Vector2 Position => _pointer.Position;

    public bool IsDown { get; private set; }

    private bool IsWithinHovered => _hovered?.WorldRect.Contains(Position) == true;

    public void Move(Vector2 position)
    {
        Track(position);
        if (_pointer.Dragged is null || _pointer.Delta == Vector2.Zero)
            return;

        if (!_pointer.IsDragging && Vector2.Distance(position, _pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (_pointer.IsDragging)
            _pointer.Dragged.Tell<IDragHandler>(handler => handler.OnDrag(_pointer));
    }

    public void Press(Vector2 position)
    {
        Cancel();
        Track(position);
        var target = _pointer.Target;
        (IsDown, _pointer.PressPosition) = (true, position);
        selection.Node = target.Receiver<Control>();
        _clickable = target.Receiver<IPointerClickHandler>();
        _pressed = target.Receiver<IPointerDownHandler>() ?? _clickable;
        _pressed.Tell<IPointerDownHandler>(handler => handler.OnPointerDown(_pointer));

        // Looked up last, because a handler of the press may have added the drag handler.
        _pointer.Dragged = target.Receiver<IDragHandler>();
    }

    public void Release(Vector2 position)
    {
        Track(position);
        EndGesture();
    }

    /// <summary>Ends the gesture as a release over nothing would: no click and no drop.</summary>
    public void Cancel()
    {
        _pointer.Target = null;
        EndGesture();
    }

    public void Leave() => Hover(null);

    /// <summary>A list may carry the hovered node away from a pointer that lies still. Cheap enough for every frame.</summary>
    public void CheckHover()
    {
        if (_wasWithinHovered && !IsDown && !IsWithinHovered)
            Track(Position);
    }

    public void Scroll(Vector2 notches) =>
        hits.NodeAt(Position).Receiver<IScrollHandler>().Tell<IScrollHandler>(handler => handler.OnScroll(notches));

    private void Track(Vector2 position)
    {
        (_pointer.Delta, _pointer.Position) = (position - _pointer.Position, position);
        _pointer.Target = hits.NodeAt(position);
        Hover(_pointer.Target.Receiver<IPointerHoverHandler>());
    }

    private void Hover(Node? hovered)
    {
        if (hovered != _hovered)
            _hovered.Tell<IPointerHoverHandler>(handler => handler.OnPointerExit(_pointer));

        // A control forgets the pointer while it is hidden, so it is told again when it is pressed.
        if (hovered != _hovered || !IsDown)
            hovered.Tell<IPointerHoverHandler>(handler => handler.OnPointerEnter(_pointer));
        _hovered = hovered;
        _wasWithinHovered = IsWithinHovered;
    }

    private void BeginDrag()
    {
        (_pointer.IsDragging, _pointer.Delta) = (true, _pointer.Position - _pointer.PressPosition);
        if (_pressed != _pointer.Dragged)
        {
            _pressed.Tell<IPointerUpHandler>(handler => handler.OnPointerUp(_pointer));
            _pressed = _clickable = null;
        }
        _pointer.Dragged.Tell<IDragHandler>(handler => handler.OnBeginDrag(_pointer));
    }

    private void EndGesture()
    {
        if (!IsDown)
            return;

        IsDown = false;
        _pressed.Tell<IPointerUpHandler>(handler => handler.OnPointerUp(_pointer));
        if (_clickable == _pointer.Target.Receiver<IPointerClickHandler>())
            _clickable.Tell<IPointerClickHandler>(handler => handler.OnPointerClick(_pointer));

        // A node that was hidden or destroyed in mid-drag has nothing left to drop.
        if (_pointer.IsDragging && _pointer.Dragged.Receiver<IDragHandler>() == _pointer.Dragged)
        {
            _pointer.Target.Receiver<IDropHandler>().Tell<IDropHandler>(handler => handler.OnDrop(_pointer));
            _pointer.Dragged.Tell<IDragHandler>(handler => handler.OnEndDrag(_pointer));
        }
        _pressed = _clickable = _pointer.Dragged = null;
        _pointer.IsDragging = false;
    }
}
