namespace Engine;

/// <summary>
/// Where nodes stand on screen and whether a press would reach them: what a player sees, for whatever plays the game
/// from outside by pointer.
/// </summary>
public static class Reach
{
    /// <summary>The active nodes of every loaded scene, parents before children.</summary>
    public static IEnumerable<Node> ActiveNodes(SceneSet scenes) => scenes.Loaded.SelectMany(scene => ActiveBelow(scene.Root));

    /// <summary>The node with this name, or the control with this text, that a press at its centre would reach.</summary>
    public static Node? Reachable(IEnumerable<Node> nodes, string nameOrText) => nodes
        .Select(node => node.Name == nameOrText ? node : ControlCaptioned(node, nameOrText))
        .FirstOrDefault(node => node is not null && CanHit(node));

    public static bool CanHit(Node node) => node.ActiveInHierarchy && Input.NodeAt(CenterOf(node))?.IsWithin(node) == true;

    /// <summary>The centre of a canvas or world node, on screen.</summary>
    public static Vector2 CenterOf(Node node)
    {
        var camera = node.FindInParents<Canvas>()
            ?? Camera.All.FirstOrDefault(
                camera => camera is not Canvas && node.IsWithin(camera.Subject ?? camera.Node.Scene!.Root));
        return camera?.WorldToScreen(node.WorldRect.Center.WithZ(0)) ?? node.WorldRect.Center;
    }

    private static IEnumerable<Node> ActiveBelow(Node root)
    {
        var pending = new Stack<Node>([root]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].ActiveSelf)
                    pending.Push(node.Children[i]);
            }
        }
    }

    private static Node? ControlCaptioned(Node caption, string text) =>
        caption.Find<Label>()?.Text == text ? caption.FindInParents<Control>()?.Node : null;
}
