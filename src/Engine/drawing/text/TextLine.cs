using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Engine;

/// <summary>One line of plain text, ready to draw at any size. Nothing in it is ever read as markup.</summary>
public sealed class TextLine(string text, FontWeight weight)
{
    /// <summary>A reversed byte order mark, which normalisation throws on.</summary>
    private const int NotACharacter = 0xFFFE;

    private Rect? _bounds;

    public string Text => text;

    /// <summary>The width at font size 1.</summary>
    public float Width { get; } = Measure(Composed(text), weight);

    internal FontWeight Weight => weight;

    internal SKTextBlob[] Blobs => field ??= [.. Shape()];

    /// <summary>Holds all the ink at the nominal font size, from the start of the baseline and with y down.</summary>
    internal Rect Bounds => _bounds ??= Blobs.Aggregate(SKRect.Empty, (all, blob) => SKRect.Union(all, blob.Bounds)).ToEngine();

    /// <summary>The width of the text at font size 1.</summary>
    public static float Measure(ReadOnlySpan<char> text, FontWeight weight)
    {
        var width = 0f;
        foreach (var rune in text.EnumerateRunes())
            width += IsVisible(rune) ? Fonts.GlyphOf(rune, weight).Advance : 0;
        return width / Fonts.NominalSize;
    }

    /// <summary>True when the text leaves no ink: it holds nothing but blanks, invisible characters and shapeless glyphs.</summary>
    public static bool IsBlank(string text, FontWeight weight = FontWeight.Bold) =>
        !Composed(text).EnumerateRunes().Any(rune => IsVisible(rune) && HasInk(Fonts.GlyphOf(rune, weight)));

    private static bool HasInk(Fonts.Glyph glyph)
    {
        glyph.Font.MeasureText([glyph.Id], out var bounds);
        return !bounds.IsEmpty;
    }

    private static bool IsVisible(Rune rune) =>
        rune.Value != NotACharacter && Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format);

    /// <summary>Glyphs are only set side by side, so an accent sits on its letter only when the two are one character.</summary>
    private static string Composed(string text) =>
        Ascii.IsValid(text) ? text : string.Concat(text.EnumerateRunes().Where(IsVisible)).Normalize();

    private IEnumerable<SKTextBlob> Shape()
    {
        var x = 0f;
        var placed = new List<(Fonts.Glyph Glyph, float X)>();
        foreach (var rune in Composed(text).EnumerateRunes().Where(IsVisible))
        {
            placed.Add((Fonts.GlyphOf(rune, weight), x));
            x += placed[^1].Glyph.Advance;
        }

        using var builder = new SKTextBlobBuilder();
        foreach (var run in placed.GroupBy(item => item.Glyph.Font))
        {
            builder.AddHorizontalRun(
                run.Select(item => item.Glyph.Id).ToArray(), run.Key, run.Select(item => item.X).ToArray(), 0);
            if (builder.Build() is { } blob)
                yield return blob;
        }
    }
}
