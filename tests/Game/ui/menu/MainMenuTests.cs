/*
 * Drives the main menu through start-up, page changes, closing and reopening, and checks its life
 * panel, neuron counter and store page. HeadlessGame.Launch hands over the game before start-up
 * has finished, for tests that set something up or watch that phase, while HeadlessGame.Start is
 * used where the menu should be ready. Page changes are observed through the static Opened and
 * Closed events, and the selected tab is recognised by being the widest one.
 */
using Game.Level;
using Game.Shell;
using Game.UI;

namespace Game.Tests;

public sealed class MainMenuTests
{
    private static readonly Vector2 OverLogo = new(0, 680);

    [Fact]
    public void WithoutItsBottomBarTheMenuStillChangesPage()
    {
        using var game = HeadlessGame.Launch(Saves.AtLevel(1, 110));
        // This has to be set before start-up completes, so that the menu comes up without its bar.
        game.Menu.IsBottomNavBarActive = false;
        game.WaitForStartUp();

        game.Click("ProfileButton");
        game.WaitForPage(MainMenuPageType.Profile);

        Assert.Null(game.Reachable("PlayTab"));
    }

    /// <summary>
    /// Changing pages must not raise the completion event again, but a restart must, which makes
    /// the count 1 and then 2.
    /// </summary>
    [Fact]
    public void StartUpEndsOnceOnThePlayPageAndAgainAfterARestart()
    {
        using var game = HeadlessGame.Launch(Saves.AtLevel(2, 204));
        var completions = 0;
        Zelvik.AppInitializeCompleted += () => completions++;
        game.WaitForStartUp();
        game.GoToPage(MainMenuPageType.Profile);
        game.GoToPage(MainMenuPageType.Play);
        Assert.Equal(1, completions);

        SceneController.Instance.RestartApp();
        Assert.Equal(MainMenuPageType.None, game.CurrentPage);
        game.WaitForStartUp();
        Assert.Equal(2, completions);
        // A null anywhere in this chain fails the assertion too, so it also proves that a chapter
        // is selected and has its mascot.
        Assert.True(game.Get<PlayPageView>().CurrentChapterScrollItemView?.GeniusAnimationManager?.Node.ActiveInHierarchy);

        // The displayed amount must follow the controller that is resolved after the restart.
        game.Resolve<LifeController>().SetLife(2);
        Assert.Equal("2", TextOf(game, "LifeAmount"));
    }

    /// <summary>
    /// A slow drag of 50 units slides back and raises no event. One of 500 units changes the page,
    /// and the new page is reported open before the old one is reported closed.
    /// </summary>
    [Fact]
    public void ASwipeOpensTheNextPageAndThenClosesThisOneUnlessItFallsBack()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        var events = RecordEvents();

        game.Drag(OverLogo, OverLogo - new Vector2(50, 0), frames: 60);
        game.Run(1);
        Assert.Empty(events);

