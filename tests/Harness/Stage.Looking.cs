using SkiaSharp;

namespace Harness;

public partial class Stage
{
    /// <summary>Sprites get their sharpest raster only after they have kept their size for a few frames.</summary>
    private const int DrawsUntilSharp = 6;

    public IEnumerable<Node> ActiveNodes => Reach.ActiveNodes(Runtime.Scenes);

    /// <summary>The labels that are on screen and neither faded nor scaled away. They may still be covered.</summary>
    public IEnumerable<Label> Labels => ActiveNodes.Select(node => node.Find<Label>()).OfType<Label>()
        .Where(label => label is { Enabled: true, Alpha: > 0, Text.Length: > 0 } && IsShown(label.Node));

    public IEnumerable<string> Texts => Labels.Select(label => label.Text);

    public bool Shows(string text) => Texts.Any(shown => shown.Contains(text, StringComparison.Ordinal));

    /// <summary>The first such component on an active node.</summary>
    public T Get<T>() where T : class =>
        Runtime.Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active");

    /// <summary>The node with this name, or the control with this text, that a press at its centre would reach.</summary>
    public Node? Reachable(string nameOrText) => Reach.Reachable(ActiveNodes, nameOrText);

    public bool CanHit(Node node) => Reach.CanHit(node);

    /// <summary>The centre of a canvas or world node, on screen.</summary>
    public Vector2 CenterOf(Node node) => Reach.CenterOf(node);

    /// <summary>Draws the frame as a window of this size would show it.</summary>
    public SKBitmap Draw(int width = 540, int height = 960)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels());
        for (var i = 0; i < DrawsUntilSharp; i++)
            Runtime.Draw(surface.Canvas, width, height);
        ThrowIfFaulted();
        return bitmap;
    }

    /// <summary>Saves the frame as a PNG and returns its path. A bare name goes to a folder beside the program.</summary>
    public string Screenshot(string nameOrPath, int width = 540, int height = 960)
    {
        var path = Path.ChangeExtension(Path.Combine(AppContext.BaseDirectory, "screenshots", nameOrPath), "png");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Draw(width, height);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
        return path;
    }

    public string DescribeScreen()
    {
        var controls = ActiveNodes.Where(node => node.Find<Control>() is not null && CanHit(node)).Select(node => node.Name);
        return $"Texts: {string.Join(" | ", Texts)}\nControls within reach: {string.Join(", ", controls)}\n"
            + $"Last log lines: {string.Join(" | ", _log.TakeLast(5).Select(entry => entry.Message))}";
    }

    private static bool IsFadedOut(Node? node) =>
        node is not null && (node.Find<AlphaGroup>()?.Alpha <= 0 || IsFadedOut(node.Parent));

    private bool IsShown(Node node) => node.WorldScale.X != 0 && !IsFadedOut(node) && Screen.Bounds.Contains(CenterOf(node));
}
