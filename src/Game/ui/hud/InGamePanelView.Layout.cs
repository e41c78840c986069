/*
 * Builds the node tree of the level screen and keeps the parts that the rest of the class fills:
 * the title, the neuron count, the turn panel and the mascot's slot. The footer with the power-ups
 * comes first, then the header with the banner, the rows and the pause bar, and the power-up info
 * last. The kept fields are null until BuildLayout has run, so Setup must come after it.
 */
using Game.Level;
using static Game.UI.HudMetrics;

namespace Game.UI;

public sealed partial class InGamePanelView
{
    private const float SlideTime = 0.45f;
    /// <summary>
    /// The pause bar is given the same two heights as the rows: the pause button sits level with
    /// the title, and the bar slides over the status row.
    /// </summary>
    private const float TitleRowY = -186;
    private const float StatusRowY = -380;

    private Label _levelIdText = null!;
    private Label _neuronAmountText = null!;
    private Node _turnAmountPanel = null!;
    private GeniusSlot _geniusLocation = null!;

    /// <summary>The header lies over the footer, since the pause bar's shield spreads over the whole screen.</summary>
    public Node BuildLayout() => Panel(new CustomAnimationStrategy(),
        SlidingIn("Footer", -BarHeight * 1.5f, SlideTime, PowerUpGroupView.BuildLayout()),
        SlidingIn("Header", HeaderHeight, SlideTime,
            new OfflineBannerView().BuildLayout(),
            Kit.Overlay(
                TitleRow(),
                StatusRow().With(new FadesUnder(PauseNavBarView))).With(new FadesUnder(PowerUpInfoView)),
            PauseNavBarView.BuildLayout(TitleRowY, StatusRowY),
            _bannerBlocker.BuildLayout(BannerHeight).Pinned(Anchor.Top)),
        PowerUpInfoView.BuildLayout());

    private Node TitleRow() => Kit.Overlay(
        NeuronCounter().At(Anchor.TopLeft, Margin + 160, TitleRowY),
        Kit.Text("", TextStyle.Title.Sized(68), 380).Keep(out _levelIdText).At(Anchor.Top, 0, TitleRowY));

    private Node StatusRow() => Kit.Overlay(
        StatusPanel().At(Anchor.Top, 60, StatusRowY),
        GeniusSlot.Build(GeniusShowLocation.InGame, 280, out _geniusLocation).At(Anchor.TopLeft, Margin + 136, StatusRowY + 20));

    private Node NeuronCounter() => Kit.Surface("Neurons", Skin.RimmedPill, 280, 80,
        Kit.Icon("neuron", 96).At(Anchor.Left, 26, 0),
        Kit.Text("", TextStyle.Value.Sized(42), 176).Keep(out _neuronAmountText).At(30, 0));

    private Node StatusPanel() => Kit.Panel(PanelWidth - 120, 220,
        new TurnInfoView().BuildLayout().Keep(out _turnAmountPanel).At(Anchor.Left, 268, -2),
        new StarIndicatorView().BuildLayout(490).At(Anchor.Right, -275, 0)).Blocking();
}
