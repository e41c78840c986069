namespace Engine;

/// <summary>A builder function that makes copies of one tree.</summary>
/// <param name="startsActive">Whether a copy is active, and so wakes, as soon as it is made.</param>
public class Template(Func<Node> build, bool startsActive = true)
{
    /// <param name="parent">By default the root of the active scene.</param>
    /// <param name="container">By default the container of the parent's scene.</param>
    public Node Instantiate(Node? parent = null, Container? container = null)
    {
        var copy = build();
        copy.Template = this;
        if (!startsActive)
            copy.SetActive(false);
        if (container is not null)
            copy.InjectTree(container);
        copy.SetParent(parent ?? SceneManager.Active.Root);
        return copy;
    }
}

/// <summary>A template whose copies are known by the component on their root.</summary>
public sealed class Template<T>(Func<Node> build, bool startsActive = true) : Template(build, startsActive) where T : class
{
    public new T Instantiate(Node? parent = null, Container? container = null) => base.Instantiate(parent, container).Get<T>();
}
