namespace Engine;

/// <summary>A component that fills its scene's container while the scene loads, before anything is injected or wakes.</summary>
public abstract class Installer : Component
{
    protected Container Container => Node.Scene!.Container;

    public abstract void InstallBindings();
}
