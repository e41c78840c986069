/*
 * Checks how popups, prioritised screens and the loading overlay open, stack and close. Most tests
 * run a headless game and wait for each screen before the next request, because a request made
 * during a transition can be refused. The manager test builds its own small node tree on a stage
 * instead. Listeners write into lists or counters, so both the order and the number of their calls
 * are checked.
 */
using Game.Shell;
using Game.UI;
using Server;

namespace Game.Tests;

public sealed class ScreenTests
{
    [Fact]
    public void PopupsStackRefuseRequestsWhileTheyMoveAndTellTheirListenersOnce()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var (screens, heard) = (game.Screens, new List<string>());
        screens.Closed += type => heard.Add(type.ToString());
        RateUsPopupView.CloseListener(choice => heard.Add($"choice {choice}"));

        Assert.True(screens.Open(ScreenType.RateUs));
        // The first popup is still moving, so both requests have to be refused. Close is reached
        // only because Open returned false, and a true from either fails the assertion.
        Assert.False(screens.Open(ScreenType.NoInternet) || screens.Close(ScreenType.RateUs));
        game.WaitForScreen(ScreenType.RateUs);
        Assert.True(screens.Open(ScreenType.NoInternet));
        game.WaitForScreen(ScreenType.NoInternet);
        Assert.False(screens.Open(ScreenType.RateUs) || screens.Close(ScreenType.RateUs));

        game.Click("CloseButton");
        game.WaitForScreen(ScreenType.RateUs);
        game.Click("Play on");
        game.WaitForScreen(ScreenType.None);
        // The popup is opened a second time without a new choice listener. It closes by Escape,
        // and the expected list gains "RateUs" but no second choice, so a choice listener serves
        // one closing only.
        screens.Open(ScreenType.RateUs);
        game.RunUntil(() => game.Reachable("CloseButton") is not null);
        game.Press(Key.Escape);
        game.WaitForScreen(ScreenType.None);

        Assert.Equal(["NoInternet", "choice False", "RateUs", "RateUs"], heard);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    public void APopupUnderAnotherGetsItsBackgroundBlurAndWayOutBackWhenThatCloses(int depth)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var (screens, stack) = (game.Screens, new[] { ScreenType.RateUs, ScreenType.NoInternet, ScreenType.Settings }[..depth]);
        var playButton = game.Reachable("PlayButton")!;
        foreach (var type in stack)
        {
            Assert.True(screens.Open(type));
            game.WaitForScreen(type);
        }

        // Goes down the stack from the popup under the top one. With a depth of 3 it closes
        // Settings and checks NoInternet, then closes that and checks RateUs.
        for (var below = depth - 2; below >= 0; below--)
        {
            game.Click("CloseButton");
            game.WaitForScreen(stack[below]);
            game.RunUntil(() => game.Reachable("CloseButton") is not null, what: $"a way out of {stack[below]}");
            var frame = screens.GetScreen(stack[below]).Node.FindNode("PopupFrame");
            // The frame must be active again and turned to face the front, with no rotation left
            // over from a transition.
            Assert.Equal((true, 0f), (frame?.ActiveInHierarchy, frame?.LocalRotation.Y));
            Assert.False(game.CanHit(playButton));
            game.Run(0.5f);
            game.Screenshot($"stacked-{depth}-{below}");
        }

        game.Press(Key.Escape);
        game.WaitForScreen(ScreenType.None);
        // The play button was blocked while a popup remained, so this shows that the last closing
        // lifts the block too.
        game.RunUntil(() => game.CanHit(playButton), what: "the menu to take presses again");
    }

    [Fact]
    public void ThePopupBackgroundPaintedAheadStaysHiddenUntilItsPopupShowsAndThenLiesBehindItsContent()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var settings = game.Screens.GetScreen(ScreenType.Settings).Node;
        Assert.True(game.Screens.Open(ScreenType.Settings));
        while (!settings.ActiveInHierarchy)
        {
            // The check runs on each step until the popup becomes active, so a background that
            // showed for a single frame too early would be caught.
            Assert.DoesNotContain(game.ActiveNodes, node => node.Name == "PopupFrame");
            game.Step();
        }

        var frame = settings.FindNode("PopupFrame");
        Assert.True(frame?.ActiveInHierarchy);
        // As its parent's first child the frame is drawn before its siblings and so lies behind
        // them.
        Assert.Same(frame, frame!.Parent!.ChildSpan[0]);
        game.Click("CloseButton");
        game.WaitForScreen(ScreenType.None);
        Assert.DoesNotContain(game.ActiveNodes, node => node.Name == "PopupFrame");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ThePrivacyPopupWritesEveryFactAtItsFullSize(bool hasServer)
    {
        using var server = StandInServer.Start();
        using var game = HeadlessGame.Launch(options: new() { Settings = new() { Server = hasServer ? server.Url : "" } });
        game.WaitForScreen(ScreenType.PrivacyPolicy);

        var facts = game.Labels.Where(label => label.Wraps && label.Alignment == Anchor.Left).ToList();
        Assert.Equal(3, facts.Count);
        Assert.Contains(facts, fact => fact.Text.Contains("server", StringComparison.Ordinal));
        // Measures the height that the text needs when wrapped at the label's width. It must fit
        // the label's height, or the text would be cut or shrunk.
        Assert.All(facts, fact => Assert.InRange(fact.Measure(fact.Node.Size.X).Y, 0, fact.Node.Size.Y));
    }

    [Fact]
    public void TheManagerShowsTheHighestPriorityAndTheOthersWhenItHasGone()
    {
        using var stage = new Stage();
        stage.Show(new Node("Manager",
            new Node("Low").With(new BaseScreen(), out var low),
            new Node("High").With(new BaseScreen { LayerPriority = LayerPriority.High }, out var high))
                .With(new ScreenManager(), out var manager));

        manager.ShowScreen("High", force: true);
        // Low is requested last but does not replace High. It is remembered all the same, and
        // becomes current once High is hidden.
        manager.ShowScreen("Low", force: true);
        stage.Run(0.2f);
        Assert.Equal((high, false), (manager.Current, low.IsVisible));

        manager.Hide();
        stage.Run(0.2f);
        Assert.Equal((low, false), (manager.Current, high.Node.ActiveSelf));

        manager.HideAll();
        stage.Run(0.2f);
        Assert.Null(manager.Current);
        // Screens are looked up by their node's name, and an unknown name throws instead of being
        // ignored.
        Assert.Throws<KeyNotFoundException>(() => manager.Show("Missing"));
    }

    [Fact]
    public void AnOverlayThatIsClosedWhileOpeningAnswersEveryoneAndCanOpenAgain()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var (overlay, answers) = (game.Resolve<LoadingController>(), 0);
        game.WaitForScreen(ScreenType.None);

        overlay.Open(LoadingType.InGame, () => answers++);
        // These four calls follow one another without a frame between them, so each finds the
        // overlay in mid-transition. Each callback must still be answered once, which makes 4.
        overlay.Open(LoadingType.Splash, () => answers++);
        overlay.Close(() => answers++);
        overlay.Close(() => answers++);
        game.RunUntil(() => !overlay.IsShown);
        overlay.Open(LoadingType.InGame);

        Assert.Equal((4, true), (answers, overlay.IsShown));
    }
}
