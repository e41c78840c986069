/*
 * Keeps a rectangle as a corner and a size and derives the rest from them; a size may come out
 * zero or negative, which IsEmpty reports and Overlaps builds on.
 */
namespace Engine;

/// <summary>An upright rectangle with y up: <see cref="Min"/> is its bottom left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height))
    {
    }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    /// <summary>
    /// The negated test makes a NaN size count as empty too.
    /// </summary>
    public bool IsEmpty => !(Size.X > 0 && Size.Y > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Sharing just an edge is no overlap, as the intersection then has no width or height, though
    /// Contains includes the edges.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: x spans 0..2 and 5..6 yield Min 5, Max 2 and
    /// width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Grown(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    /// <summary>The upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(Vector2.Transform(Center, matrix), new Vector2(
        MathF.Abs(matrix.M11 * Size.X) + MathF.Abs(matrix.M21 * Size.Y),
        MathF.Abs(matrix.M12 * Size.X) + MathF.Abs(matrix.M22 * Size.Y)));
}
