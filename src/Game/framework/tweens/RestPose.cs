namespace Game.Framework;

/// <summary>How a node stood before anything animated it.</summary>
internal readonly record struct RestPose(Vector3 Scale, Vector3 Rotation, Vector2 AnchoredPosition, float Depth)
{
    public static RestPose Of(Node node) => new(node.LocalScale, node.LocalRotation, node.AnchoredPosition, node.LocalPosition.Z);

    /// <summary>A node of no height is neither seen nor pressed, but stays active.</summary>
    public Vector3 ScaleWhen(bool visible) => visible ? Scale : Scale with { Y = 0 };
}
