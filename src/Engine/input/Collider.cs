namespace Engine;

/// <summary>
/// Lets a node of the world take presses. Of several colliders under the pointer, the one with the smallest z wins.
/// </summary>
public abstract class Collider : Component
{
    public abstract bool Contains(Vector2 localPoint);
}

/// <summary>The node's own rectangle.</summary>
public sealed class BoxCollider : Collider
{
    public override bool Contains(Vector2 localPoint) => Node.Rect.Contains(localPoint);
}

public sealed class PolygonCollider(Vector2[] corners) : Collider
{
    public override bool Contains(Vector2 localPoint)
    {
        // A ray from a point inside crosses the outline an odd number of times.
        var inside = false;
        var from = corners[^1];
        foreach (var to in corners)
        {
            if (from.Y > localPoint.Y != to.Y > localPoint.Y
                && localPoint.X < float.Lerp(from.X, to.X, (localPoint.Y - from.Y) / (to.Y - from.Y)))
            {
                inside = !inside;
            }
            from = to;
        }
        return inside;
    }
}
