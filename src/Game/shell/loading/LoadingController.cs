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

    /// <summary>The hint built ahead, and which one it is.</summary>
    private (int Index, ILoadingItem View)? _hintAhead;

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

        _openedCallback = openedCallback;
        _currentLoadingView = loadingType switch
        {
            LoadingType.Splash => _templates.SplashLoadingView.Instantiate(Node),
            LoadingType.InGame => MakeHint(),
            _ => throw new ArgumentOutOfRangeException(nameof(loadingType)),
        };
        _currentLoadingView.Open(ReportOpened);
    }

    /// <summary>
    /// Builds, hidden, the hint that the next in-game overlay is to show, when that is known already, so that the frame
    /// that starts a level does not have to. A hint that will be picked at random is built when it is picked.
    /// </summary>
    public void BuildHintAhead()
    {
        if (_hintAhead is not null || HintRotation.PeekHintIndex(_templates.HintCount) is not { } index)
            return;

        var view = _templates.GetHintLoadingView(index).Instantiate(Node);
        view.ItemObject.SetActive(false);
        _hintAhead = (index, view);
    }

    /// <summary>
    /// Paints the hint built ahead aside, when an overlay may well open soon, as a start popup's Play button or leaving a
    /// level opens it: the frame in which it starts to fade in then takes its art up rather than painting it. Painted
    /// aside, that art stands in for no other picture until the hint shows, and is forgotten if it never does.
    /// </summary>
    public void PaintHintAside()
    {
        if (IsShown || _hintAhead is not { View.ItemObject: { IsDestroyed: false } hint })
            return;

        // Only a tree that is active is painted ahead; no frame comes between, so nothing ever shows it meanwhile.
        hint.SetActive(true);
        hint.PaintAhead(aside: true);
        hint.SetActive(false);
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

    private ILoadingItem MakeHint()
    {
        var index = HintRotation.GetHintIndex(_templates.HintCount);
        if (_hintAhead is { } ahead)
        {
            _hintAhead = null;
            if (ahead.Index == index && !ahead.View.ItemObject.IsDestroyed)
            {
                ahead.View.ItemObject.SetAsLastSibling();
                ahead.View.ItemObject.SetActive(true);
                return ahead.View;
            }
            ahead.View.ItemObject.Destroy();
        }
        return _templates.GetHintLoadingView(index).Instantiate(Node);
    }

    private void ReportOpened() => OneShot.Raise(ref _openedCallback);
}
