namespace Game.Level;

/// <summary>Sits on an element that is drawn above the blockers, and knows how to put it back.</summary>
public sealed class UiFocus : Component
{
    private readonly AlphaGroup _pointerGate = new();
    private int? _ownOrder;

    public static void Lift(Node element, int order, bool isClickable)
    {
        var focus = element.Find<UiFocus>() ?? Attach(element);
        if (!focus._pointerGate.Enabled)
            focus._ownOrder = element.DrawOrder;
        (element.DrawOrder, focus._pointerGate.Enabled, focus._pointerGate.BlocksPointer) = (order, true, isClickable);
    }

    public static void Lower(Node element)
    {
        if (element.Find<UiFocus>() is { _pointerGate.Enabled: true } focus)
            (element.DrawOrder, focus._pointerGate.Enabled) = (focus._ownOrder, false);
    }

    private static UiFocus Attach(Node element)
    {
        var focus = element.Add(new UiFocus());
        element.Add(focus._pointerGate).Enabled = false;
        return focus;
    }
}
