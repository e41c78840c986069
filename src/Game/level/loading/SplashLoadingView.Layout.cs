/*
 * Builds the start-up cover from a backdrop with its loading text and, next to it, the logo's rig.
 * The alpha group sits on the backdrop alone, so fading it leaves the logo visible while its end
 * clip plays.
 */
using Game.UI;

namespace Game.Level;

public sealed partial class SplashLoadingView
{
    public const string RigName = "rigs/splash";
    public const string EndAnimationName = "end";

    private const string IdleAnimationName = "idle";

    public static readonly Template<ILoadingItem> Template = new(() => new SplashLoadingView().BuildLayout());

    private readonly Rig _rig = new(RigName) { MixDuration = 0.2f };
    private readonly AlphaGroup _backdrop = new();

    private Node BuildLayout() => Kit.Overlay(
            Kit.Overlay(Kit.Backdrop(), Kit.Text("Loading…", TextStyle.Body).At(0, -620)).With(_backdrop),
            new Node("Logo").Sized(900, 356).At(0, 140).With(_rig))
        .Named(nameof(SplashLoadingView))
        .Blocking()
        .With(this);
}
