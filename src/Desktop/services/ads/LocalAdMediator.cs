using Game.Services;

namespace Desktop;

/// <summary>
/// Mediation on a computer, which has no ad network: nothing ever loads, unless labelled test ads are asked for.
/// </summary>
public sealed class LocalAdMediator(bool hasTestAds) : IAdMediator
{
    public IFullScreenAds Interstitials { get; } = new LocalFullScreenAds(hasTestAds, isRewarded: false);

    public IFullScreenAds RewardedAds { get; } = new LocalFullScreenAds(hasTestAds, isRewarded: true);

    public IBannerAds Banners { get; } = new LocalBannerAds(hasTestAds);

    public void Start(string key, Action<ConsentDialogState> onStarted) =>
        Runtime.Current.Post(() => onStarted(ConsentDialogState.DoesNotApply));
}
