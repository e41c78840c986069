/*
 * Show requests insert a screen into the queue, hide requests note the one to kill, and a dirty
 * flag tells the next tick that there is work. ApplyChange then kills the noted screen if it is
 * still current, compares the queue's top with Current, and activates and deactivates screens to
 * match. The queue is thus the wanted state and Current the applied one, and they can differ
 * between ticks. A screen must be initialized, as Awake and ShowPopup do, before it is queued.
 */
using Game.Framework;

namespace Game.UI;

/// <summary>
/// Keeps the screens below its node that want to be visible in a queue sorted by priority, and makes the top one current.
/// Changes are applied in a tick of real time, so that requests made between two ticks are merged.
/// </summary>
public sealed partial class ScreenManager : Component
{
    private const float TickSeconds = 0.1f;

    private readonly Dictionary<string, BaseScreen> _screensList = [];
    private readonly List<BaseScreen> _screenQueue = [];
    private bool _screenQueueDirty;
    private BaseScreen? _screenToKill;
    private BaseScreen? _screenToKeepOnTop;
    /// <summary>
    /// Waits until a tick finds the queue empty, so a screen queued in the meantime goes first.
    /// </summary>
    private BaseScreen? _screenToShowInTheEnd;

    public event Action<BaseScreen>? OnScreenShow;

    public event Action<BaseScreen>? OnScreenHide;

    public BaseScreen? DefaultScreen { get; init; }

    public BaseScreen? Current { get; private set; }

    public IEnumerable<BaseScreen> Breadcrumbs => _screenQueue;

    private BaseScreen? Top => _screenQueue.Count > 0 ? _screenQueue[^1] : null;

    public void Show(string name) => ShowScreen(name);

    public void Show(BaseScreen screen) => ShowScreen(screen);

    public BaseScreen ShowScreen(string name, bool force = false) => ShowScreen(Named(name, "Show"), force);

    /// <summary>A screen of lower priority than the current one waits in the queue.</summary>
    public BaseScreen ShowScreen(BaseScreen? screen, bool force = false)
    {
        if (screen is null)
            throw new KeyNotFoundException("ScreenManager: Show(BaseScreen) failed, screen is Null.");
        // An unforced request is dropped while a change is pending or when the screen is already
        // on top; the return value does not tell.
        if (!force && (_screenQueueDirty || screen == Top))
            return screen;

        // Goes in above its equals: with priorities 0, 100, 100, 300 queued, a new 100 lands at
        // index 3. An empty queue gives -1 + 1 = 0.
        _screenQueue.Insert(_screenQueue.FindLastIndex(queued => queued.CompareTo(screen) <= 0) + 1, screen);
        if (screen.CompareTo(Current) >= 0)
        {
            // Stops presses at once, since the replacement happens only at the next tick.
            Current?.OnDeactivated(hide: false);
            _screenQueueDirty = true;
        }
        return screen;
    }

    public void ShowDefault(bool force = false)
    {
        if (DefaultScreen is not null)
            ShowScreen(DefaultScreen, force);
    }

    /// <summary>Shows a throw-away copy of a screen that was made from a template.</summary>
    public T? ShowPopup<T>(string name) where T : BaseScreen
    {
        var template = Named(name, "Show").Node.Template
            ?? throw new InvalidOperationException($"'{name}' has no template to copy");
        var copy = template.Instantiate(Node).Get<BaseScreen>();
        // Marked as a duplicate so that its node is destroyed once it has hidden. It is not
        // entered in the name table, so it cannot be shown again by name.
        copy.Initialize(this, isDuplicate: true);
        copy.Node.Name = $"{name} ({copy.ID})";
        return ShowScreen(copy, force: true) as T;
    }

    public void Hide()
    {
        // A current screen that is still animating is left alone, unless a change is already
        // pending.
        if (_screenQueueDirty || Current is not { Transition: true })
            (_screenQueueDirty, _screenToKill) = (true, Current);
    }

    public void HideAll()
    {
        // FindAll returns a new list, so callbacks that change the queue do not disturb the loop.
        // The current screen is left for the tick to kill.
        foreach (var screen in _screenQueue.FindAll(screen => screen != Current))
            screen.OnDeactivated(hide: true, destroy: true);
        _screenQueue.Clear();
        (_screenQueueDirty, _screenToKill) = (true, Current);
    }

