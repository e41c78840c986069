using Game.Level;
using Game.UI;

namespace Game.Scenes;

/// <summary>What a host may load ahead with a <see cref="Preloader"/>. The game runs the same without, only with hitches.</summary>
public static class Preloads
{
    /// <summary>The art of the very first frame.</summary>
    public static IEnumerable<Action> Splash =>
        [() => Sprite.Load(Kit.BackdropArt).Prepare(), () => RigData.Load(SplashLoadingView.RigName).Prepare()];

    /// <summary>All other art, to be loaded behind the splash.</summary>
    public static IEnumerable<Action> Rest =>
        Mascots(GeniusArt.FullRig).Concat(Preloader.AllArt()).Concat(Mascots(GeniusArt.LightRig)).Concat(Preloader.RigsIn("rigs"));

    private static IEnumerable<Action> Mascots(Func<GeniusType, RigData> rigOf) =>
        Enum.GetValues<GeniusType>().Select(type => (Action)(() => rigOf(type).Prepare()));
}
