using SkiaSharp;

namespace Engine;

/// <summary>A sprite made of pixels: a downloaded picture, a capture of the screen, or one that is set pixel by pixel.</summary>
public sealed class Texture : Sprite, IDisposable
{
    /// <summary>Pictures come from servers too, and a small file may claim to be enormous.</summary>
    private const int LongestDecodedSide = 4096;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Paints every capture aside, which come one after another.</summary>
    private static readonly StepPainter AsidePainter = new();

    private SKBitmap _bitmap;

    /// <summary>A transparent texture.</summary>
    public Texture(int width, int height) : this(NewBitmap(width, height))
    {
    }

    private Texture(SKBitmap bitmap) => _bitmap = bitmap;

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    public override Vector2 NativeSize => new(Width, Height);

    /// <summary>Its pixels change only after its rasters are invalidated, which waits for any painting of the old ones.</summary>
    internal override bool PaintsAhead => true;

    /// <summary>Its pixels are most often set just before it shows, as a blur's are: a raster painted while it is hidden
    /// would be painted for nothing, and hold up the change until it is done.</summary>
    internal override bool PaintsHidden => false;

    /// <summary>Reads a PNG, JPEG or other common picture file; anything else gives null.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > LongestDecodedSide)
            return null;

        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        return SKBitmap.Decode(codec, info) is { } bitmap ? new Texture(bitmap) : null;
    }

    public static Texture From(Sprite sprite, int width, int height) =>
        Painted(width, height, canvas => sprite.Paint(canvas, new Vector2(width, height)));

    /// <summary>
    /// Draws the screen, or only the cameras that <paramref name="include"/> accepts, at the given height in pixels.
    /// </summary>
    /// <param name="isRough">For a picture that is to be blurred: art is shrunk from the rasters that it has for the
    /// screen, however much larger, instead of being painted anew at the small size.</param>
    public static Texture Capture(int height, Predicate<Camera>? include = null, bool isRough = false)
    {
        var width = (int)MathF.Round(height * Screen.Aspect);
        return Painted(width, height, canvas =>
        {
            RasterCache.MakesDo = isRough;
            try
            {
                Runtime.Current.Renderer.Draw(canvas, new Viewport(width, height), Border.Black, include);
            }
            finally
            {
                RasterCache.MakesDo = false;
            }
        });
    }

    /// <summary>
    /// As <see cref="Capture"/>, with only what to draw worked out in the call: the drawing is done on another thread, at
    /// the same time as the rest of the frame. Nothing that it draws from is let go before it is done.
    /// </summary>
    public static Task<Texture> CaptureAside(int height, Predicate<Camera>? include = null, bool isRough = false)
    {
        RasterReaders.WaitForAll();
        var width = (int)MathF.Round(height * Screen.Aspect);
        var bitmap = NewBitmap(width, height);
        var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        PaintSteps steps;
        RasterCache.MakesDo = isRough;
        try
        {
            steps = Runtime.Current.Renderer.Record(surface.Canvas, new Viewport(width, height), Border.Black, include);
        }
        finally
        {
            RasterCache.MakesDo = false;
        }

        var painting = Task.Run(() =>
        {
            try
            {
                AsidePainter.Paint(surface.Canvas, steps);
                return new Texture(bitmap);
            }
            finally
            {
                steps.Clear();
                surface.Dispose();
            }
        });
        RasterReaders.Add(painting);
        return painting;
    }

    /// <summary>Draws a tree that is in no scene, one pixel to a unit, filling a texture of its root's size.</summary>
    public static Texture Render(Node tree)
    {
        var (width, height) = ((int)tree.Size.X, (int)tree.Size.Y);
        var stage = SceneManager.Active.Add(Canvas.Create("Render", depth: 0, tree));
        var camera = stage.Get<Canvas>();
        try
        {
            return Painted(width, height, canvas =>
                Runtime.Current.Renderer.Draw(canvas, Viewport.Unscaled(width, height), Border.Clear, other => other == camera));
        }
        finally
        {
            stage.DestroyNow();
        }
    }

    /// <summary>Row 0 is the bottom one.</summary>
    public Color GetPixel(int x, int y) => _bitmap.GetPixel(x, Height - 1 - y).ToEngine();

    public void SetPixel(int x, int y, Color color)
    {
        Rasters.Invalidate();
        _bitmap.SetPixel(x, Height - 1 - y, color.ToSkia());
    }

    /// <summary>All pixels, row by row from the bottom.</summary>
    public Color[] GetPixels() =>
        [.. _bitmap.Pixels.Chunk(Width).Reverse().SelectMany(row => row).Select(pixel => pixel.ToEngine())];

    /// <summary>Replaces the picture, and its size with it.</summary>
    public void SetPixels(int width, int height, Color[] pixels)
    {
        Dispose();
        _bitmap = NewBitmap(width, height);
        _bitmap.Pixels = [.. pixels.Chunk(width).Reverse().SelectMany(row => row).Select(pixel => pixel.ToSkia())];
    }

    /// <param name="radius">In pixels of this texture.</param>
    public Texture Blurred(float radius) => Painted(Width, Height, canvas =>
    {
        using var image = SKImage.FromBitmap(_bitmap);
        using var blur = SKImageFilter.CreateBlur(radius, radius, SKShaderTileMode.Clamp, null, SKRect.Create(Width, Height));
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.DrawImage(image, 0, 0, Smooth, paint);
    });

    public byte[] EncodePng()
    {
        // The player waits for this, so speed counts for more than size.
        using var pixels = _bitmap.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        return data!.ToArray();
    }

    /// <summary>Frees the pixels. An image that still shows the texture draws nothing.</summary>
    public void Dispose()
    {
        Rasters.Invalidate();
        _bitmap.Reset();
    }

    internal override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (_bitmap.IsEmpty)
            return;

        using var image = SKImage.FromBitmap(_bitmap);

        // Mipmaps are slow to make and to sample, and only a picture drawn at under half its size needs them.
        var scale = size * new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.ScaleY) / NativeSize;
        var sampling = MathF.Min(scale.X, scale.Y) < 0.5f ? Smooth : new SKSamplingOptions(SKFilterMode.Linear);
        canvas.DrawImage(image, SKRect.Create(size.X, size.Y), sampling);
    }

    internal override bool MayStretchRows => true;

    /// <summary>A large raster of it, as a blur's over the screen is, is kept as its rows stretched across.</summary>
    internal override RasterPixels TakeRaster(Vector2 pixels)
    {
        var raster = RasterPixels.InfoOf(pixels);
        return Stretching(raster) is { } layout
            ? RasterPixels.Take(StretchedRows.InfoOf(_bitmap.Info, raster.Size, layout)) with { Shown = raster }
            : RasterPixels.Take(raster);
    }

    internal override void PaintBand(Vector2 size, RasterPixels memory, int band, int bands)
    {
        if (memory.Shown == memory.Info || Stretching(memory.Shown) is not { } layout)
        {
            base.PaintBand(size, memory, band, bands);
            return;
        }

        using var pixels = _bitmap.PeekPixels();
        var rows = _bitmap.Height;
        StretchedRows.PaintAcross(pixels, memory.Shown.Size, layout, memory, rows * band / bands, rows * (band + 1) / bands);
    }

    internal override SKImage Finish(RasterPixels memory, int bands) =>
        memory.Shown != memory.Info && Stretching(memory.Shown) is { } layout
            ? StretchedRows.Make(_bitmap.Info, memory.Shown.Size, layout, memory, bands)
            : base.Finish(memory, bands);

    /// <summary>How a raster of it is kept as rows stretched across, when it is; with pixels to stretch, as
    /// <see cref="Fill"/> would.</summary>
    private StretchedRows.Layout? Stretching(SKImageInfo raster) =>
        _bitmap.IsEmpty ? null : StretchedRows.LayOut(_bitmap.Info, raster.Size);

    /// <summary>A small texture stretched over the screen, as a blur is, would take Skia longer than a frame.</summary>
    private protected override void Fill(SKCanvas canvas, Vector2 size, Vector2 pixels)
    {
        var blitter = new SoftwareBlitter();
        blitter.Aim(canvas);
        using var image = !_bitmap.IsEmpty && pixels.X > Width && pixels.Y > Height ? SKImage.FromBitmap(_bitmap) : null;
        var shift = new Vector2(canvas.TotalMatrix.TransX, canvas.TotalMatrix.TransY);
        var toPixels = Matrix3x2.CreateScale(pixels / NativeSize) * Matrix3x2.CreateTranslation(shift);
        if (image is null || !blitter.TryDraw(image, toPixels, Color.White, isAdditive: false))
            base.Fill(canvas, size, pixels);
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static Texture Painted(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = NewBitmap(width, height);
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        paint(surface.Canvas);
        return new Texture(bitmap);
    }
}
