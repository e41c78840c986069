namespace Engine;

/// <summary>
/// A window onto longer content, which is pinned to its top or left edge. It coasts after a drag, springs back from past
/// its ends and follows the wheel.
/// </summary>
public sealed class ScrollView(Axis axis = Axis.Vertical) : Scroller(axis), IScrollHandler, IPointerDownHandler
{
    private const float WheelStep = 150;

    /// <summary>How far the content has been scrolled from its start.</summary>
    public float Offset
    {
        get => Motion.Position;
        set => JumpToPosition(value);
    }

    private protected override float Range => MathF.Max(0, LengthOf(Content.Size - Node.Size));

    public void ScrollToStart() => Offset = 0;

    public void OnScroll(Vector2 notches)
    {
        if (!Motion.IsHeld)
            Motion.EaseTo((Motion.Target ?? Motion.Position) + (notches.X - notches.Y) * WheelStep);
    }

    /// <summary>A touch stops the coasting.</summary>
    public void OnPointerDown(PointerEvent pointer) => Motion.EaseTo(Motion.Position);

    protected override void Awake() => Node.Clips = true;
}