    public void HideAllAndShow(string name) => HideAllAndShow(Named(name, "HideAllAndShow"));

    public void HideAllAndShow(BaseScreen screen)
    {
        HideAll();
        _screenToShowInTheEnd = screen;
    }

    protected override void Awake()
    {
        ServiceLocator.Instance.Register(this, overwrite: true);
        // Inactive nodes are included because screens start out hidden. Names should be unique, as
        // a later screen takes over the entry of an earlier one.
        foreach (var screen in Node.FindAllInChildren<BaseScreen>(includeInactive: true))
        {
            screen.Initialize(this);
            _screensList[screen.Node.Name] = screen;
        }
        ShowDefault();
    }

    /// <summary>
    /// Requests made while the manager is disabled stay queued, and the first tick after enabling
    /// applies them.
    /// </summary>
    protected override void OnEnable()
    {
        Input.Cancelled += CancelCurrent;
        StartRoutine(Tick());
    }

    protected override void OnDisable()
    {
        Input.Cancelled -= CancelCurrent;
        StopAllRoutines();
    }

    private BaseScreen Named(string name, string operation) => _screensList.GetValueOrDefault(name)
        ?? throw new KeyNotFoundException($"ScreenManager: {operation} failed. Screen with name '{name}' does not exist.");

    private void CancelCurrent() => Current?.Node.Find<CancelTrigger>()?.OnCancel();

    private IEnumerator<Wait> Tick()
    {
        while (true)
        {
            // A fault in one screen's callbacks must not end the routine that all screens depend on.
            if (_screenQueueDirty)
                Guard.Run(ApplyChange);
            yield return Wait.RealSeconds(TickSeconds);
        }
    }

    private void ApplyChange()
    {
        // Cleared first: a screen without an animation reports inside this call, and its listeners may ask for the next change.
        _screenQueueDirty = false;
        if (_screenToKill is not null && _screenToKill == Current)
            Kill(Current);
        if (_screenQueue.Count == 0 && _screenToShowInTheEnd is not null)
        {
            _screenQueue.Add(_screenToShowInTheEnd);
            _screenToShowInTheEnd = null;
        }

        if (Top == Current)
            return;
        // The wanted screen is still playing its out-animation, so it cannot start its
        // in-animation yet; the flag is set again to retry at each tick until it has ended.
        if (Top is { Transition: true, IsVisible: false })
            (Current, _screenQueueDirty) = (null, true);
        else
            MakeCurrent(Top is { IsDestroyed: true } ? DefaultScreen : Top);
    }

    private void Kill(BaseScreen screen)
    {
        OnScreenHide.SafeInvoke(screen);
        // Removes only the topmost entry, as forced requests can queue a screen twice. After
        // HideAll the queue is empty and the index is -1.
        if (_screenQueue.LastIndexOf(screen) is >= 0 and var index)
            _screenQueue.RemoveAt(index);
        (_screenToKill, Current) = (null, null);
        if (screen.KeepOnTopWhenHiding)
            _screenToKeepOnTop = screen;
        // Comes last because a screen without an animation raises Hidden inside this call, and its
        // listeners must find the manager's state already updated.
        screen.OnDeactivated(hide: true, destroy: true);
    }

    private void MakeCurrent(BaseScreen? screen)
    {
        var previous = Current;
        Current = screen;
        // Subscribed before the previous screen is deactivated below, since it may raise Hidden
        // during that very call.
        if (screen is { ActivatedAfterPrevClosed: true, HideCurrent: true } && previous is not null)
            previous.Hidden += ActivateLate;
        else if (screen is not null)
            Activate(screen);
        // A new screen that does not hide the current one leaves it visible but without presses;
        // with no new screen it is hidden.
        previous?.OnDeactivated(screen?.HideCurrent ?? true);

        // Activation has just moved the new screen to the front, so a killed one that is still
        // animating out is raised over it again.
        if (_screenToKeepOnTop is { Node.ActiveSelf: true })
            _screenToKeepOnTop.Node.SetAsLastSibling();
        _screenToKeepOnTop = null;

        void ActivateLate(BaseScreen hidden)
        {
            hidden.Hidden -= ActivateLate;
            Log.Info(screen.Node.Name + ": Activated");
            Activate(screen);
        }
    }

    private void Activate(BaseScreen screen)
    {
        OnScreenShow.SafeInvoke(screen);
        screen.OnActivated();
    }
}
