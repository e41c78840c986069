namespace Engine;

/// <summary>An orthographic view of one tree of nodes, centred on the camera's own node. It sees every depth.</summary>
public class Camera : Component
{
    /// <summary>The enabled cameras and canvases, back to front.</summary>
    public static IReadOnlyList<Camera> All => Runtime.Current.Cameras.BackToFront();

    /// <summary>A camera of greater depth draws over one of less.</summary>
    public float Depth { get; set => SceneChanges.Set(ref field, value); }

    public string Tag { get; set; } = "";

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set => SceneChanges.Set(ref field, value); } = Screen.Height / 2f;

    /// <summary>The radius, in screen units, by which the camera's picture is blurred.</summary>
    public float Blur { get; set => SceneChanges.Set(ref field, value); }

    /// <summary>The tree in view: by default the camera's whole scene. Canvases inside it draw on their own.</summary>
    public Node? Subject { get; set => SceneChanges.Set(ref field, value); }

    internal virtual Node Root => Subject ?? Node.Scene!.Root;

    internal virtual Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Node.Position.XY())
        * Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.LocalRotation.Z))
        * Matrix3x2.CreateScale(Screen.Height / 2f / OrthographicSize);

    /// <summary>The result can be given to any canvas node as its position.</summary>
    public Vector2 WorldToScreen(Vector3 world) => Vector2.Transform(world.XY(), WorldToScreenMatrix);

    public Vector3 ScreenToWorld(Vector2 screen, float z = 0)
    {
        Matrix3x2.Invert(WorldToScreenMatrix, out var inverse);
        return new Vector3(Vector2.Transform(screen, inverse), z);
    }

    protected override void OnEnable() => Runtime.Current.Cameras.Add(this);

    protected override void OnDisable() => Runtime.Current.Cameras.Remove(this);
}
