namespace Engine;

/// <summary>A component that fills its scene's container while the scene loads, before anything is injected or wakes.</summary>
public abstract class Installer : Component
{
    protected Container Container => Node.Scene!.Container;

    /// <summary>The container that all scenes share.</summary>
    protected Container Shared => Container.Parent!;

    public abstract void InstallBindings();

    /// <summary>The component of this type that the scene was built with.</summary>
    protected T Placed<T>() where T : Component =>
        Node.Scene!.Root.FindInChildren<T>(includeInactive: true)
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");
}
