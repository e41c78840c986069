namespace Engine;

public sealed partial class Rig
{
    private PartPlacement[] _placements = [];

    /// <summary>For flashes too brief for their edges to be seen: parts are drawn unfiltered, which software does much faster.</summary>
    public bool IsCoarse { get; set; }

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
            var (transform, opacity) = _placements[layer.Part.Index];
            if (opacity <= 0)
                continue;

            if (layer.Mask is { } mask)
                context.PushMask(mask.Path, _placements[mask.Part.Index].Transform);
            context.DrawCutOut(layer.Sprite, color.WithAlpha(color.A * opacity), transform, scale, IsCoarse);
            if (layer.Mask is not null)
                context.PopMask();
        }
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
