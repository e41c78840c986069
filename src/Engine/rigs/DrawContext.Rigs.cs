using SkiaSharp;

namespace Engine;

public sealed partial class DrawContext
{
    /// <summary>From the coordinates of the graphic's node to the canvas's pixels.</summary>
    internal Matrix3x2 ToPixels => _toPixels;

    /// <summary>The raster goes by the size at rest, so no pose makes a part paint again.</summary>
    /// <param name="restScale">The node's units to one of the art, for a part that no clip has scaled.</param>
    internal void DrawCutOut(CutOutSprite sprite, Color color, in Matrix3x2 transform, float restScale)
    {
        if (PixelsOf(sprite, restScale) is not { X: >= 1, Y: >= 1 } pixels)
            return;

        var bounds = sprite.Bounds;
        var image = sprite.Rasters.Get(bounds.Size, pixels, out _);
        var toArt = Matrix3x2.CreateScale(bounds.Width / image.Width, bounds.Height / image.Height)
            * Matrix3x2.CreateTranslation(bounds.Min);
        DrawImage(image, stretched: null, new Vector2(image.Width, image.Height), toArt * transform * _toPixels, color, Linear);
    }

    internal void KeepReady(CutOutSprite sprite, float restScale) =>
        sprite.Rasters.KeepReady(sprite.Bounds.Size, PixelsOf(sprite, restScale));

    internal void PushMask(SKPath path, in Matrix3x2 transform)
    {
        if (TraceClip(transform * _toPixels, path.Handle))
            return;

        AddClip(PaintStepKind.PushMask, path, transform * _toPixels);
        _masks++;
    }

    internal void PopMask()
    {
        if (_isTracing)
            return;

        _steps.Add(new() { Kind = PaintStepKind.PopMask });
        _masks--;
    }

    private Vector2 PixelsOf(CutOutSprite sprite, float restScale) =>
        sprite.Bounds.Size * restScale
        * MathF.Max(float.Hypot(_toPixels.M11, _toPixels.M12), float.Hypot(_toPixels.M21, _toPixels.M22));
}
