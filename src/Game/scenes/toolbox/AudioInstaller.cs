using Game.Framework;

namespace Game.Scenes;

/// <summary>Shares the audio controller alone, for a scene that is run without the boot scene's installer.</summary>
public sealed class AudioInstaller : Installer
{
    public override void InstallBindings() => Shared.BindInstance(Placed<AudioController>());
}
