/*
 * Fills the game scene's container in two ways. Controllers that GameScene has already put in the
 * tree are looked up and bound as instances, while the rest are bound by type or by a factory. The
 * factories resolve outside services such as the social network and the analytics from the same
 * container.
 */
using Game.HexBoard;
using Game.Level;
using Game.Services;
using Game.Shell;

namespace Game.Scenes;

/// <summary>
/// Binds the game scene's controllers and services. Those that the container makes, it disposes with the scene.
/// </summary>
public sealed class GameInstaller : Installer
{
    public override void InstallBindings()
    {
        Container.BindInstance(Placed<Zelvik>());
        Container.BindInstance(ReferenceManager.Configs);
        Container.BindInstance(Placed<LevelController>());
        Container.BindInstance(Placed<LevelEditorController>());
        Container.BindInstance(Placed<PushNotificationManager>());
        Container.BindInstance(Placed<PowerUpController>());
        Container.BindInstance(Placed<GeniusController>());
        Container.Bind<LifeController>();
        Container.Bind<NeuronController>();
        Container.Bind(() => new SocialController(Container.Resolve<ISocialNetwork>()));
        Container.Bind<RankingManager>();
        Container.Bind<BadgeController>();
        Container.Bind(MakeAnalytics);
    }

    /// <summary>
    /// Resolves the engine's analytics once, so that the sink which reports to it and the session
    /// id handed to the controller come from the same object.
    /// </summary>
    private AnalyticsController MakeAnalytics()
    {
        var engine = Container.Resolve<IEngineAnalytics>();
        var sinks = new CombinedAnalyticsManager(
            new MobileAnalyticsManager(Container.Resolve<IMobileAnalytics>()),
            new EngineAnalyticsManager(engine));
        return new AnalyticsController(sinks, engine.SessionId);
    }
}
