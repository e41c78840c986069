namespace Game.Level;

/// <summary>
/// Sits on an element that is drawn above the blockers, and knows how to put it back. It swallows drags and the wheel,
/// which would otherwise pass through the element to the blocked carousel that holds it.
/// </summary>
public sealed class UiFocus : Component, IDragHandler, IScrollHandler
{
    private readonly AlphaGroup _pointerGate = new() { Enabled = false };
    private int? _ownOrder;

    public static void Lift(Node element, int order, bool isClickable)
    {
        var focus = element.Find<UiFocus>() ?? Attach(element);
        if (!focus.Enabled)
            focus._ownOrder = element.DrawOrder;
        focus.Enabled = focus._pointerGate.Enabled = true;
        (element.DrawOrder, focus._pointerGate.BlocksPointer) = (order, isClickable);
    }

    public static void Lower(Node element)
    {
        if (element.Find<UiFocus>() is not { Enabled: true } focus)
            return;

        focus.Enabled = focus._pointerGate.Enabled = false;
        element.DrawOrder = focus._ownOrder;
    }

    public void OnBeginDrag(PointerEvent pointer) { }

    public void OnDrag(PointerEvent pointer) { }

    public void OnEndDrag(PointerEvent pointer) { }

    public void OnScroll(Vector2 notches) { }

    private static UiFocus Attach(Node element)
    {
        var focus = element.Add(new UiFocus { Enabled = false });
        element.Add(focus._pointerGate);
        return focus;
    }
}
