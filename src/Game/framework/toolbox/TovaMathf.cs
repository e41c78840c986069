namespace Game.Framework;

/// <summary>Arithmetic that the standard library lacks.</summary>
public static class TovaMathf
{
    /// <summary>The angle is in degrees, counter-clockwise from the right.</summary>
    public static Vector2 GetEdgePointOfCircle(Vector2 center, float radius, float angle)
    {
        var (sin, cos) = Math.SinCos(double.DegreesToRadians(angle));
        return new((float)(center.X + cos * radius), (float)(center.Y + sin * radius));
    }

    /// <summary>-1 for a negative number; wraps around above 12.</summary>
    public static int Factorial(int number) => number switch
    {
        < 0 => -1,
        < 2 => 1,
        _ => unchecked(number * Factorial(number - 1)),
    };
}
