/*
 * Builds one canvas with three labels, each on a node of its own together with the component that
 * belongs to it.
 */
using Game.UI;

namespace Game.Shell;

/// <summary>The frame-rate, version and memory labels, in three corners and over everything else. They take no presses.</summary>
public static class DebugOverlays
{
    /// <summary>
    /// Two percent of the screen height in whole numbers: a height of 1920 would give 3840 / 100 =
    /// 38.
    /// </summary>
    private const int FontSize = (int)Screen.Height * 2 / 100;

    public static Node BuildLayout() => Canvas.Create("DebugOverlays", Layers.DebugOverlays,
        Readout("FrameRate", FontSize, Palette.Aqua, Anchor.Left).Sized(Screen.Width, FontSize).Pinned(Anchor.TopLeft, 25, -4)
            .With(new FPSDisplayer()),
        Readout("Version", TextStyle.SmallestSize, Palette.Text, Anchor.TopRight).Sized(400, 80).Pinned(Anchor.TopRight, -16, -4)
            .With(new VersionSetter()),
        Readout("Memory", FontSize, Palette.Yellow, Anchor.Center).Sized(200, 80).Pinned(Anchor.BottomRight, -8, -8)
            .With(new MemoryUsageDisplayer()));

    /// <summary>
    /// The label starts empty and is attached here, before the caller adds the displaying component
    /// to the same node.
    /// </summary>
    private static Node Readout(string name, float fontSize, Color color, Vector2 alignment)
    {
        var label = new TextStyle(fontSize, FontWeight.Bold, color).Label("");
        (label.Alignment, label.OutlineColor, label.OutlineWidth) = (alignment, Palette.Ink, 4);
        return new Node(name).With(label);
    }
}
