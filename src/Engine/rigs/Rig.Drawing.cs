namespace Engine;

public sealed partial class Rig
{
    /// <summary>A layer that has moved by less than this, in pixels, still looks where it was drawn.</summary>
    private const float VisibleShift = 0.5f;

    private const float HalfVisibleShift = VisibleShift / 2;

    /// <summary>The least change of opacity that shows in a pixel of eight bits.</summary>
    private const float VisibleFade = 1f / 255;

    private PartPlacement[] _placements = [];

    // Where each layer is on screen. A slow idle moves each layer by a fraction of a pixel a frame, and drawing the figure
    // anew for changes that nobody can see is what kept a still page busy: so the layers stay where they were drawn until
    // one has moved or faded by as much as a pixel can show. Each drawn frame shows the pose of its own time, to that much.
    private LayerPlacement[] _shown = [];
    private float[] _moves = [];
    private bool _isShown;

    // What each layer left in the last trace of a window's frame, and what it was traced with: a layer that is still shown
    // where it was leaves the same, as long as the rasters are those it met then, so a still figure need not be traced anew.
    private Footprint?[] _tracedPieces = [];
    private (PieceSetting Context, Color Color, float Scale) _tracedWith;

    /// <summary>For each masked layer, its mask's coverage in the pose last drawn; layers within one mask share it.</summary>
    private MaskCoverage?[] _coverages = [];

    // The pose and the place that the parts were last placed for: a frame is traced and then painted, maybe in several
    // areas, and once the layers are held or moved for a pose, doing so again for it finds nothing to move.
    private (long Pose, Rect Rect, Matrix3x2 ToPixels, float Alpha) _placedFor = (-1, default, default, default);

    /// <summary>What the last trace of a window's frame placed the parts for; its paint need not keep the hidden parts ready again.</summary>
    private (long Pose, Rect Rect, Matrix3x2 ToPixels, float Alpha) _readiedFor = (-1, default, default, default);

    /// <summary>For a rig that idles for long: a part that a clip shows now and then is not painted anew each time.</summary>
    public bool KeepsHiddenPartsReady { get; set; }

    /// <summary>Its pose follows the clips as they play, and whether a layer is drawn anew is decided as it is traced.</summary>
    internal override bool ChangesByItself => true;

    internal override bool IsReady => Data?.IsParsed != false;

    protected internal override void Draw(DrawContext context, Rect rect, Color color)
    {
        if (Data is not { Art: var art })
            return;

        var fit = rect.Size / art.ViewBox.Size;
        var scale = MathF.Min(fit.X, fit.Y);
        var layers = art.Layers;
        var (isPlaced, shownMove) = (false, float.PositiveInfinity);
        if ((_poseVersion, rect, context.ToPixels, color.A) != _placedFor)
        {
            PlaceParts(Matrix3x2.CreateTranslation(-art.ViewBox.Center)
                * Matrix3x2.CreateScale(scale, -scale)
                * Matrix3x2.CreateTranslation(rect.Center));
            (isPlaced, shownMove) = (true, HoldOrMove(layers, context.ToPixels, color.A));
            _placedFor = (_poseVersion, rect, context.ToPixels, color.A);
        }
        var remembers = context.RemembersPieces;
        if (remembers && (context.TracedWith, color, scale) != _tracedWith)
        {
            Array.Clear(_tracedPieces);
            _tracedWith = (context.TracedWith, color, scale);
        }

        // The trace of the frame has kept the hidden parts ready, or the whole trace that its remembered pieces wait for will.
        var keepsReady = KeepsHiddenPartsReady && (context.IsTracing || _readiedFor != _placedFor);
        if (remembers)
            _readiedFor = _placedFor;
        for (var i = 0; i < layers.Count; i++)
        {
            // Each layer leaves a footprint of its own, so that the screen changes only where one moved.
            if (i > 0)
                context.SplitTrace();

            var layer = layers[i];
            if (isPlaced && _moves[i] >= shownMove)
                (_shown[i], _tracedPieces[i]) = (Place(layer), null);
            if (context.RepeatsPieces && _tracedPieces[i] is { } piece)
            {
                context.RepeatPiece(piece);
                continue;
            }

            if (keepsReady)
            {
                context.KeepReady(layer.Sprite, scale);
                context.KeepReady(layer.SpriteAtRest, scale);
            }
            if (_shown[i].Opacity > 0)
                DrawLayer(context, layer, _shown[i], color, scale, _coverages[i]);
            if (remembers)
                _tracedPieces[i] = context.PieceSoFar;
        }
    }

