using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace Engine;

/// <summary>
/// Which square tiles of a raster hold any paint. The cut-out parts of a figure are rectangles around round shapes, and
/// nearly half of what a turned part covers on screen is clear, mostly at the ends of its rows: a block of the canvas that
/// reads only clear tiles would blend nothing, so it need not read the image at all.
/// </summary>
internal sealed class PaintedTiles
{
    /// <summary>A row of tiles is one word of bits.</summary>
    private const int MostTilesInRow = 64;

    /// <summary>Tiles are at least a block wide, so that a block of the image lies in one tile.</summary>
    private const int SmallestShift = 3;

    private static readonly ConditionalWeakTable<SKImage, PaintedTiles> OfImages = [];

    private readonly ulong[] _rows;

    private PaintedTiles(int shift, ulong[] rows) => (Shift, _rows) = (shift, rows);

    /// <summary>A tile's side is two to this power, in pixels.</summary>
    public int Shift { get; }

    /// <summary>
    /// For each row of tiles, a bit for each tile, the leftmost the lowest: set where a pixel read with its neighbours to the
    /// right and below, as a pixel is mixed, may meet paint.
    /// </summary>
    public ReadOnlySpan<ulong> Rows => _rows;

    /// <summary>Those of an image whose pixels never change; null for any other, of which nothing is known.</summary>
    public static PaintedTiles? Of(SKImage image) => OfImages.TryGetValue(image, out var tiles) ? tiles : null;

    /// <summary>Keeps them for the image made over the pixels that they were found in, which are never to change.</summary>
    public static void Note(SKImage image, PaintedTiles tiles) => OfImages.AddOrUpdate(image, tiles);

    /// <summary>Goes through premultiplied pixels of eight bits a channel, alpha the highest.</summary>
    /// <param name="isOpaque">Whether every pixel is wholly opaque.</param>
    public static PaintedTiles Find(ReadOnlySpan<uint> pixels, int width, int height, int stride, out bool isOpaque)
    {
        var shift = SmallestShift;
        while ((width + (1 << shift) - 1) >> shift > MostTilesInRow)
            shift++;

        var (side, whole) = (1 << shift, width - width % Vector256<uint>.Count);
        var rows = new ulong[(height + side - 1) >> shift];
        var (alpha, opaque) = (Vector256.Create(0xFF000000u), Vector256.Create(0xFF000000u));
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            ref var first = ref MemoryMarshal.GetReference(row);
            var bits = 0UL;
            for (var x = 0; x < whole; x += Vector256<uint>.Count)
            {
                var block = Vector256.LoadUnsafe(ref first, (uint)x);
                opaque &= block;
                bits |= block == Vector256<uint>.Zero ? 0 : 1UL << (x >> shift);
            }
            for (var x = whole; x < width; x++)
            {
                opaque &= Vector256.Create(row[x] | ~0xFF000000u);
                bits |= row[x] == 0 ? 0 : 1UL << (x >> shift);
            }

            // Paint in the first column or row of a tile is met from the tile before it too.
            for (var x = side; x < width; x += side)
                bits |= row[x] == 0 ? 0 : 1UL << ((x >> shift) - 1);
            rows[y >> shift] |= bits;
            if (y >= side && y % side == 0)
                rows[(y >> shift) - 1] |= bits;
        }

        isOpaque = (opaque & alpha) == alpha;
        return new(shift, rows);
    }

    /// <summary>
    /// Whether a block that reads with these steps along a row of the canvas meets no more tiles than those of its first and
    /// of its last pixel, and any between them, which is what <see cref="AreRead"/> looks at.
    /// </summary>
    /// <param name="stepU">Fixed-point numbers of pixels of the image, with this many bits of fraction.</param>
    public bool Serve(int stepU, int stepV, int fractionBits) =>
        Math.Max(Math.Abs((long)stepU), Math.Abs((long)stepV)) * (Vector256<uint>.Count - 1) <= 1L << (fractionBits + Shift);

    /// <summary>
    /// Whether a tile that a block of the canvas reads may hold paint, at steps that <see cref="Serve"/> allows. The
    /// positions run evenly along the block, so those of its first and last pixel are the least and the greatest.
    /// </summary>
    /// <param name="rows">The first of <see cref="Rows"/>.</param>
    /// <param name="shift">The fraction bits of the positions and <see cref="Shift"/> together.</param>
    /// <param name="u">Where each pixel of the block reads its upper left neighbour, clamped to the image.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static bool AreRead(ref ulong rows, int shift, Vector256<uint> u, Vector256<uint> v)
    {
        var (tilesU, tilesV) = (u >>> shift, v >>> shift);
        var (lastU, lastV) = (tilesU.GetElement(Vector256<uint>.Count - 1), tilesV.GetElement(Vector256<uint>.Count - 1));
        var painted = Unsafe.Add(ref rows, tilesV.ToScalar()) | Unsafe.Add(ref rows, lastV);
        return (painted & ((1UL << (int)tilesU.ToScalar()) | (1UL << (int)lastU))) != 0;
    }
}
