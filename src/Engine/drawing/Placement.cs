namespace Engine;

/// <summary>A node as a camera sees it, with everything it inherits from the nodes above it.</summary>
internal struct Placement
{
    public Camera Camera;
    public Node Node;
    public Rect Rect;

    /// <summary>From the node's own space to the screen.</summary>
    public Matrix3x2 Matrix;

    /// <summary>The part of the screen that the node may draw on and be hit in.</summary>
    public Rect Clip;

    public float Alpha;
    public float Z;
    public int Order;
    public int TreeIndex;
    public bool TakesPointer;

    public readonly bool TryToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var isVisible = Matrix3x2.Invert(Matrix, out var inverse) && Clip.Contains(screenPoint);
        local = Vector2.Transform(screenPoint, inverse);
        return isVisible;
    }
}
