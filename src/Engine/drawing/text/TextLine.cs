using System.Buffers;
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

    internal SKTextBlob[] Blobs => field ??= Shape();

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

    /// <summary>
    /// A blob for each font that the glyphs come from, in the order of the fonts' first glyphs, each with its glyphs in the
    /// order of the text. A count that runs up shapes anew in every frame, so this makes nothing on the way but the blobs.
    /// </summary>
    private SKTextBlob[] Shape()
    {
        var composed = Composed(text);
        var placed = ArrayPool<(Fonts.Glyph Glyph, float X)>.Shared.Rent(composed.Length);
        try
        {
            var (count, x) = (0, 0f);
            foreach (var rune in composed.EnumerateRunes())
            {
                if (!IsVisible(rune))
                    continue;

                var glyph = Fonts.GlyphOf(rune, weight);
                placed[count++] = (glyph, x);
                x += glyph.Advance;
            }
            return BlobsOf(placed.AsSpan(0, count));
        }
        finally
        {
            ArrayPool<(Fonts.Glyph Glyph, float X)>.Shared.Return(placed);
        }
    }

    private static SKTextBlob[] BlobsOf(ReadOnlySpan<(Fonts.Glyph Glyph, float X)> placed)
    {
        var fonts = 0;
        for (var i = 0; i < placed.Length; i++)
        {
            if (IsFirstOfFont(placed, i))
                fonts++;
        }

        var (blobs, made) = (new SKTextBlob[fonts], 0);
        using var builder = new SKTextBlobBuilder();
        for (var first = 0; first < placed.Length; first++)
        {
            if (!IsFirstOfFont(placed, first))
                continue;

            var font = placed[first].Glyph.Font;
            var inRun = 0;
            for (var i = first; i < placed.Length; i++)
                inRun += placed[i].Glyph.Font == font ? 1 : 0;

            var run = builder.AllocateHorizontalRun(font, inRun, 0);
            var glyphs = run.Glyphs;
            var positions = run.Positions;
            for (int i = first, j = 0; i < placed.Length; i++)
            {
                if (placed[i].Glyph.Font == font)
                    (glyphs[j], positions[j++]) = (placed[i].Glyph.Id, placed[i].X);
            }
            if (builder.Build() is { } blob)
                blobs[made++] = blob;
        }
        return made == fonts ? blobs : blobs[..made];
    }

    private static bool IsFirstOfFont(ReadOnlySpan<(Fonts.Glyph Glyph, float X)> placed, int index)
    {
        for (var i = 0; i < index; i++)
        {
            if (placed[i].Glyph.Font == placed[index].Glyph.Font)
                return false;
        }
        return true;
    }
}