    /// <summary>
    /// Notes how far each layer is from where it is shown, and returns how far a layer must have moved to be drawn anew in
    /// this frame. Layers move together, so that a slow figure changes on screen in as few frames as it can; a layer that
    /// has moved less than half of what shows waits for a later one. A layer that fades, or shows or hides, is drawn anew
    /// on its own: a sparkle fades a little in every frame, and would drag the whole figure into each of them, where the
    /// screen need change only around the sparkle.
    /// </summary>
    private float HoldOrMove(List<RigLayer> layers, in Matrix3x2 toPixels, float alpha)
    {
        var isMoving = false;
        for (var i = 0; i < layers.Count; i++)
        {
            _moves[i] = _isShown ? Move(layers[i], Place(layers[i]), _shown[i], toPixels, alpha) : float.PositiveInfinity;
            isMoving |= _moves[i] >= VisibleShift && float.IsFinite(_moves[i]);
        }
        _isShown = true;
        return isMoving ? HalfVisibleShift : float.PositiveInfinity;
    }

    private LayerPlacement Place(RigLayer layer)
    {
        var (transform, opacity) = _placements[layer.Part.Index];
        return new(transform, opacity, layer.Mask is { } mask ? _placements[mask.Part.Index].Transform : transform);
    }

    /// <summary>How far a layer now lies from where it was drawn, in pixels; infinite if it shows otherwise.</summary>
    /// <param name="toPixels">From the node's coordinates to the canvas's pixels.</param>
    private static float Move(RigLayer layer, in LayerPlacement now, in LayerPlacement was, in Matrix3x2 toPixels, float alpha)
    {
        if ((now.Opacity > 0) != (was.Opacity > 0) || MathF.Abs(now.Opacity - was.Opacity) * alpha >= VisibleFade)
            return float.PositiveInfinity;
        if (now.Opacity <= 0)
            return 0;

        var moved = Shift(layer.Sprite.Bounds, now.Transform, was.Transform, toPixels);
        return layer.Mask is { } mask ? MathF.Max(moved, Shift(mask.Bounds, now.MaskTransform, was.MaskTransform, toPixels)) : moved;
    }

    /// <summary>How far, in pixels, the corner of a box that moved most lies from where it was.</summary>
    private static float Shift(Rect box, in Matrix3x2 now, in Matrix3x2 was, in Matrix3x2 toPixels)
    {
        var (toNow, toWas) = (now * toPixels, was * toPixels);
        var most = 0f;
        foreach (var corner in (ReadOnlySpan<Vector2>)[box.Min, box.Max, new(box.Min.X, box.Max.Y), new(box.Max.X, box.Min.Y)])
            most = MathF.Max(most, Vector2.DistanceSquared(Vector2.Transform(corner, toNow), Vector2.Transform(corner, toWas)));
        return MathF.Sqrt(most);
    }

    private static void DrawLayer(
        DrawContext context, RigLayer layer, in LayerPlacement placed, Color color, float scale, MaskCoverage? coverage)
    {
        color = color.WithAlpha(color.A * placed.Opacity);

        // Clipping is dear, and most of the time a pupil or a lid has not moved within its mask.
        var mask = layer.Mask;
        if (mask is null || IsAlike(placed.Transform, placed.MaskTransform))
        {
            context.DrawCutOut(layer.SpriteAtRest, color, placed.Transform, scale);
            if (mask is not null)
                context.KeepMaskReady(mask.Path, placed.MaskTransform, coverage!);
            return;
        }

        context.PushMask(mask.Path, placed.MaskTransform, coverage!);
        context.DrawCutOut(layer.Sprite, color, placed.Transform, scale);
        context.PopMask();
    }

    private static bool IsAlike(in Matrix3x2 first, in Matrix3x2 second)
    {
        const float tolerance = 0.001f;
        var difference = first - second;
        return difference.X.Length() + difference.Y.Length() + difference.Z.Length() < tolerance;
    }

    private static MaskCoverage?[] CoveragesOf(List<RigLayer> layers)
    {
        var ofMasks = new Dictionary<LayerMask, MaskCoverage>();
        return [.. layers.Select(layer =>
            layer.Mask is { } mask ? ofMasks.GetValueOrDefault(mask) ?? (ofMasks[mask] = new()) : null)];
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

    /// <param name="MaskTransform">The transform of the part that carries the layer's mask; without one, its own.</param>
    private readonly record struct LayerPlacement(Matrix3x2 Transform, float Opacity, Matrix3x2 MaskTransform);
}
