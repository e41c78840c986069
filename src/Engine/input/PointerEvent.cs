namespace Engine;

/// <summary>
/// The state of the pointer during a handler's call, in screen units. One instance is reused: copy what you keep.
/// </summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the last event; for the first drag event, since the press.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The node under the pointer.</summary>
    public Node? Target { get; internal set; }

    /// <summary>The node that receives the drag of this press.</summary>
    public Node? Dragged { get; internal set; }

    public bool IsDragging { get; internal set; }
}
