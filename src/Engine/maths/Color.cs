/*
 * Holds a colour as four floats; hex text goes through TryParse, which packs it into one RRGGBBAA
 * number and hands its bytes to FromBytes, while Hex only turns a failure into an exception.
 */
using System.Globalization;

namespace Engine;

/// <summary>A colour with straight alpha; every channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"'{text}' is not a colour");

    public static bool TryParse(string? text, out Color color)
    {
        color = default;
        // Null text gives an empty span, which the length check then turns away; the trim takes
        // off any number of leading '#'.
        var digits = text.AsSpan().TrimStart('#');
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // Six digits get an opaque alpha byte, so both lengths unpack alike: FF8000 becomes
        // FF8000FF, which gives red 1, green 128/255, blue 0 and alpha 1.
        if (digits.Length == 6)
            value = value << 8 | 0xFF;
        color = FromBytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Not clamped, so that an ease may overshoot.</summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color x, Color y) => new(x.R * y.R, x.G * y.G, x.B * y.B, x.A * y.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
