namespace Engine;

/// <summary>Shows one of several texts; a click unfolds the list of them over everything else on the canvas.</summary>
public sealed class Dropdown : Control, IPointerClickHandler, IKeyboardHandler
{
    private const float ListGap = 8;

    private int _value;
    private Node? _overlay;

    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>Builds the unfolded list, at its final size. Its rows call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, Node> BuildList { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Set(_value, notify: false);
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public bool IsOpen => _overlay is not null;

    public void Set(int value, bool notify)
    {
        var before = _value;
        _value = Math.Clamp(value, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(_value);
        if (notify && _value != before)
            ValueChanged?.Invoke(_value);
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    public void Close()
    {
        _overlay?.SetActive(false);
        _overlay?.Destroy();
        _overlay = null;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable && !IsOpen && Options.Count > 0 && Node.FindInParents<Canvas>() is { } canvas)
            Open(canvas);
    }

    public bool OnKey(KeyStroke stroke)
    {
        if (!IsOpen)
            return false;

        if (stroke.Key is Key.Escape or Key.Enter)
            Close();
        return true;
    }

    public void OnText(string text)
    {
    }

    protected override void Awake() => Set(_value, notify: false);

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    // The list goes straight onto the canvas, where no scroll view clips it; a press anywhere else folds it away.
    private void Open(Canvas canvas)
    {
        var (field, list) = (Node.WorldRect, BuildList(this).Blocking());
        var fitsBelow = field.Min.Y - ListGap - list.Size.Y >= Screen.Bounds.Min.Y;
        var top = fitsBelow ? field.Min.Y - ListGap : MathF.Min(field.Max.Y + ListGap + list.Size.Y, Screen.Bounds.Max.Y);
        list.Pivot = Anchor.Top;
        _overlay = new Node("DropdownList",
            new Node("Outside").Stretched().With(new Button(Close)),
            list.At(Anchor.Center, field.Center.X, top)).Stretched();
        _overlay.DrawOrder = int.MaxValue;
        _overlay.SetParent(canvas.Node);
    }
}
