namespace Game.UI;

// A page that no slide has come to yet sleeps until one starts, and its first waking costs a few milliseconds, as a tree's
// first does. While the menu rests, such a page is woken and put back to sleep, and painted aside if it lies beside the
// current one, so that the slide has only to draw it. Asleep again, it costs the frames nothing until then.
public sealed partial class MainMenuUiController
{
    /// <summary>How long the menu rests before it wakes a page, and how often it looks again while it is not quiet.</summary>
    private const float QuietCheck = 0.5f;

    /// <summary>Slides begun while the menu is open, so that a page woken in the meantime is left awake.</summary>
    private int _slides;

    /// <summary>
    /// Nothing but the menu is there, and it rests: the overlay, a screen that comes or goes and a slide each have frames
    /// enough to do, and no page slides while a screen is open.
    /// </summary>
    private bool IsQuiet =>
        CurrentPage != MainMenuPageType.None && !_isPageOpening && !_loadingController.IsShown
        && _screenUiController is { CurrentScreen: ScreenType.None, IsDuringScreenAnimation: false };

    /// <summary>One page at a time: it wakes in one frame, and is painted and put back to sleep in the next ones.</summary>
    private IEnumerator<Wait> WarmSleepingPages()
    {
        yield return Wait.Seconds(QuietCheck);
        foreach (var (type, page) in _mainMenuPageDict)
        {
            if (page.Node.ActiveSelf)
                continue;

            while (!IsQuiet)
                yield return Wait.Seconds(QuietCheck);
            if (page.Node.ActiveSelf)
                continue;

            var slides = _slides;
            page.Node.SetActive(true);
            yield return Wait.NextFrame;
            if (_slides != slides)
                continue;

            if (Math.Abs(GetPageIndex(type) - GetPageIndex(CurrentPage)) == 1)
            {
                for (var parts = page.PaintAsideInParts(); parts.MoveNext();)
                    yield return parts.Current;
            }
            if (_slides == slides)
                page.Node.SetActive(false);
            yield return Wait.NextFrame;
        }
    }
}
