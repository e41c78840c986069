using SkiaSharp;

namespace Engine;

/// <summary>Draws what the cameras see onto a Skia canvas: a window's, a screenshot's or a texture's.</summary>
internal sealed class Renderer
{
    private const float Invisible = 1f / 512;

    /// <summary>Art, outlines and poses may reach past their rectangle, so culling allows this much, in screen units.</summary>
    private const float Overhang = 400;

    private readonly PlacementList _placements = new();
    private readonly DrawContext _context = new();

    /// <summary>Until it is told to look, Skia keeps to the instructions that every processor has.</summary>
    static Renderer() => SKGraphics.Init();

    public void Draw(SKCanvas canvas, Viewport viewport, Color backdrop, Predicate<Camera>? include = null)
    {
        _placements.Clear();
        foreach (var camera in Runtime.Current.Cameras.BackToFront())
        {
            if (include?.Invoke(camera) != false)
                _placements.Add(camera);
        }

        var items = _placements.Items;
        var cover = LastCover(items);
        canvas.Save();
        if (cover >= 0)
            canvas.ClipRect(viewport.Pixels, SKClipOperation.Difference);
        canvas.Clear(backdrop.ToSkia());
        canvas.Restore();

        for (items = items[Math.Max(cover, 0)..]; items.Length > 0;)
        {
            var count = 1;
            while (count < items.Length && items[count].Camera == items[0].Camera)
                count++;
            DrawCamera(canvas, viewport, items[..count]);
            items = items[count..];
        }
    }

    /// <summary>The frontmost item that hides the whole screen, or -1: nothing behind it needs drawing.</summary>
    private static int LastCover(ReadOnlySpan<Placement> items)
    {
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            if (item.Alpha < 1 || item.Matrix.M12 != 0 || item.Camera.Blur > 0)
                continue;

            var covered = item.Rect.Transformed(item.Matrix).Intersect(item.Clip);
            if (covered.Width > Screen.Width - 0.01f && covered.Height > Screen.Height - 0.01f
                && item.Node.Find<Graphic>() is { Enabled: true, IsOpaque: true })
            {
                return i;
            }
        }
        return -1;
    }

    private void DrawCamera(SKCanvas canvas, Viewport viewport, ReadOnlySpan<Placement> items)
    {
        var saved = canvas.Save();
        canvas.ClipRect(viewport.Pixels);
        _context.DrawDirectlyOn(items[0].Camera.Blur > 0 ? null : canvas);
        if (items[0].Camera.Blur * viewport.ScreenToPixels.M11 is > 0 and var sigma)
        {
            using var blur = SKImageFilter.CreateBlur(sigma, sigma, SKShaderTileMode.Clamp, null, viewport.Pixels);
            using var paint = new SKPaint { ImageFilter = blur };
            canvas.SaveLayer(paint);
        }

        foreach (ref readonly var item in items)
        {
            if (item.Alpha > Invisible && item.Rect.Transformed(item.Matrix).Grown(Overhang).Overlaps(item.Clip))
                DrawNode(canvas, viewport, item);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawNode(SKCanvas canvas, Viewport viewport, in Placement item)
    {
        foreach (var component in item.Node.Components)
        {
            if (component is not Graphic { Enabled: true, Color.A: > Invisible } graphic)
                continue;

            var saved = canvas.Save();
            if (item.Clip != Screen.Bounds)
                canvas.ClipRect(item.Clip.Transformed(viewport.ScreenToPixels).ToSkia());
            _context.Begin(canvas, item.Matrix * viewport.ScreenToPixels, graphic.Material);
            var color = graphic.Color * (graphic.Material?.Tint ?? Color.White);
            Guard.Run(
                (graphic, context: _context, item.Rect, color: color.WithAlpha(color.A * item.Alpha)),
                static call => call.graphic.Draw(call.context, call.Rect, call.color));
            canvas.RestoreToCount(saved);
        }
    }
}
