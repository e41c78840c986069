namespace Game.UI;

/// <summary>
/// A full-screen page of the main menu. It is enabled before it can first be seen and stays so until the menu closes;
/// it is opened whenever the menu comes to rest on it, and closed when the menu rests on another.
/// </summary>
public abstract class PageView : ContentView
{
    /// <summary>What the top bar covers of a page.</summary>
    public const float TopMargin = 160;

    /// <summary>What the bottom bar covers of a page, its raised tab included.</summary>
    public const float BottomMargin = 240;

    /// <summary>The page's tree. The menu stretches its root over the screen and puts this view on it.</summary>
    public abstract Node BuildLayout();

    /// <summary>Paints the page's rasters on the painters, for a page that may slide in soon.</summary>
    public virtual void PaintAhead(bool aside = false) => Node.PaintAhead(aside: aside);

    /// <summary>Paints the page aside in parts, a frame apart, for a page that wakes only to be painted.</summary>
    public virtual IEnumerator<Wait> PaintAsideInParts()
    {
        PaintAhead(aside: true);
        yield break;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        MainMenuUiController.Opened += MainMenuUiController_Opened;
        MainMenuUiController.Closed += MainMenuUiController_Closed;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        MainMenuUiController.Opened -= MainMenuUiController_Opened;
        MainMenuUiController.Closed -= MainMenuUiController_Closed;
    }

    private void MainMenuUiController_Opened(MainMenuPageType type, PageView page)
    {
        if (page == this)
            OnOpened();
    }

    private void MainMenuUiController_Closed(MainMenuPageType type, PageView page)
    {
        if (page == this)
            OnClosed();
    }
}
