using Game.Framework;

namespace Game.Shell;

/// <summary>Where code finds the pictures and colours that stand for things in the game.</summary>
public sealed class AssetContainerController : MonoSingleton<AssetContainerController>
{
    public SpriteContainerAsset SpriteContainer { get; } = new();

    public ColorContainerAsset ColorContainer { get; } = new();

    public TemplateContainerAsset TemplateContainer { get; } = new();
}
