/*
 * Launches a game without a save, signs up and walks through the first lessons, then jumps
 * straight to each later level that teaches something. Follow photographs each step that the
 * pointing hand shows before carrying it out, and Continue photographs a popup before closing it.
 * Both act on the one game and album of Play, and each call relies on the screen that the one
 * before it left.
 */
using Game.UI;
using Solutions;

namespace Bench;

/// <summary>The tutorial as a new player meets it, without the levels between its lessons.</summary>
internal static class LessonTour
{
    /// <summary>Long enough for a speech bubble to type its text.</summary>
    private const float TypingSeconds = 3.1f;

    /// <summary>
    /// Gestures is how many hand-led steps the lesson has. With 0, Follow takes no picture and the
    /// level is played from its full recorded solution.
    /// </summary>
    private static readonly (int LevelId, int Gestures)[] LaterLessons =
        [(105, 0), (108, 3), (114, 2), (120, 2), (126, 3), (301, 0), (401, 0)];

    public static void Play(Album album)
    {
        using var game = HeadlessGame.Launch();
        game.SignUp(Album.LongestName);
        Follow("Welcome", gestures: 1);
        Follow("Level101", gestures: 2);
        Continue(ScreenType.TutorialLevelSuccess);
        Follow("Level102", gestures: 2);
        Continue(ScreenType.TutorialLevelSuccess);
        Follow("Level103", gestures: 3);
        Continue(ScreenType.TutorialEnd);
        game.WaitForPage(MainMenuPageType.Play);
        // The loop below opens with a click on MenuButton, so a level has to be won first to bring
        // up the screen that holds it.
        game.StartLevel();
        game.WinLevel();

        // Each round begins on the screen after a won level and ends by winning the next, which
        // sets up the following round.
        foreach (var (levelId, gestures) in LaterLessons)
        {
            game.Click("MenuButton");
            game.WaitForPage(MainMenuPageType.Play);
            (game.Level.CurrentChapterId, game.Level.CurrentLevelId) = (levelId / 100, levelId);
            // The chapter and level set just above are what gets started; the chapter is the
            // level's number without its last two digits, so 126 gives 1 and 301 gives 3.
            game.Level.StartFromMainMenu();
            Continue(ScreenType.TutorialLevelStart);
            Follow($"Level{levelId}", gestures);
            // The recorded moves can begin only once the board takes input and the lesson no
            // longer covers the pause button.
            game.RunUntil(() => game.BoardController.IsInteractable && game.Reachable("PauseButton") is not null);
            // Following the hand has already changed the board where there were gestures, so those
            // levels need the solution recorded from that point on.
            game.Play(gestures > 0 ? RecordedSolutions.AfterLessonPowerUp(levelId) : RecordedSolutions.For(levelId));
        }

        void Follow(string name, int gestures)
        {
            for (var i = 0; i < gestures; i++)
            {
                game.WaitForHand();
                // Taken before FollowHand, since following the hand moves the lesson on and the
                // step would be gone.
                album.Take(game, name, TypingSeconds);
                game.FollowHand();
            }
        }

        void Continue(ScreenType popup)
        {
            album.Take(game, popup);
            game.Click("Continue");
        }
    }
}
