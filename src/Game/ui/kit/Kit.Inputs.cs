/*
 * Builds the widgets that take input: switches, toggling buttons, sliders, text fields and
 * dropdowns. Each method first makes the visible parts, then adds a component that is given the
 * parts it works with, so a part must exist before its component. The buttons with a toggle go
 * through the same Faced method as ordinary buttons, with a Toggle in place of a Button. The
 * methods keep no state of their own: a value is held by the component on the returned node. A
 * dropdown's list is not built with the dropdown but by a callback, from the options and value at
 * that moment.
 */
namespace Game.UI;

public static partial class Kit
{
    private const float FieldHeight = 112;
    /// <summary>
    /// Insets the text on both sides of a field, but only on the left of a dropdown, where the
    /// arrow sets the right margin.
    /// </summary>
    private const float FieldPadding = 32;

    /// <summary>A sliding switch with a <see cref="Toggle"/>.</summary>
    /// <param name="mutes">The toggle is on when its feature is off, so the switch shows the opposite.</param>
    public static Node Switch(string name, bool mutes = false)
    {
        const float width = 156, height = 80;
        var glow = Tinted("Glow", Palette.Aqua, 0, 0).Stretched();
        // At 72 in a height of 80 the knob has a margin of 4 all round, which leaves it 156 - 72 -
        // 8 = 76 to move: the same as the travel of width - height below.
        var knob = Tinted("Knob", Palette.Cream, height - 8, height - 8);
        return Surface(name, Skin.RimmedPill, width, height, glow, knob)
            .With(new Toggle())
            .With(new SwitchLook(knob, glow.Get<Image>(), travel: width - height, mutes))
            .WithPressFeel();
    }

    /// <summary>A line of a settings list: an icon, a name and, on the right, a control.</summary>
    public static Node SettingRow(string icon, string text, Node control, float width = PopupContentWidth) => Well(width, 116,
        Icon(icon, 64, Palette.SoftText).At(Anchor.Left, 64, 0),
        Text(text, TextStyle.Body, width - control.Size.X - 170, Anchor.Left).Pinned(Anchor.Left, 122),
        control.At(Anchor.Right, -control.Size.X / 2 - 24, 0));

    /// <summary>A square button with a <see cref="Toggle"/>, whose icon is struck through while the toggle is on.</summary>
    public static Node MuteButton(string name, string icon, float size = SquareButtonSize)
    {
        // The chip sprite draws its ink outline inside its box, so twice the outline is added to
        // keep the red part a tenth of the size thick: at 104 the box is 20.4 thick and the red
        // 10.4.
        var stroke = Tinted("Stroke", Palette.Red, size * 0.8f, size * 0.1f + 2 * Skin.Outline).Rotated(45);
        return Faced(name, ButtonStyle.Neutral, new Toggle(), size, size, [Icon(icon, size * 0.58f), stroke])
            .With(new ToggleLook(ButtonStyle.Neutral, ButtonStyle.Disabled, stroke));
    }

    /// <summary>A button with a <see cref="Toggle"/>, which stays lit while that is on.</summary>
    public static Node ToggleButton(string text, float width, float height = 96, ToggleGroup? group = null) =>
        Faced(text, ButtonStyle.Neutral, new Toggle { Group = group }, width, height,
                [Text(text, TextStyle.Value.Sized(height * 0.38f), width - Gap)])
            .With(new ToggleLook(ButtonStyle.Neutral, ButtonStyle.Gain));

    public static Node Slider(string name, float width)
    {
        const float knobSize = 68, trackHeight = 32;
        var knob = Tinted("Knob", Palette.Cream, knobSize, knobSize);
        var filling = Tinted("Filling", Palette.Aqua, 0, 0).Stretched();
        // The track is one knob narrower than the slider, so a knob centred on either end of it
        // still lies within the given width.
        var track = Surface("Track", Skin.RimmedPill, width - knobSize, trackHeight, filling, knob);
        return new Node(name, track).Sized(width, knobSize + 12)
            .With(new Slider { Handle = knob, Filling = filling.Get<Image>() });
    }

    /// <summary>A <see cref="TextField"/>.</summary>
    public static Node Field(
        string name, string placeholder = "", float width = PopupContentWidth, float height = FieldHeight,
        bool isInteger = false, int maxLength = 64)
    {
        var style = FieldText(height);
        var text = Text("", style, 0);
        var hint = Text(placeholder, style.In(Palette.MutedText), 0, Anchor.Left).Stretched(8, 0, 0, 0);
        // The window clips its children, so text wider than the field is cut at the padding
        // instead of running over the rim.
        var window = new Node("Window", hint, text).Stretched(FieldPadding, 0, FieldPadding, 0).Clipping();
        var field = new TextField
        {
            Label = text.Get<Label>(),
            Placeholder = hint,
            CaretColor = Palette.Aqua,
            IsInteger = isInteger,
            MaxLength = maxLength,
        };
        return Surface(name, Skin.Field, width, height, window).With(field).With(new FieldLook());
    }

    public static Node Dropdown(string name, float width, float height = FieldHeight)
    {
        // The right margin equals the height, which reserves a square for the arrow centred in it,
        // so a long caption cannot run under the arrow.
        var caption = Text("", FieldText(height), 0, Anchor.Left).Stretched(FieldPadding, 0, height, 0);
        return Surface(name, Skin.Field, width, height, caption,
                Icon("down", height * 0.42f, Palette.SoftText).At(Anchor.Right, -height / 2, 0))
            .With(new Dropdown { Caption = caption.Get<Label>(), BuildList = DropdownList });
    }

    private static TextStyle FieldText(float height) => TextStyle.Body.Sized(MathF.Max(TextStyle.Caption.Size, height * 0.42f));

    private static Node DropdownList(Dropdown dropdown)
    {
        const float rowHeight = 88, inset = 12, mostRows = 8.5f;
        var width = dropdown.Node.Size.X - 2 * inset;
        // Three options give 3 * 88 = 264; twenty are capped at 8.5 * 88 = 748, where the half row
        // at the bottom shows that there is more to scroll to.
        var height = MathF.Min(dropdown.Options.Count, mostRows) * rowHeight;
        var rows = dropdown.Options.Select((option, index) =>
            Button(option, index == dropdown.Value ? ButtonStyle.Gain : ButtonStyle.Flat, () => dropdown.Choose(index),
                null, width, rowHeight));
        return Surface("Options", Skin.FocusedField, width + 2 * inset, height + 2 * inset,
            Scrolling(width, height, Column(0, rows)));
    }
}
