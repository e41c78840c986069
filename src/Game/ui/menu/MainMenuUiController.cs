using Game.Framework;
using Game.Shell;

namespace Game.UI;

/// <summary>The main menu: a carousel of pages between two bars, opened after the login and whenever a level is left.</summary>
public sealed partial class MainMenuUiController : Component
{
    /// <summary>Time for the loading overlay to cover whatever was on screen.</summary>
    public const float OpeningDelay = 1;

    private LoadingController _loadingController = null!;
    private ScreenUiController _screenUiController = null!;
    private bool _isPageOpening;
    private Routine? _warming;
    private Routine? _paintingAhead;

    public static event Action? AllOpened;

    public static event Action? AllClosed;

    /// <summary>A request for a page has been accepted. A swipe does not raise it.</summary>
    public static event Action<MainMenuPageType, PageView>? Opening;

    /// <summary>The menu has come to rest on the page.</summary>
    public static event Action<MainMenuPageType, PageView>? Opened;

    /// <summary>Never raised: which page is left is known only once the carousel has come to rest.</summary>
#pragma warning disable CS0067
    public static event Action<MainMenuPageType, PageView>? Closing;
#pragma warning restore CS0067

    public static event Action<MainMenuPageType, PageView>? Closed;

    /// <summary>The page that the menu last came to rest on; none while the menu is closed.</summary>
    public MainMenuPageType CurrentPage { get; set; }

    /// <summary>Without the bottom bar, the pages are reached by swiping.</summary>
    public bool IsBottomNavBarActive { get; set; } = true;

    /// <summary>The parent for passing effects that are drawn over the whole menu.</summary>
    public Node LastInHierarchy => _lastInHierarchy;

    public static int GetPageIndex(MainMenuPageType type) => (int)type - 1;

    public static MainMenuPageType GetPageType(int index) => (MainMenuPageType)(index + 1);

    public void Construct(LoadingController loadingController, ScreenUiController screenUiController) =>
        (_loadingController, _screenUiController) = (loadingController, screenUiController);

    public PageView GetMainMenuPage(MainMenuPageType type) => _mainMenuPageDict[type];

    public void Init() => OpenAll();

    /// <summary>Opens the whole menu on the Play page, behind the loading overlay.</summary>
    /// <param name="openWithDelay">Makes no difference: the overlay always needs its second.</param>
    /// <param name="onCompleted">Runs when the bars appear, just before the Play page is set up.</param>
    public void OpenAll(bool openWithDelay = false, Action? onCompleted = null)
    {
        AllOpened.SafeInvoke();
        _loadingController.Open(LoadingType.InGame);
        StartRoutine(OpenBehindOverlay(onCompleted));
        StartRoutine(CollectBehindOverlay());
    }

    /// <summary>Closes the whole menu at once, whatever it was in the middle of.</summary>
    public void CloseAll(Action? onClosed = null)
    {
        AllClosed.SafeInvoke();
        StopAllRoutines();
        _isPageOpening = false;

        var left = CurrentPage;
        CurrentPage = MainMenuPageType.None;
        Announce(Closed, left);

        _mainMenuScrollSnap.Node.SetActive(false);
        _topNavBar.Close();
        _mainMenuBottomNavBar.Node.SetActive(false);
        foreach (var page in _mainMenuPageDict.Values)
        {
            page.Node.SetActive(false);
            page.Clear();
        }
        PaintingAhead.ForgetAside();

        onClosed.SafeInvoke();
    }

    /// <summary>Slides to a page, unless the menu is there already or on its way to another.</summary>
    public void Open(MainMenuPageType type)
    {
        if (_isPageOpening || type == CurrentPage || !_mainMenuScrollSnap.Node.ActiveSelf)
            return;

        _isPageOpening = true;
        _mainMenuScrollSnap.GoTo(GetPageIndex(type));
        Announce(Opening, type);
    }

