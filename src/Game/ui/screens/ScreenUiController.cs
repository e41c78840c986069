using Game.Framework;

namespace Game.UI;

/// <summary>
/// The one way to show and hide popups and panels. It keeps one current type, and refuses every request while a screen is
/// opening or closing.
/// </summary>
public sealed partial class ScreenUiController : Component
{
    public const string NoLocation = "None";

    private readonly Dictionary<ScreenType, TovaBaseScreen> _screenDict = [];
    private readonly Stack<ScreenType> _screenStack = new();
    private readonly ScreenManager _screenManager = new();
    private readonly PopupBackgroundSettings _backgroundSettings = new();
    private AudioController _audioController = null!;
    private string _screenCallLocation = NoLocation;
    private bool _isInteractionOccured;
    private Action? _closedCallback;

    public event Action<ScreenType>? Opening;

    /// <summary>The in-animation has ended. The text names the place that asked for the screen.</summary>
    public event Action<ScreenType, string>? Opened;

    public event Action<ScreenType>? Closing;

    /// <summary>The out-animation and the blur's fade have ended; requests are accepted again.</summary>
    public event Action<ScreenType>? Closed;

    public event Action? CloseButtonClicked;

    public ScreenType CurrentScreen { get; private set; }

    public bool IsDuringScreenAnimation { get; private set; }

    /// <summary>A full-screen rectangle over everything else on the game's canvas.</summary>
    public Node LastRectOfHierachy { get; private set; } = null!;

    public Button CloseButton => _backgroundSettings.CloseButton;

    public void Construct(AudioController audioController) => _audioController = audioController;

    public bool Contains(ScreenType screenType) => _screenDict.ContainsKey(screenType);

    public TovaBaseScreen GetScreen(ScreenType screenType) => _screenDict[screenType];

    public T GetView<T>(ScreenType screenType) where T : ContentView => GetScreen(screenType).Node.Get<T>();

    public ScreenType GetScreenType(BaseScreen? baseScreen) => _screenDict.FirstOrDefault(entry => entry.Value == baseScreen).Key;

    /// <summary>Stacks the screen over the current one. Returns whether the request was accepted.</summary>
    public bool Open(ScreenType screenType, string callLocation = NoLocation)
    {
        if (IsDuringScreenAnimation || screenType == CurrentScreen)
            return false;

        // Neither of these would ever report that it has opened, and every later request would be refused.
        var screen = GetScreen(screenType);
        if (screen.IsVisible || screen.CompareTo(_screenManager.Current) < 0)
            return false;

        Opening.SafeInvoke(screenType);
        (_screenCallLocation, CurrentScreen, IsDuringScreenAnimation) = (callLocation, screenType, true);
        screen.OnOpened += Screen_OnOpened;
        if (screen.ShowBlurBackground)
        {
            var popup = screen as TovaPopupScreen;
            _backgroundSettings.OpenBlurBackground(
                () => _screenManager.ShowScreen(screen, force: true), popup?.Frame, popup?.BacgroundSprite);
        }
        else
            _screenManager.ShowScreen(screen, force: true);
        return true;
    }

    public bool Open(BaseScreen baseScreen) => Open(TypeInTable(baseScreen));

    /// <summary>Opens the screen after a wait, unless the player has pressed anywhere in the meantime.</summary>
    public void OpenAfterNoInteraction(ScreenType screenType, float interactionCheckDuration = 1, Action? onOpened = null)
    {
        _isInteractionOccured = false;
        TovaCoroutineController.DoAfterGivenTime(interactionCheckDuration, () =>
        {
            if (_isInteractionOccured)
                return;

            Open(screenType);
            onOpened.SafeInvoke();
        });
    }

    /// <summary>Puts the screen in place of the current one, which returns when the next close has completed.</summary>
    public void OpenFromStack(ScreenType screenType)
    {
        var replaced = CurrentScreen;
        Close(replaced, () =>
        {
            _screenStack.Push(replaced);
            Open(screenType);
        });
    }

