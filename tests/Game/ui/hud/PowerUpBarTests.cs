/*
 * Plays headless levels through the in-game power-up buttons and checks the effect on the board,
 * the stock badges, the turn count, the neuron balance and the pause button. A test starts a game
 * with a board written as a line of cells, drives it with clicks and simulated time, and compares
 * the board read back from game.Records. A power-up is first lifted, then takes its presses on
 * cells, and can be put down again by a second click on its button. AssertAtRest defines the state
 * in which nothing is pending, and several tests return to it after cancelling or using a
 * power-up.
 */
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using Game.UI;
using static Game.HexBoard.PowerUpType;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class PowerUpBarTests
{
    /// <summary>
    /// Cells count from 0, so the 1 stands on cell 0 and the last empty cell is 4. Cell 5 lies just
    /// past the end, which is why AddTile and ChangePlacement aim at it.
    /// </summary>
    private const string Start = "1 . 4 3 .";
    private const string AfterMove = "# 1 4 3 .";

    /// <summary>For each power-up, the presses that use it after the first move, and the board that results.</summary>
    public static TheoryData<PowerUpType, int[], string> Uses => new()
    {
        { Undo, [], Start },
        { Swap, [4, 3], "# 1 4 . 3" },
        { DestroyDigit, [2], "# 1 . 3 ." },
        { AddTile, [5], "# 1 4 3 . ." },
        { ChangePlacement, [2, 5], "# 1 - 3 . 4" },
    };

    private static PowerupConfig Config => ReferenceManager.Configs.PowerupConfig;

    /// <summary>
    /// A lifted power-up is put down after each possible number of presses short of the full use,
    /// and that must leave the board and the stock of 1 as they were. For Swap with presses 4 and
    /// 3, the loop cancels once after no press and once after cell 4; the full use then exchanges
    /// the 3 with the empty cell.
    /// </summary>
    [Theory]
    [MemberData(nameof(Uses))]
    public void APowerUpIsFreeUntilItIsUsedAndThenCostsOne(PowerUpType type, int[] presses, string after)
    {
        using var game = Hud.StartLevel(Start, stock: 1);
        game.TapMove(At(0), At(1));

        // Undo has no presses, so without the maximum its loop would run zero times and cancelling
        // it would go untested.
        for (var made = 0; made < Math.Max(1, presses.Length); made++)
        {
            game.Lift(type, presses[..made]);
            Assert.Null(game.Reachable("PauseButton"));
            game.Click($"{type}Button");
            AssertAtRest(game);
            Assert.Equal(Line(AfterMove), game.Records);
            Assert.Equal("1", Hud.BadgeOf(type));
        }

        game.Use(type, presses);
        AssertAtRest(game);
        Assert.Equal(Line(after), game.Records);
        // A badge with nothing left in stock reads a plus sign instead of 0.
        Assert.Equal("+", Hud.BadgeOf(type));
        // The level starts with 20 turns and the move takes one. Undo gives that turn back, while
        // the other power-ups leave the count at 19.
        Assert.Equal(type == Undo ? "20" : "19", game.TurnsShown);
    }

    /// <summary>
    /// Fixed seeds make a failing click sequence repeatable. Each round fires 12 clicks with 0 to
    /// 24 frames between them, then lets the game calm down and demands a state of rest.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ImpatientClickingNeverLeavesTheLevelStuck(int seed)
    {
        const int stock = 99;
        var random = new Random(seed);
        using var game = Hud.StartLevel("9 . 8 7 . 6 9 .", stock, turns: 99);
        var used = new List<PowerUpType>();
        // The uses are gathered from the event, so the expected badges follow what the game itself
        // reported and not what the random clicks were aimed at.
        PowerUpController.Used += used.Add;

        for (var round = 0; round < 25 && game.Level.IsDuringGame; round++)
        {
            for (var click = 0; click < 12; click++)
            {
                // Of the five equally likely values, 0 and 1 hit a power-up button, 2 hits the
                // activate button of the info panel, and 3 and 4 hit a cell. The board has cells 0
                // to 7, so the cell range of -1 to 8 also clicks just off both ends.
                game.ClickAt(random.Next(5) switch
                {
                    < 2 => game.CenterOf(PowerUpGroupView.GetPowerUpRectTransform(Hud.PowerUps[random.Next(5)])!),
                    2 => game.CenterOf(InGamePanelView.Instance.PowerUpInfoView.ActivateButton.Node),
                    _ => game.PointOf(At(random.Next(-1, 9))),
                });
                game.Step(random.Next(25));
            }

            game.Run(3);
            // The clicks may have finished the level, and then there is no bar left to examine.
            if (game.Screens.CurrentScreen != ScreenType.InGame)
                break;
            // A power-up or a selected tile may legitimately be left over from the clicks. Both
            // are put back first, because AssertAtRest would otherwise fail on a healthy game.
            if (game.PowerUp is not None and var lifted)
                game.Click($"{lifted}Button");
            game.Board.CancelSelection();
            AssertAtRest(game);
            Assert.All(Hud.PowerUps, type => Assert.Equal($"{stock - used.Count(one => one == type)}", Hud.BadgeOf(type)));
        }
        // Without a single use the badge checks would pass while proving nothing.
        Assert.NotEmpty(used);
    }

    /// <summary>
    /// Destroying the 4 either empties the board, which wins, or leaves a lone 2, which loses and
    /// costs a life.
    /// </summary>
    [Theory]
    [InlineData("4 . .", ScreenType.LevelSuccess, 0)]
    [InlineData("4 . 2", ScreenType.LevelFailed, 1)]
    public void ABombThatDecidesTheLevelEndsTheRunOnce(string line, ScreenType outcome, int livesLost)
    {
        using var game = Hud.StartLevel(line);
        var (lives, endings) = (game.Lives, 0);
        // Both events feed one counter, so a level that ends twice, or is both won and lost, shows
        // up as 2.
        LevelController.LevelFinished += (_, _, _, _, _, _) => endings++;
        LevelController.LevelFailed += (_, _, _) => endings++;

        game.Use(DestroyDigit, [0]);
        while (game.Level.IsDuringGame)
        {
            Assert.False(game.CanPress(At(2)));
            // The chain yields the first button that can be reached, so a null result means that
            // none of the three can.
            Assert.Null(game.Reachable("PauseButton") ?? game.Reachable("SwapButton") ?? game.Reachable("DestroyDigitButton"));
            game.Step();
        }

        game.WaitForScreen(outcome);
        Assert.Equal((1, lives - livesLost), (endings, game.Lives));
    }

    /// <summary>
    /// With cell 0 selected, a tap on cell 1 would normally complete a move. Here it comes right
    /// after the click on Swap, and the unchanged board at the end proves that it was ignored.
    /// </summary>
    [Fact]
    public void NeitherAMoveNorThePauseBarSlipsInWhileAButtonLifts()
    {
        using var game = Hud.StartLevel(Start);
        game.TapCell(At(0));
        game.Click("SwapButton");
        game.ClickAt(game.PointOf(At(1)));
        Assert.Null(game.Reachable("PauseButton"));

        game.RunUntil(() => game.PowerUp == Swap);
        game.Click("SwapButton");
        AssertAtRest(game);
        Assert.Equal(Line(Start), game.Records);
    }

    /// <summary>
    /// While the tutorial still stands at the swap step, Undo is the one power-up with a badge; a
    /// locked one has a null badge, not a zero.
    /// </summary>
    [Fact]
    public void ALockedButtonDoesNothingAndShowsNoStock()
    {
        using var game = HeadlessGame.Start(
            Saves.AtLevel(2, 201).With(player => player.CurrentTutorialStep = TutorialStep.SwapPowerUp));
        game.StartLevel();
        game.Click("SwapButton");
        game.Run(1);

        Assert.Equal(None, game.PowerUp);
        Assert.Equal([Undo], Hud.PowerUps.Where(type => Hud.BadgeOf(type) is not null));
    }

    /// <summary>
    /// The balance is set to twice the price plus 1000, enough for two purchases. One charge leaves
    /// the price plus 1000, shown as 1100, while a double click that charged twice would leave
    /// 1000.
    /// </summary>
    [Fact]
    public void AnEmptyStockOffersOneForItsPriceAndChargesOnce()
    {
        using var game = Hud.StartLevel(Start, stock: 0);
        game.Resolve<NeuronController>().IncreaseNeuron(2 * Config.PurchaseNeuronCost + 1000 - game.Neurons);

        game.Click("UndoButton");
        game.RunUntil(() => game.Shows("Get Undo"));
        // The second click replaces the offer for Undo with one for Swap, so the purchase must go
        // to Swap and leave Undo empty.
        game.Click("SwapButton");
        game.RunUntil(() => game.Shows("Get Swap"));
        game.DoubleClick("BuyPowerUpButton", gap: 0.05f);
        game.Run(1);

        Assert.Equal(Config.PurchaseNeuronCost + 1000, game.Neurons);
        Assert.Contains(1100.ToDottedString(), game.Texts);
        Assert.Equal(("+", "1"), (Hud.BadgeOf(Undo), Hud.BadgeOf(Swap)));
        Assert.False(game.Shows("Get"));

        // Undo is still empty and brings its offer back; lifting Swap, which is now in stock, has
        // to clear that offer away.
        game.Click("UndoButton");
        game.Lift(Swap, []);
        Assert.False(game.Shows("Get"));
    }

    /// <summary>
    /// One neuron short of the price, buying is refused and the badge stays empty. The advert then
    /// gives exactly one item for two quick clicks and leaves the balance alone.
    /// </summary>
    [Fact]
    public void WithTooFewNeuronsOnlyTheAdvertPays()
    {
        using var game = Hud.StartLevel(Start, stock: 0);
        var balance = game.UserData.UserCurrency.Neuron = Config.PurchaseNeuronCost - 1;

        game.Click("AddTileButton");
        game.Click("BuyPowerUpButton");
        game.RunUntil(() => game.Shows("You do not have enough neuron"));
        Assert.Equal("+", Hud.BadgeOf(AddTile));

        game.DoubleClick("WatchAdButton", gap: 0.05f);
        game.RunUntil(() => game.Shows("You gained 1 power up") && !game.Shows("Get AddTile"));
        Assert.Equal((balance, "1"), (game.Neurons, Hud.BadgeOf(AddTile)));

        // The next offer starts afresh.
        game.Click("SwapButton");
        game.Click("WatchAdButton");
        Assert.Equal("1", Hud.BadgeOf(Swap));
    }

    /// <summary>
    /// Rest means a settled board, no lifted power-up, a reachable pause button, no blocker, a
    /// hidden info panel and no looping effect. The buttons must also be back at a scale of exactly
    /// 1, so a shrink or growth that stops just short counts as a failure.
    /// </summary>
    private static void AssertAtRest(HeadlessGame game)
    {
        game.AssertBoardSettles();
        Assert.Equal(None, game.PowerUp);
        Assert.NotNull(game.Reachable("PauseButton"));
        Assert.Empty(InGamePanelView.Instance.Node.FindAllInChildren<HudBlocker>());
        Assert.False(InGamePanelView.Instance.PowerUpInfoView.Node.ActiveSelf);
        Assert.Empty(game.LoopingEffects);
        Assert.All(Hud.PowerUps.Select(PowerUpGroupView.GetPowerUpItemView), item =>
            Assert.True(game.CanHit(item!.Button.Node) && item.Button.IsInteractable && item.Node.LocalScale.X == 1));
    }
}
