using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

namespace Engine;

/// <summary>
/// An image with its tint and blending, which paints rows a <see cref="PixelBlock"/> at a time. A row is given as a length
/// and all the pixels from its start on, because its last block may reach past its end; what lies there is put back as it was.
/// </summary>
/// <param name="tiles">Where the image holds paint, if that is known.</param>
internal readonly ref struct ImageBrush(
    ReadOnlySpan<uint> pixels, int width, int height, int stride, Color tint, bool isAdditive, PaintedTiles? tiles = null)
{
    /// <summary>Positions in the image are fixed-point numbers, of whose fraction the top byte weighs the neighbours.</summary>
    private const int FractionBits = 16;

    private const int One = 1 << FractionBits;
    private const uint OpaqueAlpha = 0xFF000000;
    private const MethodImplOptions Inline = MethodImplOptions.AggressiveInlining;

    /// <summary>How many rows of the canvas below the one being painted the image is brought near for.</summary>
    private const int RowsAhead = 2;

    private readonly ReadOnlySpan<uint> _pixels = pixels;
    private readonly PixelBlock _tint = PixelBlock.WeightsOf(tint);
    private readonly bool _isTinted = tint is not { R: >= 1, G: >= 1, B: >= 1, A: >= 1 };

    /// <summary>Paints pixel for pixel, from this place in the image on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Copy(Span<uint> row, int length, int fromX, int fromY)
    {
        var (from, padded) = (fromY * stride + fromX, PixelBlock.Padded(length));
        if (from + padded > _pixels.Length || padded > row.Length)
        {
            Sample(row, length, new Vector2(fromX + 0.5f, fromY + 0.5f), Vector2.UnitX, Vector2.UnitY);
            return;
        }

        ref var source = ref MemoryMarshal.GetReference(_pixels[from..]);
        ref var target = ref MemoryMarshal.GetReference(row);
        var (weights, isTinted, adds) = (_tint, _isTinted, isAdditive);
        for (var x = 0; x < length; x += PixelBlock.Length)
        {
            var colors = Vector256.LoadUnsafe(ref source, (uint)x);
            Blend(ref Unsafe.Add(ref target, x), length - x, isTinted ? PixelBlock.Unpack(colors).Times(weights) : colors, adds);
        }
    }

    /// <summary>Paints with linear filtering.</summary>
    /// <param name="start">Where in the image the centre of the row's first pixel falls.</param>
    /// <param name="down">Where the next row of the canvas falls in the image, from this one.</param>
    /// <param name="rowsLeftOut">For an image that holds only some rows of a larger one, those of it above the first.</param>
    /// <param name="skipped">How many pixels after the one at the start the row begins: it reads on in the same steps.</param>
    public void Sample(
        Span<uint> row, int length, Vector2 start, Vector2 step, Vector2 down, int rowsLeftOut = 0, int skipped = 0)
    {
        // From a pixel's upper left neighbour to the lower one of the pixel that many rows down.
        var ahead = (int)MathF.Round(RowsAhead * down.Y + (down.Y > 0 ? 1 : 0)) * stride + (int)MathF.Round(RowsAhead * down.X);
        var place = Place.Of(start, step, rowsLeftOut).Advanced(skipped);
        if (PixelBlock.Padded(length) <= row.Length)
        {
            SampleBlocks(ref row[0], length, place, ahead);
            return;
        }

        // The very last pixels of a surface have nothing after them, so they are painted in a block apart.
        var (whole, rest) = (length - length % PixelBlock.Length, length % PixelBlock.Length);
        var last = Vector256<uint>.Zero;
        var apart = MemoryMarshal.Cast<Vector256<uint>, uint>(new Span<Vector256<uint>>(ref last))[..rest];
        SampleBlocks(ref row[0], whole, place, ahead);
        row[whole..length].CopyTo(apart);
        SampleBlocks(ref apart[0], rest, Place.Of(start + step * (skipped + whole), step, rowsLeftOut), ahead);
        apart.CopyTo(row[whole..]);
    }

    /// <summary>
    /// Writes, unblended and untinted, what a sampling along a row of the image that stays on that row mixes before it
    /// mixes in the row below: each pixel read with its neighbour to the right.
    /// </summary>
    /// <param name="place">Where the first pixel reads; only across counts.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void MixAcross(Span<uint> into, int imageRow, in Place place)
    {
        var lastU = Vector256.Create((width - 1) * One - 1);
        var advance = Vector256.Create(place.StepU * PixelBlock.Length);
        var nextU = Vector256.CreateSequence(place.U, place.StepU);
        ref var pixels = ref MemoryMarshal.GetReference(_pixels[(imageRow * stride)..]);
        var last = Vector256<uint>.Zero;
        for (var x = 0; x < into.Length; x += PixelBlock.Length, nextU += advance)
        {
            var u = Vector256.Min(Vector256.Max(nextU, Vector256<int>.Zero), lastU).AsUInt32();
            Gather(ref pixels, u >>> FractionBits, out var left, out var right);
            var mixed = PixelBlock.MixPacked(PixelBlock.Unpack(left), PixelBlock.Unpack(right), FractionOf(u));
            if (into.Length - x >= PixelBlock.Length)
            {
                mixed.StoreUnsafe(ref into[x]);
                continue;
            }
            last = mixed;
            MemoryMarshal.Cast<Vector256<uint>, uint>(new Span<Vector256<uint>>(ref last))[..(into.Length - x)].CopyTo(into[x..]);
        }
    }

    /// <summary>
    /// Paints a row from two rows that <see cref="MixAcross"/> made, mixed down by a weight: the same as the row that a
    /// sampling of the image they came from paints, when that reads those two rows of it all along.
    /// </summary>
    /// <param name="from">Where in the two rows the canvas's row starts.</param>
    /// <param name="weight">That of the lower row, 0 to 255.</param>
    public void MixDown(Span<uint> row, int length, int from, int upperRow, int weight)
    {
        var (upper, lower) = (upperRow * stride + from, (upperRow + 1) * stride + from);
        if (PixelBlock.Padded(length) <= row.Length)
        {
            MixDownBlocks(ref row[0], length, upper, lower, weight);
            return;
        }

        var (whole, rest) = (length - length % PixelBlock.Length, length % PixelBlock.Length);
        var last = Vector256<uint>.Zero;
        var apart = MemoryMarshal.Cast<Vector256<uint>, uint>(new Span<Vector256<uint>>(ref last))[..rest];
        MixDownBlocks(ref row[0], whole, upper, lower, weight);
        row[whole..length].CopyTo(apart);
        MixDownBlocks(ref apart[0], rest, upper + whole, lower + whole, weight);
        apart.CopyTo(row[whole..]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void MixDownBlocks(ref uint target, int length, int upper, int lower, int weight)
    {
        var down = Vector256.Create((ushort)weight);
        var (weights, isTinted, adds) = (_tint, _isTinted, isAdditive);
        ref var above = ref MemoryMarshal.GetReference(_pixels[upper..]);
        ref var below = ref MemoryMarshal.GetReference(_pixels[lower..]);

        // The last block of the image's last row has nothing after it to be read with.
        var readable = Math.Min(length, _pixels.Length - lower) / PixelBlock.Length * PixelBlock.Length;
        for (var x = 0; x < length; x += PixelBlock.Length)
        {
            var (top, bottom) = x < readable
                ? (Vector256.LoadUnsafe(ref above, (uint)x), Vector256.LoadUnsafe(ref below, (uint)x))
                : (Part(upper + x, length - x), Part(lower + x, length - x));
            if ((top | bottom) == Vector256<uint>.Zero)
                continue;

            var (upperBlock, lowerBlock) = (PixelBlock.Unpack(top), PixelBlock.Unpack(bottom));
            var colors = isTinted
                ? PixelBlock.Mix(upperBlock, lowerBlock, down).Times(weights)
                : PixelBlock.MixPacked(upperBlock, lowerBlock, down);
            Blend(ref Unsafe.Add(ref target, x), length - x, colors, adds);
        }
    }

    /// <summary>Up to a block of the image's pixels from this one on, and clear ones after them.</summary>
    private Vector256<uint> Part(int start, int count)
    {
        var part = Vector256<uint>.Zero;
        var into = MemoryMarshal.Cast<Vector256<uint>, uint>(new Span<Vector256<uint>>(ref part));
        _pixels.Slice(start, Math.Min(Math.Min(count, PixelBlock.Length), _pixels.Length - start)).CopyTo(into);
        return part;
    }

    /// <param name="ahead">From the upper left neighbour of a pixel to what a later row of the canvas will need.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void SampleBlocks(ref uint target, int length, in Place place, int ahead)
    {
        var (stepU, stepV) = (place.StepU, place.StepV);
        var nextU = Vector256.CreateSequence(place.U, stepU);
        var nextV = Vector256.CreateSequence(place.V, stepV);
        var (advanceU, advanceV) = (Vector256.Create(stepU * PixelBlock.Length), Vector256.Create(stepV * PixelBlock.Length));
        var (lastU, lastV) = (Vector256.Create((width - 1) * One - 1), Vector256.Create((height - 1) * One - 1));
        var (weights, rowLength, adds) = (_tint, stride, isAdditive);
        ref var upperRows = ref MemoryMarshal.GetReference(_pixels);
        ref var lowerRows = ref Unsafe.Add(ref upperRows, rowLength);
        var (prefetches, isTinted) = (Sse.IsSupported, _isTinted);

        // The blocks at the ends of the row that would read only clear tiles would blend nothing.
        var (first, end) = (0, PixelBlock.Padded(length) / PixelBlock.Length);
        if (tiles is { } known && known.Serve(stepU, stepV, FractionBits))
        {
            ref var painted = ref MemoryMarshal.GetReference(known.Rows);
            var shift = FractionBits + known.Shift;
            while (first < end && !IsRead(ref painted, shift, nextU + advanceU * first, nextV + advanceV * first))
                first++;
            while (end > first && !IsRead(ref painted, shift, nextU + advanceU * (end - 1), nextV + advanceV * (end - 1)))
                end--;
            (nextU, nextV) = (nextU + advanceU * first, nextV + advanceV * first);
        }

        bool IsRead(ref ulong painted, int shift, Vector256<int> u, Vector256<int> v) => PaintedTiles.AreRead(
            ref painted, shift, Vector256.Min(Vector256.Max(u, Vector256<int>.Zero), lastU).AsUInt32(),
            Vector256.Min(Vector256.Max(v, Vector256<int>.Zero), lastV).AsUInt32());

        var stop = end * PixelBlock.Length;
        var (rows, sequence) = (Vector256.Create((uint)rowLength), Vector256<uint>.Indices);

        // The clamps keep all four neighbours inside the image, which is why they can be read unchecked. Positions run
        // evenly, so a row whose first and last blocks read inside the image does so all along, and needs none.
        var blocks = end - first - 1;
        var isInside = blocks >= 0 && IsWithin(nextU, lastU) && IsWithin(nextU + advanceU * blocks, lastU)
            && IsWithin(nextV, lastV) && IsWithin(nextV + advanceV * blocks, lastV);
        for (var x = first * PixelBlock.Length; x < stop; x += PixelBlock.Length, nextU += advanceU, nextV += advanceV)
        {
            var (u, v) = isInside ? (nextU.AsUInt32(), nextV.AsUInt32())
                : (Vector256.Min(Vector256.Max(nextU, Vector256<int>.Zero), lastU).AsUInt32(),
                    Vector256.Min(Vector256.Max(nextV, Vector256<int>.Zero), lastV).AsUInt32());
            var indices = (v >>> FractionBits) * rows + (u >>> FractionBits);
            var at = indices.ToScalar();
            if (prefetches)
                Prefetch(ref upperRows, at + ahead);

            // Along a row that is scarcely turned or scaled, the pixels of a block often lie side by side.
            Vector256<uint> upperLeft, upperRight, lowerLeft, lowerRight;
            if (indices == Vector256.Create(at) + sequence)
            {
                (upperLeft, upperRight) = (Vector256.LoadUnsafe(ref upperRows, at), Vector256.LoadUnsafe(ref upperRows, at + 1));
                (lowerLeft, lowerRight) = (Vector256.LoadUnsafe(ref lowerRows, at), Vector256.LoadUnsafe(ref lowerRows, at + 1));
            }
            else
            {
                Gather(ref upperRows, indices, out upperLeft, out upperRight);
                Gather(ref lowerRows, indices, out lowerLeft, out lowerRight);
            }
            if ((upperLeft | upperRight | lowerLeft | lowerRight) == Vector256<uint>.Zero)
                continue;

            // Where the four neighbours are alike, as inside a patch of one colour, the mix is that colour exactly.
            Vector256<uint> colors;
            if ((Vector256.Equals(upperLeft, upperRight) & Vector256.Equals(upperLeft, lowerLeft)
                & Vector256.Equals(upperLeft, lowerRight)) == Vector256<uint>.AllBitsSet)
            {
                colors = isTinted ? PixelBlock.Unpack(upperLeft).Times(weights) : upperLeft;
            }
            else
            {
                var (across, down) = (FractionOf(u), FractionOf(v));
                var upper = PixelBlock.Mix(PixelBlock.Unpack(upperLeft), PixelBlock.Unpack(upperRight), across);
                var lower = PixelBlock.Mix(PixelBlock.Unpack(lowerLeft), PixelBlock.Unpack(lowerRight), across);
                colors = isTinted ? PixelBlock.Mix(upper, lower, down).Times(weights) : PixelBlock.MixPacked(upper, lower, down);
            }
            Blend(ref Unsafe.Add(ref target, x), length - x, colors, adds);
        }
    }

    [MethodImpl(Inline)]
    private static bool IsWithin(Vector256<int> positions, Vector256<int> last) =>
        Vector256.GreaterThanOrEqualAll(positions, Vector256<int>.Zero) && Vector256.LessThanOrEqualAll(positions, last);

    /// <summary>
    /// Asks for the pixels at this index to be brought near. A turned image is read along a slant, so each row of the canvas
    /// meets a row of the image that none before it has met; with the image out of the caches, as it is after the sleep
    /// between frames, every block would wait for its memory. Asked for a couple of rows early, it is there when needed.
    /// A wrong guess costs only the asking: an index outside the image is never read.
    /// </summary>
    [MethodImpl(Inline)]
    private static unsafe void Prefetch(ref uint image, long index) =>
        Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.Add(ref image, (nint)index)));

    [MethodImpl(Inline)]
    private static Vector256<ushort> FractionOf(Vector256<uint> positions) =>
        PixelBlock.Spread((positions << FractionBits) >>> 24);

    /// <summary>Reads the pixels at these indices, and those to their right.</summary>
    [MethodImpl(Inline)]
    private static void Gather(ref uint image, Vector256<uint> indices, out Vector256<uint> left, out Vector256<uint> right)
    {
        var low = PairsAt(ref image, indices.GetLower());
        var high = PairsAt(ref image, indices.GetUpper());
        left = Vector256.Narrow(low, high);
        right = Vector256.Narrow(low >>> 32, high >>> 32);
    }

    [MethodImpl(Inline)]
    private static Vector256<ulong> PairsAt(ref uint image, Vector128<uint> indices) => Vector256.Create(
        PairAt(ref image, indices[0]), PairAt(ref image, indices[1]),
        PairAt(ref image, indices[2]), PairAt(ref image, indices[3]));

    [MethodImpl(Inline)]
    private static ulong PairAt(ref uint image, uint index) =>
        Unsafe.ReadUnaligned<ulong>(ref Unsafe.As<uint, byte>(ref Unsafe.Add(ref image, index)));

    /// <summary>Where a row's first pixel reads the image, and how far each next one moves, as fixed-point numbers.</summary>
    public readonly record struct Place(int U, int V, int StepU, int StepV)
    {
        /// <param name="start">Where in the image the centre of the row's first pixel falls.</param>
        /// <param name="rowsLeftOut">See <see cref="Sample"/>.</param>
        public static Place Of(Vector2 start, Vector2 step, int rowsLeftOut = 0) => new(
            (int)((start.X - 0.5f) * One),
            (int)((start.Y - 0.5f) * One) - rowsLeftOut * One,
            (int)(step.X * One),
            (int)(step.Y * One));

        /// <summary>Where the pixel this many after the first reads.</summary>
        public Place Advanced(int pixels) => this with { U = U + StepU * pixels, V = V + StepV * pixels };

        /// <summary>The row of an image of this height, above the one it mixes with, that the first pixel reads.</summary>
        public int Row(int height) => Math.Clamp(V, 0, (height - 1) * One - 1) >> FractionBits;

        /// <summary>The weight of the lower of the two rows that the first pixel reads, 0 to 255.</summary>
        public int Down(int height) => (Math.Clamp(V, 0, (height - 1) * One - 1) & (One - 1)) >> (FractionBits - 8);
    }

    /// <summary>Blends what an image painted into a clear row, scaled by how much of each pixel a mask covers.</summary>
    /// <param name="coverage">For each pixel of the row, 0 to 255, with a block's worth more after it.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Cover(Span<uint> row, ReadOnlySpan<uint> colors, ReadOnlySpan<byte> coverage, int length, bool adds)
    {
        ref var target = ref MemoryMarshal.GetReference(row);
        ref var painted = ref MemoryMarshal.GetReference(colors);
        ref var covers = ref MemoryMarshal.GetReference(coverage);
        var whole = Vector256.Create((uint)byte.MaxValue);
        for (var x = 0; x < length; x += PixelBlock.Length)
        {
            var block = Vector256.LoadUnsafe(ref painted, (uint)x);
            if (block == Vector256<uint>.Zero)
                continue;

            var bytes = Vector128.CreateScalar(Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref covers, x))).AsByte();
            var cover = Vector256.WidenLower(Vector256.WidenLower(bytes.ToVector256Unsafe()));
            if (cover != whole)
            {
                // A weight of a whole for full coverage, so that the inside of the mask is painted as it is without one.
                var weights = PixelBlock.Spread(cover + (cover >>> 7));
                block = PixelBlock.Unpack(block).Times(new(weights, weights));
            }
            Blend(ref Unsafe.Add(ref target, x), length - x, block, adds);
        }
    }

    [MethodImpl(Inline)]
    private static void Blend(ref uint block, int pixelsLeft, Vector256<uint> colors, bool adds)
    {
        if (pixelsLeft < PixelBlock.Length)
            colors &= Vector256.LessThan(Vector256<int>.Indices, Vector256.Create(pixelsLeft)).AsUInt32();
        if (colors == Vector256<uint>.Zero)
            return;

        if (adds)
        {
            colors = Vector256.AddSaturate(colors.AsByte(), Vector256.LoadUnsafe(ref block).AsByte()).AsUInt32();
        }
        else if (Vector256.AndNot(Vector256.Create(OpaqueAlpha), colors) != Vector256<uint>.Zero)
        {
            var uncovered = PixelBlock.Spread(Vector256.Create((uint)PixelBlock.Whole) - (colors >>> 24));
            var behind = PixelBlock.Unpack(Vector256.LoadUnsafe(ref block)).Times(new(uncovered, uncovered));
            colors = Vector256.AddSaturate(colors.AsByte(), behind.AsByte()).AsUInt32();
        }

        colors.StoreUnsafe(ref block);
    }
}
