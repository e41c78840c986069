using Game.Framework;

namespace Game.Services;

/// <summary>
/// The loads and shows of one full-screen format: turns the service's reports into one result for each request.
/// </summary>
/// <param name="success">The ending with which a show counts as successful.</param>
internal sealed class FullScreenFormat(string name, IFullScreenAds ads, string adUnit, AdEnding success)
{
    private readonly PendingAnswer _loads = new();
    private readonly PendingAnswer _shows = new();
    private string _location = "";

    public Action<bool>? Loaded { get; set; }

    public Action<bool, string>? Completed { get; set; }

    /// <summary>Set once the service has started; until then every request fails at once.</summary>
    public bool IsAvailable { get; set; }

    public bool IsLoading { get; private set; }

    public bool IsReady => ads.IsReady(adUnit);

    public void Load(Action<bool>? onLoaded)
    {
        _loads.Add(onLoaded);
        if (!IsAvailable || IsReady)
        {
            ReportLoad(IsAvailable);
            return;
        }

        IsLoading = true;
        ads.Load(adUnit, Ads_Loaded);
    }

    public void Show(string location, Action<bool>? onCompleted)
    {
        _shows.Add(onCompleted);
        _location = location;
        if (IsAvailable && IsReady)
            ads.Show(adUnit, ending => ReportShow(ending == success));
        else
            ReportShow(false);
    }

    private void Ads_Loaded(bool isLoaded)
    {
        // Of overlapping loads, the first report has answered everybody.
        if (!IsLoading)
            return;

        // As an error, so that the unit shows in a log of any level.
        if (isLoaded && success == AdEnding.Rewarded)
            Log.Error(adUnit);
        ReportLoad(isLoaded);
    }

    private void ReportLoad(bool isLoaded)
    {
        Log.Info($"[{nameof(AdMediationManager)}] => On{name}Loaded: {isLoaded}");
        IsLoading = false;
        _loads.Give(isLoaded);
        Loaded.SafeInvoke(isLoaded);
    }

    private void ReportShow(bool isSuccess)
    {
        Log.Info($"[{nameof(AdMediationManager)}] => On{name}Completed: {isSuccess}");

        // The caller has paused the game, so no listener may keep its answer from it.
        Guard.Run(() => Completed.SafeInvoke(isSuccess, _location));
        _shows.Give(isSuccess);
    }
}
