namespace Game.Services;

/// <summary>The outside service that finds ads for the game. It answers every request once, on the main thread.</summary>
public interface IAdMediator
{
    IFullScreenAds Interstitials { get; }

    IFullScreenAds RewardedAds { get; }

    IBannerAds Banners { get; }

    void Start(string key, Action<ConsentDialogState> onStarted);
}

/// <summary>Whether the player must be asked for consent. A service that could not start does not know.</summary>
public enum ConsentDialogState
{
    Unknown,
    Applies,
    DoesNotApply,
}
