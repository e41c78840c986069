namespace Engine;

/// <summary>The pointer and the keyboard as they are this frame, for code that polls instead of handling events.</summary>
public static class Input
{
    /// <summary>Escape was pressed, and nothing selected made use of it.</summary>
    public static event Action Cancelled
    {
        add => Queue.Selection.Cancelled += value;
        remove => Queue.Selection.Cancelled -= value;
    }

    public static Vector2 PointerPosition => Queue.Pointer.Position;

    public static bool PointerWentDown => Queue.PointerWentDown;

    /// <summary>The pointer is pressed and not yet released, whether it went down in this frame or an earlier one.</summary>
    public static bool PointerIsHeld => Queue.Pointer.IsDown;

    /// <summary>The node that receives the keyboard. A press selects the control it hits, or nothing.</summary>
    public static Node? Selected
    {
        get => Queue.Selection.Node;
        set => Queue.Selection.Node = value;
    }

    public static ITextInputHost? TextHost => Queue.TextHost;

    private static InputQueue Queue => Runtime.Current.Input;

    public static bool KeyWentDown(Key key) => Queue.KeysPressed.Contains(key);

    /// <summary>The node that a press at this point of the screen would hit.</summary>
    public static Node? NodeAt(Vector2 screenPoint) => Queue.Hits.NodeAt(screenPoint);
}
