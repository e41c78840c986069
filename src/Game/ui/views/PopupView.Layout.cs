using Game.Framework;
using Game.Level;

namespace Game.UI;

public abstract partial class PopupView
{
    // The content comes in as soon as the background starts its turn, so that the player never waits on an empty panel;
    // the figure follows a beat later.
    private const float ContentDelay = 0;
    private const float ContentIn = 0.25f;
    private const float ContentOut = 0.15f;
    private const float FigureDelay = 0.1f;
    private const float HostSize = 560;

    /// <summary>
    /// The root of the popup's layout: rows on the shared background, which takes their height at each showing.
    /// </summary>
    protected Node Popup(params IEnumerable<Node?> rows) => PopupUnder(null, rows);

    /// <summary>A popup with a figure, usually a mascot, that stands behind its top edge.</summary>
    protected Node PopupUnder(Node? figure, params IEnumerable<Node?> rows)
    {
        figure?.Pinned(Anchor.Bottom).At(Anchor.Top, 0, -20);
        var frame = Kit.Overlay().Stretched(0, 0, 0, bottom: -20);
        var body = Kit.Column(Kit.Overlay(figure), frame, Kit.Popup(rows).With(PopIn()));

        PopupScreen = new TovaPopupScreen(frame);
        PopupScreen.OnClosed += PopupScreen_OnClosed;
        return new Node(GetType().Name, body.At(0, -(figure?.Size.Y ?? 0) * 0.42f)) { DrawOrder = Layers.PopupOrder }
            .Stretched().Blocking().With(PopupScreen).With(this);
    }

    /// <summary>A figure for <see cref="PopupUnder"/> with beams of light behind it.</summary>
    protected static Node Lit(Node figure, Color light) =>
        Kit.Area(figure.Size.X, figure.Size.Y, Kit.Rays(light, figure.Size.Y * 2).At(0, -40).With(PopIn()), figure);

    /// <summary>A figure for <see cref="PopupUnder"/>: a still of a mascot, for popups that belong to no chapter.</summary>
    protected static Node Host(GeniusType genius) => Lit(
        Kit.Picture(GeniusArt.Portrait(genius), HostSize, HostSize).Pinned(Anchor.Bottom).With(PopIn(FigureDelay, Ease.OutBack)),
        GeniusArt.ColorOf(genius).WithAlpha(0.7f));

    /// <summary>A figure for <see cref="PopupUnder"/> that floats clear of the title.</summary>
    protected static Node Logo() =>
        Kit.Area(600, 420, Kit.Picture("logo", 600, 232).At(0, 50).With(PopIn(ContentDelay, Ease.OutBack)));

    /// <summary>By default with no overshoot, which would carry the rows past the background while that still grows.</summary>
    private static TovaTweenSequence PopIn(float delay = ContentDelay, Ease ease = Ease.OutCubic) => new(
        [TovaTweenArgs.Scale(0, 1, ContentIn, ease) with { Delay = delay }],
        [TovaTweenArgs.Scale(1, 0, ContentOut, Ease.InQuad)],
        visibleOnEnable: false,
        playOnEnable: false);
}
