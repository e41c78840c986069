namespace Game.Framework;

/// <summary>
/// A button that flips on and off. While it is on, the graphic on its node is tinted and an optional mark is shown.
/// </summary>
public class ToggleButton : Button
{
    private Graphic? _graphic;
    private Color _ownColor;

    public event Action<bool>? OnValueChanged;

    /// <summary>Setting it does not change the look: only a click does.</summary>
    public bool IsToggled { get; set; }

    public Node? ToggledObject { get; init; }

    public Color ToggleColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        IsToggled = !IsToggled;
        _graphic?.Color = IsToggled ? _ownColor * ToggleColor : _ownColor;
        ToggledObject?.SetActive(IsToggled);
        OnValueChanged.SafeInvoke(IsToggled);
        base.OnPointerClick(pointer);
    }

    protected override void Awake()
    {
        _graphic = Node.Find<Graphic>();
        _ownColor = _graphic?.Color ?? Color.White;
        ToggledObject?.SetActive(false);
    }
}
