namespace Engine;

/// <summary>Where the host reports input, in screen units. The events reach the game at the start of the next frame.</summary>
public sealed class InputQueue
{
    private readonly Queue<Action> _events = new();

    internal InputQueue()
    {
        Selection = new Selection(Hits);
        Pointer = new PointerRouter(Hits, Selection);
    }

    public ITextInputHost? TextHost { get; set; }

    internal HitTester Hits { get; } = new();

    internal Selection Selection { get; }

    internal PointerRouter Pointer { get; }

    internal bool PointerWentDown { get; private set; }

    internal HashSet<Key> KeysPressed { get; } = [];

    public void PointerMove(Vector2 position) => _events.Enqueue(() => Pointer.Move(position));

    public void PointerDown(Vector2 position) => _events.Enqueue(() =>
    {
        PointerWentDown = true;
        Pointer.Press(position);
    });

    public void PointerUp(Vector2 position) => _events.Enqueue(() => Pointer.Release(position));

    /// <summary>The window lost the pointer in the middle of a gesture.</summary>
    public void PointerCancel() => _events.Enqueue(Pointer.Cancel);

    /// <summary>The pointer has left the window.</summary>
    public void PointerLeave() => _events.Enqueue(Pointer.Leave);

    public void Wheel(Vector2 notches) => _events.Enqueue(() => Pointer.Scroll(notches));

    public void KeyDown(KeyStroke stroke) => _events.Enqueue(() =>
    {
        KeysPressed.Add(stroke.Key);
        Selection.Press(stroke);
    });

    public void Text(string text) => _events.Enqueue(() => Selection.Type(text));

    internal void Dispatch()
    {
        PointerWentDown = false;
        KeysPressed.Clear();
        while (_events.TryDequeue(out var deliver))
            Guard.Run(deliver);
        Pointer.CheckHover();
    }
}
