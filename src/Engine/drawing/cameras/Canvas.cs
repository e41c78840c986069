namespace Engine;

/// <summary>The camera of a user interface: its node is the screen, and the tree below it is drawn in tree order.</summary>
public sealed class Canvas : Camera
{
    internal override Node Root => Node;

    internal override Matrix3x2 WorldToScreenMatrix => Matrix3x2.Identity;

    public static Node Create(string name, float depth, params IEnumerable<Node?> children) =>
        new Node(name, children).Sized(Screen.Width, Screen.Height).With(new Canvas { Depth = depth });
}
