using Game.Shell;
using Game.UI;

namespace Harness;

public sealed partial class HeadlessGame
{
    public MainMenuUiController Menu => Resolve<MainMenuUiController>();

    public MainMenuPageType CurrentPage => GameScene is null ? MainMenuPageType.None : Menu.CurrentPage;

    /// <summary>Waits until the menu rests on this page and the loading overlay has gone.</summary>
    public void WaitForPage(MainMenuPageType page) => RunUntil(
        () => CurrentPage == page && PlayPageView.IsPagePrepared && !Resolve<LoadingController>().IsShown,
        what: $"the {page} page");

    /// <summary>Clicks the page's tab in the bottom bar.</summary>
    public void GoToPage(MainMenuPageType page)
    {
        Click($"{page}Tab");
        WaitForPage(page);
    }
}
