using Game.HexBoard;
using Game.Shell;
using Game.UI;

namespace Bench;

/// <summary>
/// A patient player who finds the way out of whatever is on screen, with nothing but the pointer and the keyboard.
/// </summary>
internal sealed class ScriptedPlayer(HeadlessGame game)
{
    private const float ThinkingTime = 1;
    private const int MostSteps = 300;

    /// <summary>The controls that lead towards the menu, the surest first.</summary>
    private static readonly string[] WaysOut =
    [
        "OK", "Cancel", "Skip", "Collect", "Close", "CloseOptionsButton", "CloseEditorButton", "Accept", "Leave",
        "MenuButton", "CloseButton", "Next", "Continue", "MainMenuButton", "PauseButton", "PlayTab",
    ];

    /// <summary>While a power-up is on, its own button is the only way out.</summary>
    private static readonly string[] PowerUpButtons = [.. Enum.GetNames<PowerUpType>().Select(name => $"{name}Button")];

    private bool IsAtRest =>
        game.IsInGameScene && !game.Screens.IsDuringScreenAnimation && !game.Resolve<LoadingController>().IsShown;

    private bool IsOnPlayPage =>
        IsAtRest && game.CurrentPage == MainMenuPageType.Play && game.Screens.CurrentScreen == ScreenType.None
        && game.Reachable("PlayButton") is not null;

    private bool IsInLevel => IsAtRest && game.Level.IsDuringGame && game.Screens.CurrentScreen != ScreenType.None;

    public void ReachPlayPage() => Until(() => IsOnPlayPage, "reach the Play page", StepTowardsMenu);

    public void ReturnToMenuAndStartALevel()
    {
        ReachPlayPage();

        // Long enough for a life, whatever the clock has been set back by.
        game.Minimise(TimeSpan.FromDays(1));
        Until(() => IsInLevel, "start a level", StepTowardsLevel);
    }

    private void Until(Func<bool> isThere, string goal, Action step)
    {
        for (var steps = 0; ; steps++)
        {
            game.Run(ThinkingTime);
            if (isThere())
                return;
            if (steps == MostSteps)
                throw new TimeoutException($"Could not {goal}.\n{game.DescribeScreen()}");
            step();
        }
    }

    private void StepTowardsMenu()
    {
        if (game.Reachable("NameField") is not null)
            EnterName();
        else if (game.HandGesture is var (from, to))
            Follow(from, to);
        else if (!ClickFirstOf(WaysOut) && !ClickFirstOf(PowerUpButtons))
            game.Press(Key.Escape);
    }

    private void StepTowardsLevel()
    {
        if (ClickFirstOf(["StartLevelButton"]))
            return;

        // The carousels may have been left on a locked level.
        if (!IsOnPlayPage)
            StepTowardsMenu();
        else if (game.Reachable("PlayButton")!.Get<Button>().Interactable)
            ClickFirstOf(["PlayButton"]);
        else
            SwipeBack();
    }

    private void Follow(Vector2 from, Vector2 to)
    {
        if (from == to)
            game.ClickAt(from);
        else
            game.Drag(from, to);
    }

    private void SwipeBack()
    {
        foreach (var carousel in game.ActiveNodes.Where(node => node.Find<DynamicScrollSnap>() is not null).ToList())
            game.Drag(game.CenterOf(carousel) with { X = -400 }, game.CenterOf(carousel) with { X = 400 });
    }

    private void EnterName()
    {
        ClickFirstOf(["NameField"]);
        game.Press(Key.A, command: true);
        game.Type(Saves.PlayerName);
        game.Press(Key.Enter);
    }

    private bool ClickFirstOf(IEnumerable<string> names)
    {
        if (names.Select(game.Reachable).FirstOrDefault(node => node?.Find<Control>()?.IsInteractable == true) is not { } control)
            return false;

        game.ClickAt(game.CenterOf(control));
        return true;
    }
}
