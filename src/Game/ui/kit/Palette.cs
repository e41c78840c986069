namespace Game.UI;

/// <summary>The game's colours, by the role they play.</summary>
public static class Palette
{
    /// <summary>Outlines, and text on yellow, aqua, cream or red.</summary>
    public static readonly Color Ink = Color.Hex("#1B1443");

    public static readonly Color Text = Color.White;

    /// <summary>Secondary text, on dark only.</summary>
    public static readonly Color SoftText = Color.Hex("#CFCDFA");

    /// <summary>Placeholders and whatever cannot be used yet.</summary>
    public static readonly Color MutedText = Color.Hex("#9491CC");

    /// <summary>Messages about a mistake, on dark only.</summary>
    public static readonly Color ErrorText = Color.Hex("#FFA898");

    public static readonly Color Yellow = Color.Hex("#FFE054");
    public static readonly Color Aqua = Color.Hex("#8AEDE6");
    public static readonly Color Red = Color.Hex("#ED634F");
    public static readonly Color Grey = Color.Hex("#858585");
    public static readonly Color Violet = Color.Hex("#6E62E6");
    public static readonly Color Cream = Color.Hex("#FFF5E0");

    public static readonly Color PanelTop = Color.Hex("#3A378F");
    public static readonly Color PanelBottom = Color.Hex("#2F2C80");
    public static readonly Color Rim = Color.Hex("#5C58C4");
    public static readonly Color Well = Color.Hex("#1D1957");
    public static readonly Color Track = Color.Hex("#120F3A");

    /// <summary>What dims the screen under a popup.</summary>
    public static readonly Color Shade = Color.Hex("#0B0828").WithAlpha(0.86f);

    /// <summary>
    /// Over the night sky where it runs on beside the screen in a window of another shape: dim enough to keep the eye on the
    /// screen, light enough that a level and a menu page both look framed by the same sky.
    /// </summary>
    public static readonly Color BorderVeil = Color.Hex("#0B0828").WithAlpha(0.6f);

    private static readonly Color[] Chapters =
        [.. new[] { "#86DB6A", "#FF9A45", "#5DB9FF", "#F7CE46", "#FF82B8", "#38D6C2", "#B79AFF" }.Select(Color.Hex)];

    /// <summary>The accent of the chapter at an index of the chapter table.</summary>
    public static Color Chapter(int index) => Chapters[Math.Max(0, index) % Chapters.Length];
}
