/*
 * Ties the attribution service to the component's life. Construct has to run before Start, because
 * Start and each later resume use the service and key it stores.
 */
namespace Game.Services;

/// <summary>Connects install attribution when the application starts and whenever it is resumed.</summary>
public sealed class AttributionInit : Component
{
    private IAttribution _attribution = null!;
    private string _apiKey = "";

    public void Construct(IAttribution attribution, LaunchSettings settings) =>
        (_attribution, _apiKey) = (attribution, settings.AttributionKey);

    /// <summary>
    /// Paired with OnDisable, so a disabled component does not reconnect on a resume.
    /// </summary>
    protected override void OnEnable() => Application.PauseChanged += OnApplicationPause;

    protected override void Start() => _attribution.Connect(_apiKey);

    protected override void OnDisable() => Application.PauseChanged -= OnApplicationPause;

    private void OnApplicationPause(bool isPaused)
    {
        if (!isPaused)
            _attribution.Connect(_apiKey);
    }
}
