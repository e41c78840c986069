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

    /// <param name="coverage">What the outline is made into for this pose, where the blitter is to draw through it.</param>
    internal void PushMask(SKPath path, in Matrix3x2 transform, MaskCoverage coverage)
    {
        var toPixels = transform * _toPixels;
        if (TraceClip(toPixels, path.Handle))
            return;

        // The blitter draws through one mask at a time, and only where it would draw the images without it.
        _masks++;
        if (_masks == 1 && _mayBlit && _clipsAreRects && coverage.Cover(path, toPixels))
        {
            _ = path.Bounds;
            _steps.Add(new() { Kind = PaintStepKind.PushMask, Matrix = toPixels, Thing = coverage });
            _coveredMask = _masks;
            return;
        }
        AddClip(PaintStepKind.PushMask, path, toPixels);
    }

    /// <summary>For a mask that its layer has not yet moved within: the first move is to make nothing.</summary>
    internal void KeepMaskReady(SKPath path, in Matrix3x2 transform, MaskCoverage coverage)
    {
        if (!_isTracing && _mayBlit)
            coverage.Reserve(path, transform * _toPixels);
    }

    internal void PopMask()
    {
        if (_isTracing)
            return;

        _steps.Add(new() { Kind = PaintStepKind.PopMask });
        if (_masks-- == _coveredMask)
            _coveredMask = 0;
    }

    private Vector2 PixelsOf(CutOutSprite sprite, float restScale) =>
        sprite.Bounds.Size * restScale
        * MathF.Max(float.Hypot(_toPixels.M11, _toPixels.M12), float.Hypot(_toPixels.M21, _toPixels.M22));
}
