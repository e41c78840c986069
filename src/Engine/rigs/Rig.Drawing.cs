namespace Engine;

public sealed partial class Rig
{
    private PartPlacement[] _placements = [];

    /// <summary>For a rig that idles for long: a part that a clip shows now and then is not painted anew each time.</summary>
    public bool KeepsHiddenPartsReady { get; set; }

    protected internal override void Draw(DrawContext context, Rect rect, Color color)
    {
        if (Data is not { Art: var art })
            return;

        var fit = rect.Size / art.ViewBox.Size;
        var scale = MathF.Min(fit.X, fit.Y);
        PlaceParts(Matrix3x2.CreateTranslation(-art.ViewBox.Center)
            * Matrix3x2.CreateScale(scale, -scale)
            * Matrix3x2.CreateTranslation(rect.Center));

        foreach (var layer in art.Layers)
        {
            if (KeepsHiddenPartsReady)
            {
                context.KeepReady(layer.Sprite, scale);
                context.KeepReady(layer.SpriteAtRest, scale);
            }
            if (_placements[layer.Part.Index].Opacity > 0)
                DrawLayer(context, layer, color, scale);
        }
    }

    private void DrawLayer(DrawContext context, RigLayer layer, Color color, float scale)
    {
        var (transform, opacity) = _placements[layer.Part.Index];
        color = color.WithAlpha(color.A * opacity);

        // Clipping is dear, and most of the time a pupil or a lid has not moved within its mask.
        if (layer.Mask is not { } mask || IsAlike(transform, _placements[mask.Part.Index].Transform))
        {
            context.DrawCutOut(layer.SpriteAtRest, color, transform, scale);
            return;
        }

        context.PushMask(mask.Path, _placements[mask.Part.Index].Transform);
        context.DrawCutOut(layer.Sprite, color, transform, scale);
        context.PopMask();
    }

    private static bool IsAlike(in Matrix3x2 first, in Matrix3x2 second)
    {
        const float tolerance = 0.001f;
        var difference = first - second;
        return difference.X.Length() + difference.Y.Length() + difference.Z.Length() < tolerance;
    }

    private void PlaceParts(Matrix3x2 artToNode)
    {
        var pose = CurrentPose();
        foreach (var part in Data!.Art.Parts)
        {
            var parent = part.Parent is null ? new PartPlacement(artToNode, 1) : _placements[part.Parent.Index];
            _placements[part.Index] = new(pose.TransformOf(part) * parent.Transform, pose.OpacityOf(part) * parent.Opacity);
        }
    }

    /// <param name="Transform">From the SVG's coordinates to the node's.</param>
    private readonly record struct PartPlacement(Matrix3x2 Transform, float Opacity);
}
