using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

/// <summary>A picture that is painted once for each size it is shown at, and blitted from then on.</summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, SvgSprite> Loaded = new();

    /// <summary>Fewer rows than this are not worth a thread of their own.</summary>
    private const int RowsInBand = 96;

    private const int PixelsWorthBands = 300 * 300;

    /// <summary>
    /// Rasters up to this size, such as the parts of a figure, which turn and breathe with it, note where they hold paint.
    /// That takes a pass over all their pixels as they are made, which larger ones, mostly drawn upright, are spared.
    /// </summary>
    private const int PixelsWithTiles = 512 * 512;

    /// <summary>Kept by each thread that finishes rasters, which is all of them in turn.</summary>
    [ThreadStatic]
    private static SKPixmap? _looked;

    private protected Sprite() => Rasters = new RasterCache(this);

    /// <summary>The size the picture was made at, which gives its proportions.</summary>
    public abstract Vector2 NativeSize { get; }

    internal RasterCache Rasters { get; }

    /// <summary>The memory that the rasters of all sprites hold, in bytes.</summary>
    public static long RasterBytes => RasterCache.Bytes;

    /// <summary>
    /// For art as soft as a glow: while it grows or shrinks, a raster of as little as half its size on screen is scaled up
    /// rather than a new one painted. At rest it has one of its own size, as any sprite does.
    /// </summary>
    public bool IsSoft { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>
    /// False for a picture, such as a frame with round corners, that is laid out anew for each size rather than scaled.
    /// </summary>
    internal virtual bool OnlyScales => true;

    /// <summary>True for a picture that only scales and never changes.</summary>
    internal virtual bool PaintsOnAnyThread => false;

    /// <summary>
    /// True for a picture that stays the same while the game goes on, or changes only after invalidating its rasters, so
    /// that the painters may paint it ahead of its showing.
    /// </summary>
    internal virtual bool PaintsAhead => false;

    /// <summary>True for a picture that a raster painted again shows with the same pixels, until it is invalidated.</summary>
    internal virtual bool StaysTheSame => PaintsAhead;

    /// <summary>True for a picture that may be painted while it is hidden, for when it shows.</summary>
    internal virtual bool PaintsHidden => StaysTheSame;

    /// <summary>The art at "Assets/art/<paramref name="name"/>.svg". Every call gives the same sprite.</summary>
    public static SvgSprite Load(string name) =>
        Loaded.GetOrAdd(name, static name => new SvgSprite(name, File.ReadAllText(Application.AssetPath($"art/{name}.svg"))));

    /// <summary>A new sprite from SVG text. Keep it: each one is parsed and rasterised on its own.</summary>
    public static SvgSprite FromSvg(string svg, string name = "svg") => new(name, svg);

    /// <summary>Paints the picture into the rectangle from the origin to <paramref name="size"/>, y down.</summary>
    internal abstract void Paint(SKCanvas canvas, Vector2 size);

    internal SKImage ToImage(Vector2 size, Vector2 pixels) => ToImage(size, TakeRaster(pixels));

    /// <param name="memory">Taken over by the image, and freed if none can be made.</param>
    internal SKImage ToImage(Vector2 size, RasterPixels memory) => ToImage(size, memory, BandsOf(memory.Shown));

    /// <param name="bands">For a raster painted again, as many as before: where a band begins, sampling may round
    /// otherwise.</param>
    internal SKImage ToImage(Vector2 size, RasterPixels memory, int bands)
    {
        try
        {
            PaintBands(size, memory, bands);
            return Finish(memory, bands);
        }
        catch
        {
            RasterPixels.Free(memory.Address, context: null);
            throw;
        }
    }

    /// <summary>
    /// How many bands of rows a raster of this size is cut into, to be painted side by side: a screenful is a lot of
    /// pixels for one thread.
    /// </summary>
    internal static int BandsOf(SKImageInfo info) =>
        info.Width * info.Height < PixelsWorthBands ? 1 : Math.Clamp(info.Height / RowsInBand, 1, Painters.Threads);

    /// <summary>
    /// True for a picture whose large rasters may be kept as <see cref="StretchedRows"/>, which the image of the raster
    /// then only stands for.
    /// </summary>
    internal virtual bool MayStretchRows => false;

    /// <summary>The memory that a raster of this size is painted into; its contents are undefined.</summary>
    internal virtual RasterPixels TakeRaster(Vector2 pixels) => RasterPixels.Take(pixels);

    /// <summary>Paints one of the bands of a raster. Any thread may, while the one that keeps the raster waits.</summary>
    internal virtual void PaintBand(Vector2 size, RasterPixels memory, int band, int bands)
    {
        var info = memory.Info;
        var (top, bottom) = (info.Height * band / bands, info.Height * (band + 1) / bands);
        var (rows, address) = (info with { Height = bottom - top }, memory.Address + top * info.RowBytes);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(rows, address, info.RowBytes);
        using var canvas = new SKCanvas(bitmap);
        var outer = RasterBand.Enter(canvas, rows, address, info.RowBytes);
        try
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Translate(0, -top);
            Fill(canvas, size, new Vector2(info.Width, info.Height));
        }
        finally
        {
            RasterBand.Leave(outer);
        }
    }

    /// <summary>The image of a raster whose bands are all painted. It takes the memory over.</summary>
    /// <param name="bands">How many it was painted in.</param>
    internal virtual SKImage Finish(RasterPixels memory, int bands)
    {
        // An image that is known to be opaque is copied instead of blended.
        var info = memory.Info;
        var painted = _looked ??= new SKPixmap();
        painted.Reset(info, memory.Address, info.RowBytes);
        bool isOpaque;
        PaintedTiles? tiles = null;
        if (info.Width * info.Height <= PixelsWithTiles)
        {
            var all = MemoryMarshal.Cast<byte, uint>(painted.GetPixelSpan());
            tiles = PaintedTiles.Find(all, info.Width, info.Height, info.RowBytes / sizeof(uint), out isOpaque);
        }
        else
        {
            isOpaque = painted.ComputeIsOpaque();
        }

        var alpha = isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        painted.Reset(info.WithAlphaType(alpha), memory.Address, info.RowBytes);
        var image = SKImage.FromPixels(painted, RasterPixels.Free);
        painted.Reset();
        if (tiles is not null)
            PaintedTiles.Note(image, tiles);
        return image;
    }

    private void PaintBands(Vector2 size, RasterPixels memory, int bands)
    {
        if (bands == 1)
            PaintBand(size, memory, 0, 1);
        else
            Painters.ForEach(bands, band => PaintBand(size, memory, band, bands));
    }

    /// <summary>Paints the picture over the whole of an empty surface.</summary>
    private protected virtual void Fill(SKCanvas canvas, Vector2 size, Vector2 pixels)
    {
        canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        Paint(canvas, size);
    }
}
