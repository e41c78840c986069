/*
 * Builds the nodes of one option and keeps the controls that Refresh and Write use later. Which of
 * the button, field and figure exist depends on the kind of option, so the others stay null and
 * the rest of the class must allow for that.
 */
using Game.UI;

namespace Game.Shell;

public sealed partial class DebugOptionView
{
    public const float RowWidth = 790;
    public const float Gap = 10;

    private const float Height = 74;
    private const float FieldWidth = 190;
    private const float SetWidth = 120;
    private const int MostDigits = 6;

    private Button? _button;
    private TextField? _field;
    private Label? _figure;

    private string Name => option.Listing.DisplayName;

    /// <summary>
    /// Two action buttons of (790 - 10) / 2 = 390 and the gap between them fill exactly one row.
    /// </summary>
    public Node BuildLayout() => option.IsAction
        ? Kit.Button(Name, ButtonStyle.Neutral, option.Run, width: (RowWidth - Gap) / 2, height: Height).Keep<Button>(out _button)
        : Kit.Area(RowWidth, Height,
            Kit.Text(Name, TextStyle.Caption.In(Palette.Text), 440, Anchor.Left).Pinned(Anchor.Left, 8),
            (option.IsWritable ? Editor() : Figure()).Pinned(Anchor.Right));

    /// <summary>
    /// Pressing Enter in the field and pressing Set both end in Write.
    /// </summary>
    private Node Editor() => Kit.Row(Gap,
        Kit.Field($"{Name} Field", "", FieldWidth, Height, isInteger: true, MostDigits)
            .Keep<TextField>(out _field).Do(field => field.Get<TextField>().Submitted += _ => Write()),
        Kit.Button("Set", ButtonStyle.Gain, Write, width: SetWidth, height: Height)
            .Named($"Set {Name}").Keep<Button>(out _button));

    private Node Figure() =>
        Kit.Text("", TextStyle.Caption, FieldWidth + Gap + SetWidth - 32, Anchor.Left).Keep<Label>(out _figure);
}
