/*
 * Waits until the Play page is prepared, then runs a script that dims the menu, greets the player
 * and points the hand at the Play button. While the script holds the menu, a press on that button
 * raises a signal instead of running the page's own handler. The signal lets the script go on to
 * close the menu and load the first level. ClearStage gives the button back, guided by _holdsMenu.
 */
using Game.Shell;
using Game.UI;

namespace Game.Level;

/// <summary>Greets the player on the Play page, and makes the Play button lead straight into the first level.</summary>
public sealed class WelcomeTutorialStep : BaseTutorialStep
{
    private const float DimAlpha = 0.65f;
    private const float HandLean = 30;

    /// <summary>The fingertip rests beside the button's caption.</summary>
    private static readonly Vector2 HandOffset = new(165, -20);

    private readonly Signal _playPressed = new();
    private bool _holdsMenu;

    private static MainMenuUiController Menu => GameUiController.MainMenuUiController;

    private static PlayPageView PlayPage => (PlayPageView)Menu.GetMainMenuPage(MainMenuPageType.Play);

    public override void StartStep()
    {
        if (PlayPageView.IsPagePrepared)
            Play(Script(), FinishStep);
        else
            PlayPageView.PagePrepared += PlayPageView_PagePrepared;
    }

    public override void Disarm()
    {
        base.Disarm();
        PlayPageView.PagePrepared -= PlayPageView_PagePrepared;
    }

    protected override void ClearStage()
    {
        base.ClearStage();
        // Without this check, a second call would add OnPlayButtonClicked again, and one press
        // would run it twice.
        if (!_holdsMenu)
            return;

        _holdsMenu = false;
        Menu.CloseBlocker(FadeTime);
        PlayPage.PlayButton.Clicked -= _playPressed.Raise;
        PlayPage.PlayButton.Clicked += PlayPage.OnPlayButtonClicked;
    }

    private void PlayPageView_PagePrepared()
    {
        // Unsubscribes first, so a page that is prepared again does not start a second script.
        PlayPageView.PagePrepared -= PlayPageView_PagePrepared;
        Log.Info("Welcome Tutorial Step - PlayPage Prepared!!!");
        Play(Script(), FinishStep);
    }

    private IEnumerable<Cue> Script()
    {
        TakeOverMenu();
        var mascot = PlayPage.CurrentChapterScrollItemView!.GeniusAnimationManager!;
        mascot.PlayIdle();
        yield return Delay(FadeTime);

        // Or the greeting would be typed behind the splash.
        yield return Until(() => !Application.Service<LoadingController>().IsShown);
        yield return done => Say($"Welcome {UserName}!\nLet's make you a\nZelvik Master!", mascot, SpeechStyle.Greeting, done);
        Lift(mascot.Node);
        Lift(PlayPage.PlayButton.Node, canClickable: true);
        Hand.Highlight(PlayPage.PlayButton.Node, HandOffset, HandLean, scaleMultiplier: 1);
        yield return _playPressed.Next;

        Hand.Close();
        CloseSpeech();
        // The menu closes only after the blocker has faded. _holdsMenu stays set, so ClearStage
        // still restores the button's handlers.
        yield return done => Menu.CloseBlocker(FadeTime, done);
        Menu.CloseAll();
        var (chapterId, levelId) = (ReferenceManager.FirstChapterId, ReferenceManager.FirstLevelId);
        LevelController.LoadLevel(chapterId, levelId, LevelController.OpenInGamePanel);
    }

    private void TakeOverMenu()
    {
        _holdsMenu = true;
        Menu.OpenBlocker(DimAlpha, FadeTime);
        PlayPage.PlayButton.Clicked -= PlayPage.OnPlayButtonClicked;
        PlayPage.PlayButton.Clicked += _playPressed.Raise;
    }
}
