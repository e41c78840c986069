namespace Engine;

/// <summary>The node that has the keyboard, and the way of a key to it.</summary>
internal sealed class Selection(HitTester hits)
{
    private Node? _node;

    public event Action? Cancelled;

    public Node? Node
    {
        get => _node.OrNull();
        set
        {
            if (_node == value)
                return;

            var previous = _node;
            _node = value;
            previous.Tell<ISelectionHandler>(handler => handler.OnDeselect());
            value.Tell<ISelectionHandler>(handler => handler.OnSelect());
        }
    }

    public void Type(string text) => Node.Tell<IKeyboardHandler>(handler => handler.OnText(text));

    public void Press(KeyStroke stroke)
    {
        var isUsed = false;
        Node.Tell<IKeyboardHandler>(handler => isUsed |= handler.OnKey(stroke));
        if (isUsed)
            return;

        if (stroke.Key == Key.Escape)
            Cancel();
        else if (stroke.Key == Key.Enter && IsWithinReach(Node))
            Node.Tell<ISubmitHandler>(handler => handler.OnSubmit());
    }

    private void Cancel()
    {
        if (Node.Receiver<ICancelHandler>() is { } receiver && IsWithinReach(Node))
            receiver.Tell<ICancelHandler>(handler => handler.OnCancel());
        else
            Guard.Run(Cancelled);
    }

    /// <summary>The game keeps players from a control by covering it, and that must hold for the keyboard too.</summary>
    private bool IsWithinReach(Node? node) => node is not null && hits.NodeAt(node.WorldRect.Center)?.IsWithin(node) == true;
}
