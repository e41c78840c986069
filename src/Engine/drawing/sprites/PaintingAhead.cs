namespace Engine;

/// <summary>
/// Paints the rasters of a tree that is about to show, on the painter threads while the frames go on, so that the frame
/// which first shows it finds them ready, or nearly. A tree that is out of sight, see-through or clipped away by what is
/// above it is painted as it will look once it shows, at its present place and size.
/// </summary>
public static class PaintingAhead
{
    private static readonly DrawContext Context = new();
    private static readonly Rect Everywhere = Rect.Around(Vector2.Zero, new Vector2(1e9f));

    /// <summary>How far outside a clip a graphic is still painted: none for a tree about to show, and for one painted aside
    /// as much as a frame that shows it traces.</summary>
    private static float _margin;

    /// <param name="atRest">Leaves out the root's own scale, for a tree that grows in as it shows.</param>
    /// <param name="aside">For a tree that may never show: its rasters take the place of no others until they are drawn,
    /// or asked for by a tree about to show, so that no other picture looks any different for them.</param>
    /// <param name="figures">Aside, the layers of its rigs too, as they show now: for a figure about to play. They are left
    /// out otherwise, as the menu's mascots, painted aside with the pages beside the current one, would hold much memory.</param>
    public static void PaintAhead(this Node root, bool atRest = false, bool aside = false, bool figures = false)
    {
        if (!root.ActiveSelf || CameraOf(root) is not { } camera)
            return;

        var height = Runtime.Current.DrawnHeight;
        var viewport = new Viewport((int)MathF.Round(height * Screen.Aspect), height);
        var above = root.Parent;
        var aboveRect = above?.Rect ?? default;
        var aboveMatrix = (above?.WorldMatrix ?? Matrix3x2.Identity) * camera.WorldToScreenMatrix;

        RasterCache.BeginPaintingAhead(aside, figures);
        _margin = aside ? Renderer.Overhang : 0;
        try
        {
            Walk(root, root.RectWithin(aboveRect), Unturned(root, aboveRect, atRest) * aboveMatrix, Everywhere, viewport, popsIn: false);
        }
        finally
        {
            RasterCache.EndPaintingAhead();
        }
    }

    /// <summary>Forgets what was painted aside and not drawn since, once the trees it was painted for will not show.</summary>
    public static void ForgetAside() => RasterCache.ForgetAside();

    /// <summary>
    /// The node's matrix without its turn. A turn does not change the raster that a picture is drawn from, but a tree
    /// that flips in starts edge-on, where nothing would be drawn. Likewise a node that is collapsed along one axis, as
    /// one is while it waits to pop in, is taken at the scale of the other.
    /// </summary>
    private static Matrix3x2 Unturned(Node node, in Rect above, bool atRest = false)
    {
        var (scale, rotation) = (node.LocalScale, node.LocalRotation);
        var shown = atRest ? Vector3.One
            : scale.X == 0 ? scale with { X = scale.Y }
            : scale.Y == 0 ? scale with { Y = scale.X }
            : scale;
        if (rotation == Vector3.Zero && shown == scale)
            return node.LocalMatrix(above);

        (node.LocalScale, node.LocalRotation) = (shown, Vector3.Zero);
        try
        {
            return node.LocalMatrix(above);
        }
        finally
        {
            (node.LocalScale, node.LocalRotation) = (scale, rotation);
        }
    }

    /// <summary>The camera whose tree holds the node: the nearest one above it.</summary>
    private static Camera? CameraOf(Node node)
    {
        var cameras = Runtime.Current.Cameras.BackToFront();
        for (var above = node; above is not null; above = above.Parent)
        {
            foreach (var camera in cameras)
            {
                if (camera.Enabled && camera.Root == above)
                    return camera;
            }
        }
        return null;
    }

    /// <param name="popsIn">Whether the node waits to pop in, or lies in one that does: it grows from nothing, and so may
    /// show the smaller rasters of its pictures on its way.</param>
    private static void Walk(Node node, Rect rect, in Matrix3x2 matrix, Rect clip, in Viewport viewport, bool popsIn)
    {
        // As on screen, a clip hides the whole of what is below it, while a graphic outside it is only left out itself.
        if (node.Clips)
            clip = clip.Intersect(rect.Transformed(matrix));
        if (clip.IsEmpty)
            return;

        var isInside = rect.Transformed(matrix).Grown(_margin).Overlaps(clip);
        foreach (var component in node.Components)
        {
            if (isInside && component is Graphic { Enabled: true } graphic)
            {
                RasterCache.PaintsAheadGrowingIn = popsIn;
                Context.BeginTrace(matrix * viewport.ScreenToPixels, graphic.Material, clip.Transformed(viewport.ScreenToPixels));
                Guard.Run((graphic, rect), static call => call.graphic.Draw(Context, call.rect, call.graphic.Color));
                Context.EndTrace();
            }
        }

        foreach (var child in node.ChildSpan)
        {
            if (!child.ActiveSelf || child.LocalScale.XY() == Vector2.Zero || child.Find<Canvas>() is not null)
                continue;

            var isCollapsed = child.LocalScale.X == 0 || child.LocalScale.Y == 0;
            Walk(child, child.RectWithin(rect), Unturned(child, rect) * matrix, clip, viewport, popsIn || isCollapsed);
        }
    }
}
