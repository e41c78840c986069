/*
 * Builds the node tree of the boot scene: the shared installer, the long-lived controllers, a
 * camera, the backdrop canvas and the loading overlay. MainInstaller binds four of the controllers
 * placed here, so removing one of those nodes would leave its binding with nothing to find.
 */
using Game.Data;
using Game.Framework;
using Game.Services;
using Game.Shell;
using Game.UI;

namespace Game.Scenes;

/// <summary>The scene that lives as long as the program and loads all the others.</summary>
public static class BootScene
{
    /// <summary>
    /// The camera's depth is one less than the backdrop's layer. The last child is null unless the
    /// launch settings ask for debugging.
    /// </summary>
    public static void Build(Scene scene) => scene.Root.Holding(
        new Node("Installer").With(new MainInstaller()),
        new Node("ClientEnvironment").With(new ClientEnvironmentController()),
        new Node("AssetContainerController").With(new AssetContainerController()),
        new Node("PurchaseController").With(new PurchaseController()),
        new Node("AudioController").With(new AudioController()),
        new Node("SceneController").With(new SceneController()),
        new Node("Attribution").With(new AttributionInit()),
        new Node("MemoryController").With(new MemoryController()),
        new Node("PointlessCamera").With(new Camera { Depth = Layers.Backdrop - 1 }).With(new PointlessCameraManager()),
        Canvas.Create("Backdrop", Layers.Backdrop, Kit.Backdrop()),
        new LoadingController().BuildLayout(),
        Application.Service<LaunchSettings>().Debug ? DebugTools() : null);

    private static Node DebugTools() => new("DebugTools", new DebugPanel().BuildLayout(), DebugOverlays.BuildLayout());
}
