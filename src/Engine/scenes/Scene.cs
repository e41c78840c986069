using System.Collections;

namespace Engine;

/// <summary>A tree of nodes that is loaded and unloaded as one, with a container of its own.</summary>
public sealed class Scene
{
    internal Scene(string name, Container shared)
    {
        Root = new Node(name) { Scene = this };
        Container = new Container(shared);
    }

    public string Name => Root.Name;

    public Node Root { get; }

    public Container Container { get; }

    public bool IsLoaded { get; private set; }

    /// <summary>Adds a tree at the top of the scene and returns it.</summary>
    public Node Add(Node node) => Root.AddChild(node);

    internal void Load(Action<Scene> build)
    {
        build(this);
        Install();
        Wake();
    }

    /// <summary>Has the installers that the build put in the scene bind, and the container make what they bound.</summary>
    internal void Install()
    {
        foreach (var installer in Root.FindAllInChildren<Installer>())
            installer.InstallBindings();
        Container.Complete();
    }

    /// <summary>
    /// Injects what the build put in the scene, which stays inert, in the order of the tree and so many components a step.
    /// </summary>
    internal IEnumerable Inject(int componentsPerStep)
    {
        var components = Root.FindAllInChildren<Component>(includeInactive: true);
        for (var i = 0; i < components.Count; i++)
        {
            if (i > 0 && i % componentsPerStep == 0)
                yield return null;
            Node.Inject(Container, components[i]);
        }
    }

    /// <summary>Injects what is not yet, and wakes the scene.</summary>
    internal void Wake()
    {
        Root.InjectTree(Container);

        // A `Construct` method may have added nodes of its own.
        IsLoaded = true;
        Root.InjectTree(Container);
        Root.RefreshActivity();
    }

    internal void Unload()
    {
        Root.DestroyNow();
        IsLoaded = false;
        Container.Dispose();
    }
}
