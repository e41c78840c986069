/*
 * Stands in for a directly driven ad network: each load is answered through a posted callback,
 * with a test ad or with a no-fill failure. Callers follow an ad through its Reported event. A
 * full-screen ad must load before each show and hands the display to TestAd, whose ending comes
 * back as reports. A banner passes its calls to a LocalBannerAds of its own.
 */
using Game.Services;

namespace Desktop;

/// <summary>The directly driven ad network on a computer: the same ads, or lack of them, as through mediation.</summary>
public sealed class LocalAdNetwork(bool hasTestAds) : IAdNetwork
{
    private const string NoFill = "No ad is available";

    public bool PausesAppOnIos { get; set; }

    public INetworkAd RewardedVideo { get; } = new FullScreenAd(hasTestAds, isRewarded: true);

    public void Start(string appId) => Log.Info(hasTestAds ? "The ad network serves test ads" : "There is no ad network");

    public INetworkAd CreateInterstitial() => new FullScreenAd(hasTestAds, isRewarded: false);

    public INetworkBanner CreateBanner(Vector2 size, BannerPosition position) => new Banner(hasTestAds, position);

    private abstract class Ad : INetworkAd
    {
        public event Action<AdReport>? Reported;

        public bool IsLoaded { get; protected set; }

        public abstract void Load(AdRequest request);

        public abstract void Show();

        public virtual void Destroy() => Reported = null;

        protected void Report(AdReport report) => Reported?.Invoke(report);

        /// <summary>
        /// Sets the flag before reporting, so a handler that calls Show on hearing Loaded gets past
        /// the check there.
        /// </summary>
        protected void OnLoaded(bool isLoaded)
        {
            IsLoaded = isLoaded;
            Report(isLoaded ? new AdReport.Loaded() : new AdReport.FailedToLoad(NoFill));
        }
    }

    private sealed class FullScreenAd(bool hasTestAds, bool isRewarded) : Ad
    {
        public override void Load(AdRequest request) => Runtime.Current.Post(() => OnLoaded(hasTestAds));

        public override void Show()
        {
            if (!IsLoaded)
                return;

            // One load pays for one show: a second Show returns above until Load has succeeded
            // again.
            IsLoaded = false;
            TestAd.Show(isRewarded, OnEnded);
            Report(new AdReport.Opened());
            if (isRewarded)
                Report(new AdReport.Started());
        }

        private void OnEnded(AdEnding ending)
        {
            // A rewarded ad watched through reports Opened, Started, Rewarded, Closed; a skipped
            // one leaves out Rewarded. Closed comes last either way.
            if (ending == AdEnding.Rewarded)
                Report(new AdReport.Rewarded("test", 1));
            Report(new AdReport.Closed());
        }
    }

    private sealed class Banner(bool hasTestAds, BannerPosition position) : Ad, INetworkBanner
    {
        private readonly LocalBannerAds _banners = new(hasTestAds);
        private string _adUnit = "";

        public Vector2 SizeInPixels => TestBanner.Size;

        public override void Load(AdRequest request) => _banners.Create(_adUnit = request.AdUnit, position, OnLoaded);

        public override void Show() => _banners.Show(_adUnit);

        public void Hide() => _banners.Hide(_adUnit);

        /// <summary>
        /// This also drops the load callback, so an answer still waiting to run reports nothing.
        /// </summary>
        public override void Destroy() => _banners.Destroy(_adUnit);
    }
}
