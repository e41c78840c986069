namespace Engine;

public sealed partial class Node
{
    private float _localZ;

    /// <summary>The corners of the anchor, as fractions of the parent's rectangle. Apart, they make this node stretch.</summary>
    public Vector2 AnchorMin { get; set => SceneChanges.Set(ref field, value); } = Anchor.Center;

    public Vector2 AnchorMax { get; set => SceneChanges.Set(ref field, value); } = Anchor.Center;

    /// <summary>The point of its own rectangle, as fractions, that this node is placed by and turns and scales about.</summary>
    public Vector2 Pivot { get; set => SceneChanges.Set(ref field, value); } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>The size beyond what the anchor spans: simply the size, for a node that does not stretch.</summary>
    public Vector2 SizeDelta { get; set => SceneChanges.Set(ref field, value); }

    public Vector3 LocalScale { get; set => SceneChanges.Set(ref field, value); } = Vector3.One;

    /// <summary>Degrees. About z turns anticlockwise; about y or x draws as a horizontal or vertical squash.</summary>
    public Vector3 LocalRotation { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>
    /// When set, this subtree is drawn and hit-tested at this order instead of its parent's. Within one camera a higher
    /// order is in front; the default is 0.
    /// </summary>
    public int? DrawOrder { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>On a canvas: this node's rectangle takes presses, whether or not anything is drawn there.</summary>
    public bool BlocksPointer { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>Neither drawing nor presses reach past this node's rectangle, for the node and everything below it.</summary>
    public bool Clips { get; set => SceneChanges.Set(ref field, value); }

    public Vector2 Size
    {
        get => SizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>This node's rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect => RectOfSize(Size);

    /// <summary>From the anchor's bottom left corner to this node's.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the anchor's top right corner to this node's.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + SizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>From the parent's pivot to this node's. A smaller z is nearer the viewer.</summary>
    public Vector3 LocalPosition
    {
        get => new(AnchorPoint(ParentRect) + AnchoredPosition, _localZ);
        set
        {
            AnchoredPosition = value.XY() - AnchorPoint(ParentRect);
            SceneChanges.Set(ref _localZ, value.Z);
        }
    }

    /// <summary>The position in the world. On a canvas that is the position on screen.</summary>
    public Vector3 Position
    {
        get => Parent?.TransformPoint(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    /// <summary><see cref="LocalRotation"/> together with that of every node above.</summary>
    public Vector3 Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? default);
        set => LocalRotation = value - (Parent?.Rotation ?? default);
    }

    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix3x2 WorldMatrix => LocalMatrix(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    internal float LocalZ => _localZ;

    private float WorldZ => _localZ + (Parent?.WorldZ ?? 0);

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax || Parent is null ? default : Parent.Size * (AnchorMax - AnchorMin);

    public Vector3 TransformPoint(Vector3 local) => new(Vector2.Transform(local.XY(), WorldMatrix), local.Z + WorldZ);

    /// <summary>In a node that is scaled to nothing, every point falls on the pivot.</summary>
    public Vector3 InverseTransformPoint(Vector3 world) =>
        new(Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world.XY(), inverse) : default, world.Z - WorldZ);

    /// <summary><see cref="Rect"/> for walks down the tree, which know the parent's rectangle already.</summary>
    internal Rect RectWithin(in Rect parent) => RectOfSize(SizeDelta + parent.Size * (AnchorMax - AnchorMin));

    internal Matrix3x2 LocalMatrix(in Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(LocalScale.XY());
        if (LocalRotation != Vector3.Zero)
        {
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation.Z));
            matrix *= Matrix3x2.CreateScale(float.CosPi(LocalRotation.Y / 180), float.CosPi(LocalRotation.X / 180));
        }
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    private Rect RectOfSize(Vector2 size) => new(-size * Pivot, size);

    private Vector2 AnchorPoint(in Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private void SetOffsets(Vector2 min, Vector2 max) => (SizeDelta, AnchoredPosition) = (max - min, min + (max - min) * Pivot);

    private void PlaceInWorld(Vector3 position, Vector3 scale)
    {
        Position = position;
        var inherited = Parent!.WorldScale;
        if (inherited.X != 0 && inherited.Y != 0)
            LocalScale = new Vector3(scale.XY() / inherited.XY(), LocalScale.Z);
    }
}
