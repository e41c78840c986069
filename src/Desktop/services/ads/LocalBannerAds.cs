using Game.Services;

namespace Desktop;

/// <summary>A banner whose one load is answered on the next frame, with a test banner or with nothing.</summary>
public sealed class LocalBannerAds(bool hasTestAds) : IBannerAds
{
    private Action<bool>? _onLoaded;
    private Node? _banner;

    public void Create(string adUnit, BannerPosition position, Action<bool> onLoaded)
    {
        _onLoaded = onLoaded;
        if (hasTestAds)
            _banner ??= SceneManager.Active.Add(TestBanner.Build(position).Inactive());
        Runtime.Current.Post(() => _onLoaded?.Invoke(hasTestAds));
    }

    public void SetPlacement(string adUnit, string placement) => Log.Info($"Banner placement: {placement}");

    public void Show(string adUnit) => _banner.OrNull()?.SetActive(true);

    public void Hide(string adUnit) => _banner.OrNull()?.SetActive(false);

    public void Destroy(string adUnit)
    {
        _banner.OrNull()?.Destroy();
        (_banner, _onLoaded) = (null, null);
    }
}