    /// <summary>Only the current screen can be closed. Returns whether the request was accepted.</summary>
    public bool Close(ScreenType screenType, Action? closedCallback = null)
    {
        if (IsDuringScreenAnimation || screenType != CurrentScreen
            || _screenDict.GetValueOrDefault(screenType) is not { } screen || screen != _screenManager.Current)
        {
            return false;
        }

        if (screen is TovaPopupScreen)
            CloseButton.Node.SetActive(false);
        IsDuringScreenAnimation = true;
        Log.Info($"Screen closing: {screenType}");
        Closing.SafeInvoke(screenType);
        _screenManager.Hide();

        // The manager acts only at its next tick, and a second click must not slip in before that.
        screen.OnDeactivated(hide: false);
        screen.OnClosed += Screen_OnClosed;
        _closedCallback += closedCallback;
        return true;
    }

    public bool Close(BaseScreen baseScreen) => Close(TypeInTable(baseScreen));

    /// <summary>Hides every screen without telling anyone.</summary>
    public void CloseAll()
    {
        _screenManager.HideAll();
        CurrentScreen = ScreenType.None;
    }

    /// <summary>
    /// Destroys a screen for good. The current one stays until it has closed, since only it can end its showing.
    /// </summary>
    public void Remove(ScreenType screenType)
    {
        if (screenType == CurrentScreen)
        {
            Closed += RetryRemoval;
        }
        else if (_screenDict.Remove(screenType, out var screen))
        {
            screen.Node.Find<ScreenView>()?.StopListening();
            screen.Node.Destroy();
        }

        void RetryRemoval(ScreenType closed)
        {
            Closed -= RetryRemoval;
            Remove(screenType);
        }
    }

    public void OpenPopupBackground(Node frame, Vector2 size, Sprite? bgSprite, bool canClosable, Action? onCompleted = null)
    {
        _audioController.PlaySoundEffect(SoundEffectType.PopupOpen);
        _backgroundSettings.OpenPopupBackground(frame, size, bgSprite, canClosable, onCompleted);
    }

    public void ClosePopupBackground(Action? onCompleted = null)
    {
        _audioController.PlaySoundEffect(SoundEffectType.PopupClose);
        _backgroundSettings.ClosePopupBackground(Node, onCompleted);
    }

    protected override void Awake() => CloseButton.Clicked += OnCloseButtonClicked;

    protected override void Update() => _isInteractionOccured |= Input.PointerWentDown;

    private ScreenType TypeInTable(BaseScreen baseScreen) => GetScreenType(baseScreen) is not ScreenType.None and var type
        ? type
        : throw new KeyNotFoundException($"{baseScreen} is not a screen of this controller");

    private void OnCloseButtonClicked()
    {
        CloseButtonClicked.SafeInvoke();
        Close(CurrentScreen);
    }

    private void Screen_OnOpened(BaseScreen screen)
    {
        ((TovaBaseScreen)screen).OnOpened -= Screen_OnOpened;
        IsDuringScreenAnimation = false;
        Log.Info($"Screen opened: {CurrentScreen}");
        Opened.SafeInvoke(CurrentScreen, _screenCallLocation);
    }

    private void Screen_OnClosed(BaseScreen screen)
    {
        ((TovaBaseScreen)screen).OnClosed -= Screen_OnClosed;
        if (_screenManager.Current is TovaPopupScreen { IsVisible: true } below)
        {
            // Left without them, the popup below would have no way out but a button of its own, and nothing would keep
            // presses from what lies under it.
            _backgroundSettings.ReturnPopupBackground(below.Frame, below.BackgroundSize, below.BacgroundSprite, below.CanClosable);
            if (screen.ShowBlurBackground && below.ShowBlurBackground)
            {
                _backgroundSettings.ReturnBlurBackground(below.Node);
                FinishClosing();
                return;
            }
        }

        if (screen.ShowBlurBackground)
            _backgroundSettings.CloseBlurBackground(FinishClosing);
        else
            FinishClosing();
    }

    private void FinishClosing()
    {
        // Taken first: a listener may start the next close, whose callback must wait for its own end.
        var (closed, callback) = (CurrentScreen, _closedCallback);
        (CurrentScreen, IsDuringScreenAnimation, _closedCallback) = (GetScreenType(_screenManager.Current), false, null);
        Closed.SafeInvoke(closed);
        if (_screenStack.TryPop(out var replaced))
            Open(replaced);
        callback.SafeInvoke();
    }
}
