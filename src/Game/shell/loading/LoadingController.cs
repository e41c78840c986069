using Game.Framework;
using Game.Level;
using Game.UI;

namespace Game.Shell;

/// <summary>
/// The overlay that covers the game with one view at a time: the splash, or a hint. A request that cannot be honoured,
/// because a view is already there or already going, calls back at once.
/// </summary>
public sealed class LoadingController : Component
{
    private TemplateContainerAsset _templates = null!;
    private ILoadingItem? _currentLoadingView;
    private Action? _openedCallback;
    private bool _isClosing;

    public bool IsShown => _currentLoadingView is not null;

    public static void ResetHintData() => HintRotation.Reset();

    public Node BuildLayout() =>
        Canvas.Create("Loading", Layers.Loading).Do(canvas => canvas.Get<Canvas>().Tag = Layers.SplashCameraTag).With(this);

    public void Construct(AssetContainerController assetContainerController) =>
        _templates = assetContainerController.TemplateContainer;

    public void Open(LoadingType loadingType, Action? openedCallback = null)
    {
        if (IsShown)
        {
            openedCallback.SafeInvoke();
            return;
        }

        var template = loadingType switch
        {
            LoadingType.Splash => _templates.SplashLoadingView,
            LoadingType.InGame => _templates.GetHintLoadingView(HintRotation.GetHintIndex(_templates.HintCount)),
            _ => throw new ArgumentOutOfRangeException(nameof(loadingType)),
        };
        _openedCallback = openedCallback;
        _currentLoadingView = template.Instantiate(Node);
        _currentLoadingView.Open(ReportOpened);
    }

    public void Close(Action? closedCallback = null)
    {
        if (_isClosing || _currentLoadingView is not { } view)
        {
            closedCallback.SafeInvoke();
            return;
        }

        _isClosing = true;
        Log.Info("[LoadingController] => Close");
        view.Close(() =>
        {
            view.ItemObject.Destroy();
            (_isClosing, _currentLoadingView) = (false, null);

            // A view that was closed while it was opening never reports by itself.
            ReportOpened();
            closedCallback.SafeInvoke();
            Log.Info("[LoadingController] => Close Callback Fired");
        });
    }

    private void ReportOpened() => OneShot.Raise(ref _openedCallback);
}
