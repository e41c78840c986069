namespace Game.UI;

/// <summary>Dresses the control beside it: its face lights under the mouse, drops when pressed and greys when disabled.</summary>
public sealed class ButtonLook(ButtonStyle style, Node content) : Component
{
    /// <summary>The content that was built in the style's text colour, as opposed to coloured art.</summary>
    private readonly List<Graphic> _inked = content.FindAllInChildren<Graphic>(includeInactive: true)
        .FindAll(graphic => graphic.Color == style.Content);

    private Control? _control;

    public ButtonStyle Style
    {
        get;
        set
        {
            field = value;
            Show();
        }
    } = style;

    public ButtonStyle DisabledStyle { get; set; } = ButtonStyle.Disabled;

    /// <summary>Turn it off for a button that is only locked for a moment, and would flicker.</summary>
    public bool GreysWhenDisabled { get; set; } = true;

    protected override void Awake()
    {
        _control = Node.Get<Control>();
        _control.StateChanged += _ => Show();
        Show();
    }

    private void Show()
    {
        if (_control is not { State: var state })
            return;

        var isGrey = state == ControlState.Disabled && GreysWhenDisabled;
        var shown = isGrey ? DisabledStyle : Style;
        var hasFace = Style.Raised is not null;
        Node.Get<Image>().Sprite = hasFace ? FaceOf(shown, state) : null;
        foreach (var graphic in _inked)
            graphic.Color = !hasFace && state == ControlState.Hovered ? Palette.Text : shown.Content;

        var lift = hasFace ? Skin.EdgeOf(Node.Size.Y) / 2 : 0;
        content.At(0, lift - (state == ControlState.Pressed ? Skin.DropOf(Node.Size.Y) : 0));
    }

    private static Sprite? FaceOf(ButtonStyle style, ControlState state) => state switch
    {
        ControlState.Pressed => style.Pressed,
        ControlState.Hovered => style.Lit,
        _ => style.Raised,
    };
}
