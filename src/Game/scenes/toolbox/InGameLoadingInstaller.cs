using Game.Shell;

namespace Game.Scenes;

/// <summary>Shares the loading overlay alone, for a scene that is run without the boot scene's installer.</summary>
public sealed class InGameLoadingInstaller : Installer
{
    public override void InstallBindings() => Shared.BindInstance(Placed<LoadingController>());
}
