/*
 * Builds the row of power-up buttons and what lies over it: a blocker that dims the row, the panel
 * that offers a power-up for neurons or for a video, and a shield across the whole screen. The
 * panel and the shield start inactive. One panel can serve every button, since PointPanelAt moves
 * it to the one it is given.
 */
using Game.HexBoard;
using Game.Services;
using static Game.UI.HudMetrics;

namespace Game.UI;

public sealed partial class PowerUpGroupView
{
    private const float ButtonPitch = 200;
    private const float ButtonY = 94;
    private const float OfferWidth = 580;
    private const float ShownPanelY = BarHeight + 30;
    private const float HiddenPanelY = ShownPanelY - 50;

    private static readonly PowerUpType[] Order =
        [PowerUpType.Undo, PowerUpType.Swap, PowerUpType.AddTile, PowerUpType.DestroyDigit, PowerUpType.ChangePlacement];

    private readonly AlphaGroup _getPowerUpPanelGroup = new();
    private Node _getPowerUpPanel = null!;
    private Node _getPowerUpPanelArrow = null!;
    private Label _getPowerUpText = null!;
    private Label _getPowerUpNeuronText = null!;
    private Label _getPowerUpVideoText = null!;
    private RewardedAdRequest _adRequest = null!;
    /// <summary>
    /// Its draw order is one below PopupOrder, so popups at that order stay above it and can still
    /// be pressed.
    /// </summary>
    private Node _shield = null!;

    public Node BuildLayout() => new Node("PowerUpBar", Order.Select(Button))
        .Holding(
            _powerUpBlocker.BuildLayout(BarHeight, softEdge: Anchor.Top).Pinned(Anchor.Bottom),
            GetPowerUpPanel().Keep(out _getPowerUpPanel).Inactive(),
            new Node("Shield") { DrawOrder = Layers.PopupOrder - 1 }.Stretched().Blocking().Keep(out _shield).Inactive())
        .Stretched()
        .With(PowerUpToggleGroup)
        .With(this);

    private static Node Offer(string name, ButtonStyle style, Action onClick, Node icon, out Label figure) =>
        Kit.FaceButton(name, style, onClick, 246, 116,
            icon.At(-62, 0),
            Kit.Text("", TextStyle.Value.In(style.Content), 124).Keep(out figure).At(38, 0));

    /// <summary>
    /// The middle button lands at the centre: for five types, Length / 2 is 2 and the places are
    /// -400, -200, 0, 200 and 400. An even number would put the row half a pitch off centre.
    /// </summary>
    private Node Button(PowerUpType powerUpType, int index) =>
        new PowerUpItemView(powerUpType, this).BuildLayout().At(Anchor.Bottom, (index - Order.Length / 2) * ButtonPitch, ButtonY);

    private Node GetPowerUpPanel() => Kit.Panel(OfferWidth, 280,
            Kit.Text("", TextStyle.Value, OfferWidth - 60).Keep(out _getPowerUpText).At(0, 70),
            Kit.Row(20,
                Offer("BuyPowerUpButton", ButtonStyle.Primary, OnNeuronButtonClicked, Kit.Icon("neuron", 68),
                    out _getPowerUpNeuronText),
                Offer("WatchAdButton", ButtonStyle.Gain, OnWatchVideoButtonClicked, Kit.Icon("video", 64, Palette.Ink),
                        out _getPowerUpVideoText)
                    .With(new RewardedAdRequest(AdLocations.PowerUp, OnWatchVideoFinished), out _adRequest)).At(0, -42))
        .Holding(Kit.Picture("pointer", 76, 58).Keep(out _getPowerUpPanelArrow).At(Anchor.Bottom, 0, 5))
        .Named("GetPowerUpPanel")
        .Pinned(Anchor.Bottom)
        .Blocking()
        .With(_getPowerUpPanelGroup);

    /// <summary>The panel stands over its button as far as the screen allows, and the pointer makes up the rest.</summary>
    private void PointPanelAt(Node button)
    {
        const float reach = (PanelWidth - OfferWidth) / 2;
        var buttonX = button.AnchoredPosition.X;
        // With a reach of, say, 220, a button at 400 gets the panel at 220 and the pointer 180 to
        // the right of the panel's centre; a button at -200 gets both straight above it.
        var panelX = Math.Clamp(buttonX, -reach, reach);
        // The panel goes to its hidden height of 168, 50 below the shown one, so this belongs
        // before it comes in.
        _getPowerUpPanel.At(panelX, HiddenPanelY);
        _getPowerUpPanelArrow.At(buttonX - panelX, _getPowerUpPanelArrow.AnchoredPosition.Y);
    }
}
