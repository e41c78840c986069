using Game.Services;

namespace Desktop;

/// <summary>A full-screen format whose loads are answered on the next frame, with a test ad or with nothing.</summary>
public sealed class LocalFullScreenAds(bool hasTestAds, bool isRewarded) : IFullScreenAds
{
    private readonly HashSet<string> _loaded = [];

    public bool IsReady(string adUnit) => _loaded.Contains(adUnit);

    public void Load(string adUnit, Action<bool> onLoaded) => Runtime.Current.Post(() =>
    {
        if (hasTestAds)
            _loaded.Add(adUnit);
        onLoaded(hasTestAds);
    });

    public void Show(string adUnit, Action<AdEnding> onEnded)
    {
        if (_loaded.Remove(adUnit))
            TestAd.Show(isRewarded, onEnded);
        else
            Runtime.Current.Post(() => onEnded(AdEnding.NotDisplayed));
    }
}