    public void Open(PageView page)
    {
        if (_mainMenuPageDict.FirstOrDefault(entry => entry.Value == page).Key is var type and not MainMenuPageType.None)
            Open(type);
    }

    public IEnumerator<Wait> OpenPageWithDelay(MainMenuPageType type, float delay, bool open)
    {
        yield return Wait.Seconds(delay);
        var page = GetMainMenuPage(type);
        page.Node.SetActive(true);
        page.Setup();
        if (!open)
            yield break;

        Reveal(page);
        Open(type);
    }

    /// <summary>Dims the menu and keeps presses from it.</summary>
    public void OpenBlocker(float alpha, float time, Action? onAnimationComplete = null)
    {
        Tweens.Kill(_blocker);
        _blocker.Node.SetAsLastSibling();
        _blocker.Alpha = 0;
        _blocker.Node.SetActive(true);
        _blocker.TweenAlpha(alpha, time).Light().OnComplete(onAnimationComplete);
    }

    public void CloseBlocker(float time, Action? onAnimationComplete = null) =>
        _blocker.TweenAlpha(0, time).Light().OnComplete(() =>
        {
            _blocker.Node.SetActive(false);
            onAnimationComplete.SafeInvoke();
        });

    protected override void OnEnable()
    {
        Zelvik.LoginCompleted += Zelvik_LoginCompleted;
        PlayPageView.PagePrepared += PlayPageView_PagePrepared;
        _mainMenuScrollSnap.ChangeStarted += MainMenuScrollSnap_OnSelectionPageStarted;
        _mainMenuScrollSnap.PageChanged += MainMenuScrollSnap_OnSelectionPageChanged;
        _mainMenuBottomNavBar.ItemActivated += MainMenuBottomNavBar_ItemActivated;
    }

    protected override void OnDisable()
    {
        Zelvik.LoginCompleted -= Zelvik_LoginCompleted;
        PlayPageView.PagePrepared -= PlayPageView_PagePrepared;
        _mainMenuScrollSnap.ChangeStarted -= MainMenuScrollSnap_OnSelectionPageStarted;
        _mainMenuScrollSnap.PageChanged -= MainMenuScrollSnap_OnSelectionPageChanged;
        _mainMenuBottomNavBar.ItemActivated -= MainMenuBottomNavBar_ItemActivated;
    }

    private static void Reveal(PageView page)
    {
        page.Node.Get<AlphaGroup>().Alpha = 1;
        page.Node.SetActive(true);
    }

    /// <summary>A page that was left keeps running; it is only spared the drawing.</summary>
    private static void Conceal(PageView page) => page.Node.Get<AlphaGroup>().Alpha = 0;

    private IEnumerator<Wait> OpenBehindOverlay(Action? onCompleted)
    {
        StartRoutine(ReserveItemsBehindOverlay());
        yield return Wait.Seconds(OpeningDelay);
        _mainMenuScrollSnap.JumpTo(GetPageIndex(MainMenuPageType.Play));
        _mainMenuScrollSnap.Node.SetActive(true);
        _topNavBar.Open();
        _mainMenuBottomNavBar.Node.SetActive(IsBottomNavBarActive);
        StartRoutine(OpenPageWithDelay(MainMenuPageType.Store, 0, open: false));
        StartRoutine(OneFrameLater(OpenPageWithDelay(MainMenuPageType.Share, 0, open: false)));
        StartRoutine(OpenPageWithDelay(MainMenuPageType.Play, 0, open: true));
        onCompleted.SafeInvoke();
    }

