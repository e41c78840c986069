/*
 * Builds the lives pill and, through Keep, fills the fields that SetCurrentLifeAmount writes, so
 * it has to run before the lives are initialized.
 */
namespace Game.UI;

public sealed partial class LifePanelView
{
    private const float TextWidth = 170;
    private const float TextX = 28;

    private Label _lifeAmountText = null!;
    private Label _lifeClockText = null!;
    /// <summary>
    /// Lies exactly where the clock does, so just one may show: with a maximum of 5, this at 5
    /// lives and the clock at 4.
    /// </summary>
    private Node _lifeFullText = null!;
    private Node _addButton = null!;

    public Node BuildLayout() => Kit.Surface("LifePanel", Skin.RimmedPill, 390, 84,
            Kit.Icon("heart", 112).At(Anchor.Left, 26, -2).Holding(
                Kit.Text("", TextStyle.Value, 70).Outlined().Named("LifeAmount").At(0, 4).Keep(out _lifeAmountText)),
            Kit.Text("", TextStyle.Value, TextWidth).Named("LifeClock").At(TextX, 0).Keep(out _lifeClockText),
            Kit.Text("Full", TextStyle.Value, TextWidth).At(TextX, 0).Keep(out _lifeFullText).Inactive(),
            Kit.IconButton("AddLifeButton", "plus", ButtonStyle.Gain, OnAddLifeButtonClicked, size: 80)
                .Pinned(Anchor.Right).Keep(out _addButton).Inactive())
        .With(this);
}
