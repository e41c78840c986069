using SkiaSharp;

namespace Engine;

public sealed partial class DrawContext
{
    internal void DrawCutOut(CutOutSprite sprite, Color color, in Matrix3x2 transform, float restScale, bool isCoarse)
    {
        if (RasterOf(sprite, restScale) is not { } image)
            return;

        var bounds = sprite.Bounds;
        var toArt = Matrix3x2.CreateScale(bounds.Width / image.Width, bounds.Height / image.Height)
            * Matrix3x2.CreateTranslation(bounds.Min);
        DrawImage(image, toArt * transform * _toPixels, color, isCoarse ? Nearest : Linear);
    }

    /// <summary>The raster goes by the size at rest, so no pose makes a part paint again. Asking keeps it cached.</summary>
    /// <param name="restScale">The node's units to one of the art, for a part that no clip has scaled.</param>
    internal SKImage? RasterOf(CutOutSprite sprite, float restScale)
    {
        var nodeScale = MathF.Max(float.Hypot(_toPixels.M11, _toPixels.M12), float.Hypot(_toPixels.M21, _toPixels.M22));
        var pixels = sprite.Bounds.Size * restScale * nodeScale;
        return pixels is { X: >= 1, Y: >= 1 } ? sprite.Rasters.Get(sprite.Bounds.Size, pixels, out _) : null;
    }

    internal void PushMask(SKPath path, in Matrix3x2 transform)
    {
        _canvas.Save();
        SetMatrix(transform);
        _canvas.ClipPath(path, antialias: true);
    }

    internal void PopMask() => _canvas.Restore();
}
