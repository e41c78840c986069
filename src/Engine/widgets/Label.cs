using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Plain text in its node's rectangle, on a canvas or in the world. A side of zero length sets no limit.</summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;

    [AllowNull]
    public string Text
    {
        get;
        set => SceneChanges.Set(ref field, value ?? "");
    } = "";

    public float FontSize { get; set => SceneChanges.Set(ref field, value); } = 40;

    /// <summary>
    /// When set, text that does not fit shrinks as far as this size, and is cut off with an ellipsis after that.
    /// </summary>
    public float MinFontSize { get; set => SceneChanges.Set(ref field, value); }

    public FontWeight Weight { get; set => SceneChanges.Set(ref field, value); } = FontWeight.Bold;

    /// <summary>An <see cref="Anchor"/> of the rectangle.</summary>
    public Vector2 Alignment { get; set => SceneChanges.Set(ref field, value); } = Anchor.Center;

    public bool Wraps { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>
    /// With <see cref="Wraps"/>, keeps the text on one line while it fits there at <see cref="MinFontSize"/>, and only then
    /// breaks it, through a word if it must: a name is better small than cut off.
    /// </summary>
    public bool WrapsLast { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>Makes wrapped lines about equally long, so that no word is left alone on the last.</summary>
    public bool BalancesLines { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>From one baseline to the next, as a fraction of the font size.</summary>
    public float LineSpacing { get; set => SceneChanges.Set(ref field, value); } = 1.3f;

    public Color OutlineColor { get; set => SceneChanges.Set(ref field, value); } = Color.Black;

    public float OutlineWidth { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>True when the text had to be cut off, or spills out of the rectangle.</summary>
    public bool Overflows
    {
        get
        {
            var (box, layout) = (Node.Size, LayoutFor(Node.Size));
            var spill = layout.Size - box;
            var isCut = layout.Lines.Exists(line => line.Text.EndsWith('…')) && !Text.Contains('…');
            return isCut || (box.X > 0 && spill.X > 1) || (box.Y > 0 && spill.Y > 1);
        }
    }

    /// <summary>The size the text needs at full font size, within the given width if there is one.</summary>
    public Vector2 Measure(float width = 0) => Measure(Text, width);

    /// <summary>The size that another text would need in this label.</summary>
    public Vector2 Measure(string text, float width) =>
        new TextLayout(RequestFor(new Vector2(width, 0)) with { Text = text, MinFontSize = 0 }).Size;

    protected internal override void Draw(DrawContext context, Rect rect, Color color)
    {
        var layout = LayoutFor(rect.Size);
        if (OutlineWidth > 0)
        {
            var outline = OutlineColor.WithAlpha(OutlineColor.A * color.A);
            DrawLines(context, layout, rect, outline, strokeWidth: 2 * OutlineWidth * layout.FontSize / FontSize);
        }
        DrawLines(context, layout, rect, color, strokeWidth: 0);
    }

    private void DrawLines(DrawContext context, TextLayout layout, Rect rect, Color color, float strokeWidth)
    {
        var size = layout.FontSize;
        var height = (1 + (layout.Lines.Count - 1) * LineSpacing) * size;
        var top = rect.Min.Y + (rect.Height - height) * Alignment.Y + height;
        var baseline = top - size * (1 + Fonts.CapHeight) / 2;
        foreach (var line in layout.Lines)
        {
            var x = rect.Min.X + (rect.Width - line.Width * size) * Alignment.X;
            context.DrawText(line, new Vector2(x, baseline), size, color, strokeWidth);
            baseline -= LineSpacing * size;
        }
    }

    private TextRequest RequestFor(Vector2 box) =>
        new(Text, Weight, FontSize, MinFontSize, LineSpacing, Wraps, box, BalancesLines, WrapsLast);

    private TextLayout LayoutFor(Vector2 box) =>
        _layout?.Request == RequestFor(box) ? _layout : _layout = new TextLayout(RequestFor(box));
}
