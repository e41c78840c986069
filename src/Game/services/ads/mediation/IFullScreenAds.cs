namespace Game.Services;

/// <summary>One full-screen format of the mediation service. A loaded ad can be shown once.</summary>
public interface IFullScreenAds
{
    bool IsReady(string adUnit);

    void Load(string adUnit, Action<bool> onLoaded);

    void Show(string adUnit, Action<AdEnding> onEnded);
}

public enum AdEnding
{
    NotDisplayed,
    Closed,

    /// <summary>Closed after the player had earned the reward.</summary>
    Rewarded,
}
