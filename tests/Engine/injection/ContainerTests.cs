/*
 * Checks that classes bound by a scene's installer can need each other, stay out of the shared
 * container and are disposed with their scene. Hen and Egg receive each other through Construct,
 * once both exist; constructors that needed each other could not be called.
 */
namespace Engine.Tests;

public sealed class ContainerTests
{
    [Fact]
    public void CollaboratorsMayReferToEachOtherAndGoWithTheirScene()
    {
        using var stage = new Stage();
        var scene = stage.Runtime.Scenes.LoadNow("Farm", scene => scene.Add(new Node("Installer").With(new FarmInstaller())));
        var hen = scene.Container.Resolve<Hen>();

        Assert.Same(hen, hen.Egg?.Hen);
        Assert.Null(stage.Runtime.Shared.TryResolve<Hen>());

        SceneManager.Unload("Farm");
        // The disposal is looked for only after a step has followed the unload.
        stage.Step();
        Assert.True(hen.IsDisposed);
    }

    private sealed class FarmInstaller : Installer
    {
        public override void InstallBindings()
        {
            Container.Bind<Hen>();
            Container.Bind<Egg>();
        }
    }

    private sealed class Hen : IDisposable
    {
        public Egg? Egg { get; private set; }

        public bool IsDisposed { get; private set; }

        public void Construct(Egg egg) => Egg = egg;

        public void Dispose() => IsDisposed = true;
    }

    private sealed class Egg
    {
        public Hen? Hen { get; private set; }

        public void Construct(Hen hen) => Hen = hen;
    }
}
