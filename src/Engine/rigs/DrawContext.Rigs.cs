using SkiaSharp;

namespace Engine;

public sealed partial class DrawContext
{
    /// <summary>The raster goes by the size at rest, so no pose makes a part paint again.</summary>
    /// <param name="restScale">The node's units to one of the art, for a part that no clip has scaled.</param>
    internal void DrawCutOut(CutOutSprite sprite, Color color, in Matrix3x2 transform, float restScale, bool isCoarse)
    {
        var nodeScale = MathF.Max(float.Hypot(_toPixels.M11, _toPixels.M12), float.Hypot(_toPixels.M21, _toPixels.M22));
        var bounds = sprite.Bounds;
        var pixels = bounds.Size * restScale * nodeScale;
        if (!(pixels.X >= 1 && pixels.Y >= 1))
            return;

        var image = sprite.Rasters.Get(bounds.Size, pixels, out _);
        SetTint(color);
        SetMatrix(Matrix3x2.CreateScale(bounds.Width / image.Width, bounds.Height / image.Height)
            * Matrix3x2.CreateTranslation(bounds.Min)
            * transform);
        _canvas.DrawImage(image, 0, 0, isCoarse ? Nearest : Linear, _imagePaint);
    }

    internal void PushMask(SKPath path, in Matrix3x2 transform)
    {
        _canvas.Save();
        SetMatrix(transform);
        _canvas.ClipPath(path, antialias: true);
    }

    internal void PopMask() => _canvas.Restore();
}
