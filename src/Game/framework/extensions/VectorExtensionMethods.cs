/*
 * Offers the vector type's own * operator as a method call.
 */
namespace Game.Framework;

public static class VectorExtensionMethods
{
    public static Vector3 Multiply(this Vector3 first, Vector3 second) => first * second;
}
