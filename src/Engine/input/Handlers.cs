namespace Engine;

/// <summary>Finds and calls the components that handle an input event.</summary>
internal static class Handlers
{
    /// <summary>The nearest node, from this one upwards, that handles <typeparamref name="T"/>.</summary>
    public static Node? Receiver<T>(this Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is T && IsListening(component))
                    return node;
            }
        }
        return null;
    }

    /// <summary>Calls every such handler on the node itself.</summary>
    public static void Tell<T>(this Node? node, Action<T> call) where T : class
    {
        if (node is null)
            return;

        foreach (var component in node.Components.ToArray())
        {
            if (component is T handler && IsListening(component))
                Guard.Run(handler, call);
        }
    }

    private static bool IsListening(Component component) => component is { IsActiveAndEnabled: true, IsDoomed: false };
}
