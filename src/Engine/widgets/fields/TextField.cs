/*
 * Edits one line of text through a TextBuffer, which owns the text, caret and selection; the label
 * and the other nodes only mirror it. Selecting or pressing the field starts editing, and losing
 * the selection or being disabled ends it through StopEditing. Whatever changes the buffer or
 * IsEditing must call Show afterwards, which places label, highlight, caret and scroll anew.
 */
namespace Engine;

/// <summary>One line of text that the player edits while the field is selected.</summary>
public sealed partial class TextField : Control, IDragHandler, ISelectionHandler
{
    private const float CaretWidth = 4;
    private const float CaretHeightInEms = 1.25f;
    private const float SelectionAlpha = 0.35f;
    private const double BlinkSeconds = 1;
    private const double DoubleClickSeconds = 0.35;

    private readonly TextBuffer _buffer = new();
    private readonly Node _caret = new Node("Caret").Pinned(Anchor.Left);
    private readonly Node _highlight = new Node("Selection").Pinned(Anchor.Left);
    private readonly Fill _caretFill = new();
    private double _caretMovedAt;
    /// <summary>
    /// Infinitely long ago, so that the first press is never taken for a double click.
    /// </summary>
    private double _pressedAt = double.NegativeInfinity;

    public event Action<string>? ValueChanged;

    /// <summary>The field has lost the keyboard.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Enter was pressed in the field. Follows <see cref="EditEnded"/>.</summary>
    public event Action<string>? Submitted;

    /// <summary>Shows the text. The field slides it within its parent to keep the caret in view.</summary>
    public required Label Label { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public Node? Placeholder { get; init; }

    public Color CaretColor { get; init; } = Color.White;

    /// <summary>The most that can be typed or pasted, in UTF-16 units.</summary>
    public int MaxLength { get; init; } = 256;

    /// <summary>Only digits can be typed, after an optional minus sign.</summary>
    public bool IsInteger { get; init; }

    public bool IsEditing { get; private set; }

    public string Text
    {
        get => _buffer.Text;
        set => Set(value, notify: true);
    }

    /// <summary>
    /// Takes the text as given and puts the caret at its end; MaxLength and IsInteger limit only
    /// typing and pasting.
    /// </summary>
    public void Set(string text, bool notify)
    {
        if (Text == text)
            return;

        _buffer.Reset(text);
        Show();
        if (notify)
            ValueChanged?.Invoke(text);
    }

    public void SelectAll()
    {
        _buffer.SelectAll();
        Show();
    }

    public void OnSelect()
    {
        if (IsEditing || !IsInteractable)
            return;

        IsEditing = true;
        Input.TextHost?.StartTextInput(Node.WorldRect);
        Show();
    }

    public void OnDeselect()
    {
        if (StopEditing())
            EditEnded?.Invoke(Text);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnSelect();
        if (Clock.RealTime - _pressedAt < DoubleClickSeconds)
            _buffer.SelectAll();
        else
            _buffer.MoveTo(IndexAt(pointer.Position), selects: false);
        _pressedAt = Clock.RealTime;
        Show();
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        // The selection's other end stays where the press put it.
        _buffer.MoveTo(IndexAt(pointer.Position), selects: true);
        Show();
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Awake()
    {
        (Label.Alignment, Label.Wraps, _caretFill.Color) = (Anchor.Left, false, CaretColor);
        // At zero size the label sets no limit on its text, which starts at the node's origin,
        // where XOf counts from.
        Label.Node.Pinned(Anchor.Left).Sized(0, 0).Holding(
            _highlight.With(new Fill { Color = CaretColor.WithAlpha(SelectionAlpha) }),
            _caret.With(_caretFill));
        Show();
    }

    /// <summary>
    /// Lit for the first half of each second since the last Show, so the caret stays visible while
    /// it is being moved.
    /// </summary>
    protected override void Update() =>
        _caretFill.Enabled = IsEditing && !_buffer.HasSelection
            && (Clock.RealTime - _caretMovedAt) % BlinkSeconds < BlinkSeconds / 2;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Editing has stopped by now, so an OnDeselect that follows finds nothing to end and does
        // not raise EditEnded.
        if (StopEditing() && Input.Selected == Node)
            Input.Selected = null;
    }

    private bool StopEditing()
    {
        if (!IsEditing)
            return false;

        IsEditing = false;
        Input.TextHost?.StopTextInput();
        Show();
        return true;
    }

    private float XOf(int index) => TextLine.Measure(Text.AsSpan(0, index), Label.Weight) * Label.FontSize;

    private int IndexAt(Vector2 screenPoint)
    {
        var x = Label.Node.InverseTransformPoint(screenPoint.WithZ(0)).X;
        // Stops includes the text's end, so there is a nearest one even in empty text.
        return _buffer.Stops().MinBy(stop => MathF.Abs(XOf(stop) - x));
    }

    private void Show()
    {
        var (start, end, height) = (XOf(_buffer.SelectionStart), XOf(_buffer.SelectionEnd), Label.FontSize * CaretHeightInEms);
        Label.Text = Text;
        Placeholder?.SetActive(Text.Length == 0);
        _highlight.At(start, 0).Sized(IsEditing ? end - start : 0, height);
        _caret.At(XOf(_buffer.Caret), 0).Sized(CaretWidth, height);
        _caretMovedAt = Clock.RealTime;
        // Must follow the caret's placing, which the scroll is worked out from. Outside editing
        // the text returns to its start.
        Label.Node.At(IsEditing ? -ScrollThatShowsCaret() : 0, 0);
    }

    private float ScrollThatShowsCaret()
    {
        // Kept from going negative, as Math.Clamp throws when its lower bound exceeds its upper.
        var room = MathF.Max(0, (Label.Node.Parent?.Size.X ?? 0) - CaretWidth);
        var caret = _caret.AnchoredPosition.X;
        // Moves no further than needed: with room 200, scroll 0 and the caret at 300, the range
        // 100 to 300 gives 100.
        var scroll = Math.Clamp(-Label.Node.AnchoredPosition.X, caret - room, caret);
        // Keeps shortened text from leaving a gap at the right: text that fits the room gives 0.
        return Math.Clamp(scroll, 0, MathF.Max(0, XOf(Text.Length) - room));
    }
}