        game.Drag(OverLogo, OverLogo + new Vector2(500, 0));
        game.WaitForPage(MainMenuPageType.Reward);
        Assert.Equal(["Opened Reward", "Closed Play"], events);
        Assert.Equal("RewardTab", WidestTab(game));
    }

    /// <summary>
    /// The second tab is clicked while the first change is still running. Page and bar are compared
    /// together, because the bar could otherwise highlight a tab whose page never opened.
    /// </summary>
    [Fact]
    public void OfTwoTabsClickedInQuickSuccessionTheFirstWinsAndTheBarAgrees()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        game.Click("StoreTab");
        game.ClickAt(game.CenterOf(game.Reachable("ShareTab")!));
        game.Run(2);
        Assert.Equal((MainMenuPageType.Store, "StoreTab"), (game.CurrentPage, WidestTab(game)));
    }

    /// <summary>
    /// The menu is closed twice during a change to the profile page, yet a single close may be
    /// reported, and it is for the page being left.
    /// </summary>
    [Fact]
    public void ClosingInTheMiddleOfAPageChangeLeavesAMenuThatOpensAgain()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        game.Click("ProfileButton");
        var events = RecordEvents();
        game.Menu.CloseAll();
        game.Menu.CloseAll();
        game.Run(1);
        Assert.Equal(["Closed Play"], events);
        Assert.False(PlayPageView.IsPagePrepared);
        Assert.Empty(game.Texts);

        game.Menu.OpenAll();
        game.WaitForPage(MainMenuPageType.Play);
        Assert.Equal("PlayTab", WidestTab(game));
    }

    /// <summary>
    /// The blocker must hold after its fade-in, and the callback of CloseBlocker marks the moment
    /// from which the menu has to react again.
    /// </summary>
    [Fact]
    public void TheBlockerKeepsPressesFromTheMenuUntilItHasFaded()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110));
        game.Menu.OpenBlocker(0.65f, 0.25f);
        game.Run(0.5f);
        Assert.Null(game.Reachable("StoreTab"));

        var isClosed = false;
        game.Menu.CloseBlocker(0.25f, () => isClosed = true);
        game.RunUntil(() => isClosed);
        game.GoToPage(MainMenuPageType.Store);
    }

    /// <summary>
    /// Five lives is the full state, with a label in place of the clock. One life counts down
    /// without an offer, and zero lives does both.
    /// </summary>
    [Theory]
    [InlineData(5, false, false)]
    [InlineData(1, true, false)]
    [InlineData(0, true, true)]
    public void TheLifePanelCountsDownUntilFullAndOffersALifeOnlyWhenNoneIsLeft(int lives, bool countsDown, bool offersLife)
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110) with { Lives = lives });
        game.Run(1);
        Assert.Equal($"{lives}", TextOf(game, "LifeAmount"));
        // TextOf returns null when there is no clock label, and comparing with true turns that
        // into false.
        Assert.Equal((countsDown, !countsDown), (TextOf(game, "LifeClock")?.Contains(':') == true, game.Shows("Full")));
        Assert.Equal(offersLife, game.Reachable("AddLifeButton") is not null);
    }

    /// <summary>
    /// The old 200 must still be visible while the gain of 1,250 is announced. Spending 50 during
    /// the count has to end on 200 + 1250 - 50 = 1400, not on the total that the animation was
    /// heading for.
    /// </summary>
    [Fact]
    public void NeuronsWonWhileAwayAreCelebratedAndASpendMeanwhileStillEndsOnTheBalance()
    {
        using var game = HeadlessGame.Start(Saves.AtLevel(1, 110).With(player => player.UserCurrency.Neuron = 200));
        var wallet = game.Resolve<NeuronController>();
        game.Menu.CloseAll();
        game.Run(1);
        wallet.IncreaseNeuron(1250);

        game.Menu.OpenAll();
        game.RunUntil(() => game.Shows("+1.250"));
        Assert.Contains("200", game.Texts);

        wallet.DescreaseNeuron(50);
        game.Run(4);
        Assert.Contains("1.400", game.Texts);
        // The celebration must also clear away what it put on top of the menu.
        Assert.Empty(game.Menu.LastInHierarchy.Children);
    }

    /// <summary>
    /// While the store is out of sight one card appears per frame, giving 1 and then 2. Opening the
    /// page must produce the remaining cards at once.
    /// </summary>
    [Fact]
    public void TheStoresCardsAreMadeOneAFrameOutOfSightAndTheRestAtOnceWhenASlideMayShowThem()
    {
        using var game = HeadlessGame.Launch(Saves.AtLevel(1, 110));
        var isStarted = false;
        Zelvik.AppInitializeCompleted += () => isStarted = true;
        game.RunUntil(() => isStarted);
        var store = game.Get<StorePageView>();
        // Inactive nodes are searched because the store page may itself be hidden. ActiveSelf then
        // looks at the card's own state, whatever its parents are.
        int Cards() =>
            store.Node.FindAllInChildren<StoreProductItemView>(includeInactive: true).Count(card => card.Node.ActiveSelf);

        game.RunUntil(() => Cards() > 0);
        Assert.Equal(1, Cards());
        game.Step();
        Assert.Equal(2, Cards());

        game.Menu.Open(MainMenuPageType.Store);
        game.Step();
        var made = Cards();
        // Setting the store up again must add nothing, which shows that the list was already
        // complete. At one card per frame there would be just 3 by now, hence the check for more.
        store.Setup();
        Assert.Equal(Cards(), made);
        Assert.True(made > 3, $"{made} cards");
    }

    /// <summary>
    /// Gives null when no label has this name, so callers can tell a missing label from an empty
    /// one.
    /// </summary>
    private static string? TextOf(HeadlessGame game, string name) =>
        game.Labels.FirstOrDefault(label => label.Node.Name == name)?.Text;

    private static string WidestTab(HeadlessGame game) =>
        game.Menu.Node.FindAllInChildren<MainMenuToggleItemView>().MaxBy(tab => tab.Node.Size.X)!.Node.Name;

    /// <summary>
    /// Returns a live list that keeps growing as events arrive. Call it after start-up or after a
    /// click whose earlier events should not appear in it.
    /// </summary>
    private static List<string> RecordEvents()
    {
        List<string> events = [];
        MainMenuUiController.Opened += (type, _) => events.Add($"Opened {type}");
        MainMenuUiController.Closed += (type, _) => events.Add($"Closed {type}");
        return events;
    }
}
