using Game.Framework;
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Scenes;

/// <summary>
/// What a host may load ahead with a <see cref="Preloader"/>. The game runs the same without, only with hitches.
/// </summary>
public static class Preloads
{
    /// <summary>The art that the first frame does not need, to be loaded behind the splash.</summary>
    public static IEnumerable<Action> Rest =>
        Mascots(GeniusArt.FullRig)
            .Concat(Preloader.AllArt())
            .Concat(Mascots(GeniusArt.LightRig))
            .Concat(Preloader.RigsIn("rigs"));

    /// <summary>The rigs that the game scene reads as it is built, a few frames after the first.</summary>
    public static IEnumerable<Action> SceneRigs =>
        Enum.GetValues<GeniusType>().Select(type => (Action)(() => GeniusArt.FullRig(type))).Concat(Preloader.RigsIn("rigs"));

    public static void Backdrop() => Sprite.Load(Kit.BackdropArt).Prepare();

    public static void SplashLogo() => RigData.Load(SplashLoadingView.RigName).Prepare();

    /// <summary>Making a registry reads its files, which are then there for the one that the boot scene makes.</summary>
    public static void Registries() => _ = (new AudioContainerAsset(), new SpriteContainerAsset());

    private static IEnumerable<Action> Mascots(Func<GeniusType, RigData> rigOf) =>
        Enum.GetValues<GeniusType>().Select(type => (Action)(() => rigOf(type).Prepare()));
}
