namespace Engine;

/// <summary>The few things that <see cref="MathF"/> and the vector types lack.</summary>
public static class MathEx
{
    public static float Clamp01(float value) => Math.Clamp(value, 0f, 1f);

    /// <summary>How far <paramref name="value"/> lies between the two, clamped to 0..1.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);

    public static Vector3 WithZ(this Vector2 vector, float z) => new(vector, z);

    public static Vector3 WithZ(this Vector3 vector, float z) => vector with { Z = z };
}
