using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Engine;

/// <summary>Eight premultiplied BGRA pixels, with 16 bits for each channel so that it can be multiplied by a weight.</summary>
internal readonly record struct PixelBlock(Vector256<ushort> BlueRed, Vector256<ushort> GreenAlpha)
{
    public const int Length = 8;

    /// <summary>The weight of a whole, so that a product of it and a channel fits in 16 bits.</summary>
    public const ushort Whole = 256;

    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    /// <summary>A number of pixels, rounded up to whole blocks.</summary>
    public static int Padded(int length) => (length + Length - 1) / Length * Length;

    /// <summary>The weights that multiply a pixel by a colour.</summary>
    public static PixelBlock WeightsOf(Color tint) => new(Pair(tint.B * tint.A, tint.R * tint.A), Pair(tint.G * tint.A, tint.A));

    [MethodImpl(Inline)]
    public static PixelBlock Unpack(Vector256<uint> pixels) =>
        new(pixels.AsUInt16() & Vector256.Create((ushort)0xFF), pixels.AsUInt16() >>> 8);

    /// <summary>One weight for each pixel, laid out for all of its channels.</summary>
    [MethodImpl(Inline)]
    public static Vector256<ushort> Spread(Vector256<uint> weights) => (weights | (weights << 16)).AsUInt16();

    [MethodImpl(Inline)]
    public static PixelBlock Mix(PixelBlock from, PixelBlock to, Vector256<ushort> weight) => new(
        ((from.BlueRed << 8) + (to.BlueRed - from.BlueRed) * weight) >>> 8,
        ((from.GreenAlpha << 8) + (to.GreenAlpha - from.GreenAlpha) * weight) >>> 8);

    /// <summary>Mixes as <see cref="Mix"/> does and packs the pixels again, as a product with whole weights would.</summary>
    [MethodImpl(Inline)]
    public static Vector256<uint> MixPacked(PixelBlock from, PixelBlock to, Vector256<ushort> weight) =>
        ((((from.BlueRed << 8) + (to.BlueRed - from.BlueRed) * weight) >>> 8)
            | (((from.GreenAlpha << 8) + (to.GreenAlpha - from.GreenAlpha) * weight) & Vector256.Create((ushort)0xFF00))).AsUInt32();

    /// <summary>Multiplies each channel by its weight and packs the pixels again.</summary>
    [MethodImpl(Inline)]
    public Vector256<uint> Times(PixelBlock weights) =>
        (((BlueRed * weights.BlueRed) >>> 8) | ((GreenAlpha * weights.GreenAlpha) & Vector256.Create((ushort)0xFF00))).AsUInt32();

    private static Vector256<ushort> Pair(float low, float high) =>
        Vector256.Create(Weight(low) | (Weight(high) << 16)).AsUInt16();

    private static uint Weight(float fraction) => (uint)MathF.Round(MathEx.Clamp01(fraction) * Whole);
}
