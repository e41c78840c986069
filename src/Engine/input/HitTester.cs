/*
 * Walks the cameras from front to back, refilling one shared placement list for each, and tests
 * the point against what that camera places. A canvas hit ends the walk at once, while a world hit
 * is only remembered. It is returned when no canvas has a widget there.
 */
namespace Engine;

/// <summary>Finds the node under a point of the screen. Widgets take a press before the world does.</summary>
internal sealed class HitTester
{
    private readonly PlacementList _placements = new();

    public Node? NodeAt(Vector2 point)
    {
        var cameras = Runtime.Current.Cameras.BackToFront();
        Node? world = null;
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            _placements.Clear();
            _placements.Add(cameras[i]);
            if (cameras[i] is not Canvas)
                world ??= NearestCollider(point);
            else if (FrontmostWidget(point) is { } widget)
                return widget;
        }
        return world;
    }

    private static bool TakesPointer(in Placement item) => item.TakesPointer && !item.Node.IsDoomedInHierarchy;

    private Node? FrontmostWidget(Vector2 point)
    {
        for (var i = _placements.Items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref _placements.Items[i];
            if (item.Node.BlocksPointer && TakesPointer(item)
                && item.TryToLocal(point, out var local) && item.Rect.Contains(local))
                return item.Node;
        }
        return null;
    }

    private Node? NearestCollider(Vector2 point)
    {
        var (nearest, nearestZ) = (default(Node), float.PositiveInfinity);
        foreach (ref readonly var item in _placements.Items)
        {
            // Equal depths pass, so the later item wins: of z 5, 2 and 2, the third is taken.
            if (item.Z <= nearestZ && TakesPointer(item) && item.Node.Find<Collider>() is { Enabled: true } collider
                && item.TryToLocal(point, out var local) && collider.Contains(local))
            {
                (nearest, nearestZ) = (item.Node, item.Z);
            }
        }
        return nearest;
    }
}