    /// <summary>
    /// Collects what the level or the lesson left behind while nothing moves, rather than in the middle of the next level:
    /// once the overlay has come in and covers a menu that is not yet made, as the frames then have nothing to do. The
    /// frame that opens the overlay has its first picture to paint. In the background, so that the frames go on meanwhile.
    /// </summary>
    private static IEnumerator<Wait> CollectBehindOverlay()
    {
        yield return Wait.Seconds(OpeningDelay * 3 / 4);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Halfway through the overlay's second, when it has come in and the frames have little to do.</summary>
    private IEnumerator<Wait> ReserveItemsBehindOverlay()
    {
        yield return Wait.Seconds(OpeningDelay / 2);
        var steps = ((PlayPageView)GetMainMenuPage(MainMenuPageType.Play)).ReserveItems();
        while (steps.MoveNext())
            yield return steps.Current;
    }

    /// <summary>
    /// For a page that is out of sight behind the overlay: the frame that sets up the Play page's cards has enough to do.
    /// </summary>
    private static IEnumerator<Wait> OneFrameLater(IEnumerator<Wait> steps)
    {
        yield return Wait.NextFrame;
        while (steps.MoveNext())
            yield return steps.Current;
    }

    private void PerformPanelOpenOpetations(MainMenuPageType type)
    {
        var previous = CurrentPage;
        CurrentPage = type;
        foreach (var (pageType, page) in _mainMenuPageDict)
        {
            if (pageType == type)
                Reveal(page);
            else
                Conceal(page);
        }

        // A swipe that falls back has neither opened nor closed anything.
        if (type != previous)
        {
            Announce(Opened, type);
            Announce(Closed, previous);
        }

        if (IsBottomNavBarActive)
            _mainMenuBottomNavBar.SetCurrentItem(GetPageIndex(type));
    }

    private void Announce(Action<MainMenuPageType, PageView>? pageEvent, MainMenuPageType type)
    {
        if (_mainMenuPageDict.TryGetValue(type, out var page))
            pageEvent.SafeInvoke(type, page);
    }

    private void Zelvik_LoginCompleted(string userId) => OpenAll();

    private void PlayPageView_PagePrepared()
    {
        Log.Info("[MainMenuUiController]: PlayPageView_Prepared");
        _loadingController.Close();
    }

    /// <summary>Any page may slide past, and none should do so blank.</summary>
    private void MainMenuScrollSnap_OnSelectionPageStarted()
    {
        if (CurrentPage == MainMenuPageType.None)
            return;

        _slides++;
        foreach (var page in _mainMenuPageDict.Values)
            Reveal(page);
        PaintPagesOnTheWay();
    }

    /// <summary>
    /// Paints ahead the pages that may slide in next, from the next frame on, as the frame that begins or ends a slide has
    /// enough to do: once the menu rests, those beside the current one, which a tab or a swipe brings in at once, aside, as
    /// the player may never go there, both in that frame; once a slide is under way, those up to the one asked for, one a
    /// frame, nearest first. The first frame of a slide shows only an edge of the next page, drawn from what was painted
    /// aside for it.
    /// </summary>
    private void PaintPagesOnTheWay()
    {
        _paintingAhead?.Stop();
        _paintingAhead = StartRoutine(PaintPagesOnTheWay(GetPageIndex(CurrentPage), _mainMenuScrollSnap.CurrentIndex));
    }

    private IEnumerator<Wait> PaintPagesOnTheWay(int from, int to)
    {
        var isResting = from == to;
        var (first, step) = isResting ? (from - 1, 2) : (from + Math.Sign(to - from), Math.Sign(to - from));
        var last = isResting ? from + 1 : to;
        for (var index = first; index != last + step; index += step)
        {
            if (!isResting || index == first)
                yield return Wait.NextFrame;
            if (_mainMenuPageDict.TryGetValue(GetPageType(index), out var page))
                page.PaintAhead(aside: isResting);
        }
    }

    private void MainMenuScrollSnap_OnSelectionPageChanged(int index)
    {
        _isPageOpening = false;
        PerformPanelOpenOpetations(GetPageType(index));
        PaintPagesOnTheWay();
        if (_warming?.IsRunning != true)
            _warming = StartRoutine(WarmSleepingPages());
    }

    private void MainMenuBottomNavBar_ItemActivated(int index, ITovaTogglable item) => Open(GetPageType(index));
}
