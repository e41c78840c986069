namespace Game.Services;

/// <summary>The banner of the mediation service, which loads and refreshes by itself.</summary>
public interface IBannerAds
{
    /// <summary>Makes a hidden banner, unless there is one. The callback hears of every load until it is destroyed.</summary>
    void Create(string adUnit, BannerPosition position, Action<bool> onLoaded);

    /// <summary>Names the banner's place in the service's reports.</summary>
    void SetPlacement(string adUnit, string placement);

    void Show(string adUnit);

    void Hide(string adUnit);

    void Destroy(string adUnit);
}

public enum BannerPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    Centered,
    BottomLeft,
    BottomCenter,
    BottomRight,
}
