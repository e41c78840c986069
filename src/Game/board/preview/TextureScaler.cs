/*
 * Resizes a texture by computing each new pixel from a copy of the old ones. Point takes one
 * source pixel, while Bilinear blends up to four neighbours. Both pass their rule as a function to
 * ThreadedScale, which fills one shared array in slices of rows and then writes it to the texture.
 */
namespace Game.HexBoard;

/// <summary>
/// Resamples a texture in place. The rows are shared among the processor's cores; the call returns when all are done.
/// </summary>
public static class TextureScaler
{
    public static void Point(Texture tex, int newWidth, int newHeight)
    {
        var (source, width) = (tex.GetPixels(), tex.Width);
        var ratio = tex.NativeSize / new Vector2(newWidth, newHeight);
        // The cast drops the fraction: from width 2 to 4 the ratio is 0.5, so columns 0 to 3 read
        // source columns 0, 0, 1, 1.
        ThreadedScale(tex, newWidth, newHeight, (x, y) => source[(int)(y * ratio.Y) * width + (int)(x * ratio.X)]);
    }

    public static void Bilinear(Texture tex, int newWidth, int newHeight)
    {
        var (source, width, height) = (tex.GetPixels(), tex.Width, tex.Height);
        // One is subtracted so that a right or lower neighbour exists: from width 3 to 6 the ratio
        // is 1/3, and column 5 blends source columns 1 and 2.
        var ratio = (tex.NativeSize - Vector2.One) / new Vector2(newWidth, newHeight);
        ThreadedScale(tex, newWidth, newHeight, (x, y) => Sample(x * ratio.X, y * ratio.Y));

        // The Min matters for a source one pixel high, where row 1 does not exist.
        Color Sample(float x, float y) => Color.Lerp(SampleRow(x, (int)y), SampleRow(x, Math.Min((int)y + 1, height - 1)), y % 1);

        Color SampleRow(float x, int row) =>
            Color.Lerp(source[row * width + (int)x], source[row * width + Math.Min((int)x + 1, width - 1)], x % 1);
    }

    private static void ThreadedScale(Texture tex, int newWidth, int newHeight, Func<int, int, Color> colorAt)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(newHeight);
        var pixels = new Color[newWidth * newHeight];
        // No more threads than rows, or rowsEach would be 0.
        var cores = Math.Min(Environment.ProcessorCount, newHeight);
        var rowsEach = newHeight / cores;
        var workers = new List<Thread>();
        for (var core = 0; core < cores - 1; core++)
        {
            var slice = new ThreadData(core * rowsEach, (core + 1) * rowsEach);
            workers.Add(new Thread(() => Fill(slice)));
            workers[^1].Start();
        }

        // The calling thread takes the last slice with the remainder: 10 rows on 4 cores give 2,
        // 2, 2 and 4.
        Fill(new ThreadData((cores - 1) * rowsEach, newHeight));
        workers.ForEach(worker => worker.Join());
        tex.SetPixels(newWidth, newHeight, pixels);

        void Fill(ThreadData slice)
        {
            for (var y = slice.Start; y < slice.End; y++)
            {
                for (var x = 0; x < newWidth; x++)
                    pixels[y * newWidth + x] = colorAt(x, y);
            }
        }
    }

    /// <summary>The rows that one thread fills; the end is exclusive.</summary>
    private readonly record struct ThreadData(int Start, int End);
}
