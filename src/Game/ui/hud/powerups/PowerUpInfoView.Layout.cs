/*
 * Builds the node tree of the info panel: a card, pinned below the banner inside an inactive
 * stretched root, with the framed icon on the left and the text column beside it. The Keep calls
 * fill the fields that Setup, Open and Update use, so BuildLayout must run before them. Open and
 * Close slide the root between the two positions declared here, and Coverage is worked out from
 * that movement.
 */
using static Game.UI.HudMetrics;

namespace Game.UI;

public sealed partial class PowerUpInfoView
{
    /// <summary>Degrees a second.</summary>
    private const float CircleSpeed = 40;

    private const int Beads = 12;
    private const float TextWidth = 686;

    private static readonly Vector2 FromPanelPosition = new(0, 500);
    private static readonly Vector2 ToPanelPosition = Vector2.Zero;
    private static readonly Sprite Disc = new BoxSprite(box => [new(box, box.Height, Palette.PanelTop, Palette.PanelBottom)]);
    private static readonly Sprite Dot = new BoxSprite(box => [new(box.Grown(-2), box.Height, Palette.Aqua)]);

    private Image _icon = null!;
    private Node _circle = null!;
    private Label _nameText = null!;
    private Label _descText = null!;
    private Label _additionalInfoText = null!;
    private Button _activateButton = null!;

    /// <summary>
    /// Grows as the panel slides in: at Y 500 it is 0, at Y 125 it is 0.75 and at Y 0 it is 1.
    /// </summary>
    public float Coverage => 1 - Node.AnchoredPosition.Y / FromPanelPosition.Y;

    public Node BuildLayout() =>
        new Node("PowerUpInfo", Card().Pinned(Anchor.Top, 0, -BannerHeight)).Stretched().Inactive().With(this);

    /// <summary>Three comets chase each other round the icon, each a run of shrinking beads.</summary>
    private static Node Bead(int index)
    {
        // Twelve beads make four to a comet, so index 5 gives comet 1, place 1: a bead of 18,
        // turned by 134 degrees.
        var (comet, place) = Math.DivRem(index, Beads / 3);
        var size = 22 - 4 * place;
        return new Node("Spoke", Kit.Surface("Bead", Dot, size, size).At(111, 0)).Rotated(120 * comet + 14 * place);
    }

    private Node Card() => Kit.Surface("Card", Skin.ChapterCard(Palette.Aqua), PanelWidth + 16, HeaderHeight - BannerHeight,
        Kit.Pill(250, 250,
            Kit.Surface("Disc", Disc, 196, 196),
            new Node("Circle", Enumerable.Range(0, Beads).Select(Bead)).Keep(out _circle),
            Kit.Picture((Sprite?)null, 150, 150).Keep(out _icon)).At(Anchor.Left, 166, 12),
        Kit.LeftColumn(12,
            Kit.Area(TextWidth, 104,
                Kit.Text("", TextStyle.Title.In(Palette.Yellow), 340, Anchor.Left).Keep(out _nameText).Pinned(Anchor.Left),
                Kit.Button("Activate", ButtonStyle.Primary, width: 300, height: 112)
                    .Keep(out _activateButton).Pinned(Anchor.Right, 0, 4)),
            Kit.Body("", TextWidth, TextStyle.Body.Sized(36), Anchor.Left).Keep(out _descText),
            Kit.Text("", TextStyle.Caption, TextWidth, Anchor.Left).Keep(out _additionalInfoText)).Pinned(Anchor.Left, 320, 18))
        .Blocking();
}
