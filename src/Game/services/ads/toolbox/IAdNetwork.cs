namespace Game.Services;

/// <summary>A single ad network, reached without mediation.</summary>
public interface IAdNetwork
{
    /// <summary>Whether a full-screen ad pauses the application on iOS.</summary>
    bool PausesAppOnIos { get; set; }

    /// <summary>There is only one, which is loaded again and again.</summary>
    INetworkAd RewardedVideo { get; }

    void Start(string appId);

    INetworkAd CreateInterstitial();

    /// <param name="size">In density-independent units.</param>
    INetworkBanner CreateBanner(Vector2 size, BannerPosition position);
}

public interface INetworkAd
{
    event Action<AdReport>? Reported;

    bool IsLoaded { get; }

    void Load(AdRequest request);

    void Show();

    /// <summary>Nothing is reported afterwards.</summary>
    void Destroy();
}

public interface INetworkBanner : INetworkAd
{
    Vector2 SizeInPixels { get; }

    void Hide();
}

public sealed record AdRequest(string AdUnit);
