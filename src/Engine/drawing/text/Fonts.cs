using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace Engine;

public enum FontWeight
{
    SemiBold,
    Bold,
    ExtraBold,
}

/// <summary>The shipped typeface, and the system's for the scripts it lacks. Text is measured at one size and scaled.</summary>
internal static class Fonts
{
    public const float NominalSize = 64;

    /// <summary>The height of capitals and digits, as a fraction of the font size. Text is centred by it.</summary>
    public const float CapHeight = 0.714f;

    private static readonly ConcurrentDictionary<FontWeight, SKFont> Shipped = new();
    private static readonly ConcurrentDictionary<string, SKFont> Borrowed = new();
    private static readonly ConcurrentDictionary<(Rune, FontWeight), Glyph> Glyphs = new();

    public static Glyph GlyphOf(Rune rune, FontWeight weight) => Glyphs.GetOrAdd((rune, weight), static key =>
    {
        var font = FontFor(key.Item1, key.Item2);
        var id = font.GetGlyph(key.Item1.Value);
        return new Glyph(font, id, font.MeasureText([id]));
    });

    private static SKFont FontFor(Rune rune, FontWeight weight)
    {
        var shipped = Shipped.GetOrAdd(weight, static weight =>
            Sized(SKTypeface.FromFile(Application.AssetPath($"fonts/OpenSans-{weight}.ttf"))));
        return !shipped.ContainsGlyph(rune.Value)
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, rune.Value) is { } other
            ? Borrowed.GetOrAdd(other.FamilyName, _ => Sized(other))
            : shipped;
    }

    private static SKFont Sized(SKTypeface typeface) =>
        new(typeface, NominalSize) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
}
