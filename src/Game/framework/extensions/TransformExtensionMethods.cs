/*
 * Writes placement relative to the parent, with ResetTransform going through SetLocalTransform.
 */
namespace Game.Framework;

/// <summary>Shorthands for setting a node's local position, rotation and scale.</summary>
public static class TransformExtensionMethods
{
    public static void ResetTransform(this Node node) => node.SetLocalTransform(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static void SetLocalTransform(this Node node, Vector3 position, Vector3 rotation, Vector3 scale) =>
        (node.LocalPosition, node.LocalRotation, node.LocalScale) = (position, rotation, scale);

    /// <summary>
    /// Adds to the present z, so two calls with 5 move the node by 10.
    /// </summary>
    public static void AddLocalZ(this Node node, float z) => node.LocalPosition += new Vector3(0, 0, z);
}
