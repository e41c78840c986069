/*
 * Takes the place of an ad network by keeping the callbacks it is given and calling them on
 * demand. The game's side calls Start, Load and Show, which only store; the test's side calls
 * AnswerStart, AnswerLoads and End, which report. A request has to come before its answer:
 * AnswerStart and End throw when nothing is waiting, while AnswerLoads then only sets HasAd.
 */
using Game.Services;

namespace Game.Tests;

/// <summary>A mediation service that reports only what the test tells it to.</summary>
internal sealed class ScriptedMediator : IAdMediator, IBannerAds
{
    public Queue<Action<ConsentDialogState>> Starts { get; } = new();

    public Format Interstitial { get; } = new();

    public Format Rewarded { get; } = new();

    /// <summary>
    /// Set from Create until Destroy, so it also tells whether a banner exists.
    /// </summary>
    public Action<bool>? ReportBanner { get; private set; }

    public bool IsBannerShown { get; private set; }

    IFullScreenAds IAdMediator.Interstitials => Interstitial;

    IFullScreenAds IAdMediator.RewardedAds => Rewarded;

    IBannerAds IAdMediator.Banners => this;

    /// <summary>Starts the whole game on a phone, with this service started and its first loads answered.</summary>
    public HeadlessGame StartGame(Save save, bool hasAds = true)
    {
        var game = HeadlessGame.Start(save,
            new GameOptions { Platform = Platform.Android, Rebind = shared => shared.BindInstance<IAdMediator>(this) });
        // Comes before the loads are answered, because the manager asks for its first ads only
        // after a successful start.
        AnswerStart(ConsentDialogState.Applies);
        Interstitial.AnswerLoads(hasAds);
        Rewarded.AnswerLoads(hasAds);
        return game;
    }

    public void AnswerStart(ConsentDialogState state) => Starts.Dequeue()(state);

    public void Start(string key, Action<ConsentDialogState> onStarted) => Starts.Enqueue(onStarted);

    public void Create(string adUnit, BannerPosition position, Action<bool> onLoaded) => ReportBanner = onLoaded;

    public void SetPlacement(string adUnit, string placement) { }

    public void Show(string adUnit) => IsBannerShown = true;

    public void Hide(string adUnit) => IsBannerShown = false;

    public void Destroy(string adUnit) => ReportBanner = null;

    public sealed class Format : IFullScreenAds
    {
        private readonly Queue<Action<bool>> _loads = new();
        /// <summary>
        /// Doubles as the showing state: it is set exactly while an ad is open.
        /// </summary>
        private Action<AdEnding>? _onEnded;

        public bool HasAd { get; set; }

        public int OpenLoads => _loads.Count;

        public bool IsShowing => _onEnded is not null;

        public bool IsReady(string adUnit) => HasAd;

        public void Load(string adUnit, Action<bool> onLoaded) => _loads.Enqueue(onLoaded);

        /// <summary>
        /// Showing uses up the ad, so IsReady is false until a later load succeeds.
        /// </summary>
        public void Show(string adUnit, Action<AdEnding> onEnded) => (HasAd, _onEnded) = (false, onEnded);

        public void AnswerLoads(bool isLoaded)
        {
            HasAd = isLoaded;
            // The count is taken once, so a load requested inside a callback waits for the next
            // call. With two open and one added meanwhile, two are answered and one stays; looping
            // until empty would never end for a caller that retries on failure.
            for (var open = _loads.Count; open > 0; open--)
                _loads.Dequeue()(isLoaded);
        }

        public void End(AdEnding ending)
        {
            var onEnded = _onEnded!;
            // Cleared first, so that a callback which opens another ad does not have it wiped out
            // afterwards.
            _onEnded = null;
            onEnded(ending);
        }
    }
}
