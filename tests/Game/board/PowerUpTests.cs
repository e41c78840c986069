/*
 * Tests the power-ups on a bare BoardStage, with a real PowerUpController and StandInHud in place
 * of the game's panel. The constructor wires these together and collects every Used report in
 * _used. Most tests call LayOutAndMove for a board with one move in its history, then Activate,
 * Begin or Use, which go successively further: choosing cells, starting the effect, waiting for
 * its end. They then compare the board, the stock, the reports and the undo history.
 */
using System.Reflection;
using Game.Data;
using Game.Framework;
using Game.HexBoard;
using Game.Level;
using Game.Shell;
using static Game.HexBoard.PowerUpType;
using static Game.Tests.Cells;

namespace Game.Tests;

public sealed class PowerUpTests : IDisposable
{
    /// <summary>
    /// Has to outlast the longest test, which spends 40 undos on this one stock.
    /// </summary>
    private const int Stock = 100;

    private readonly BoardStage _stage = new();
    private readonly Zelvik _zelvik = new();
    private readonly PowerUpController _powerUps = new();
    private readonly StandInHud _hud;
    private readonly List<PowerUpType> _used = [];

    public PowerUpTests()
    {
        // Kept out of the scene, where it would start the whole game.
        typeof(MonoSingleton<Zelvik>).GetField("_instance", BindingFlags.NonPublic | BindingFlags.Static)!
            .SetValue(null, _zelvik);
        _zelvik.UserData = new UserDataDTO(DataFile("userdata")).CreateDataClass();
        Array.ForEach(Hud.PowerUps, type => _zelvik.UserData.SetPowerUpAmount(type, Stock));

        // The neuron controller is bound before the power-up controller is injected, so that it is
        // there to be resolved. The container is built on the stage's shared one and so leaves
        // that one's own bindings alone.
        var container = new Container(_stage.Runtime.Shared);
        container.BindInstance(_zelvik);
        container.BindInstance(container.Inject(new NeuronController()));
        _stage.Scene.Add(container.Inject(_powerUps).BuildLayout());
        _powerUps.Hud = _hud = new StandInHud(_powerUps, _stage.Scene.Add(Canvas.Create("Hud", depth: 10)));
        PowerUpController.Used += _used.Add;
    }

    /// <summary>For each power-up, presses that use it on the board "1 . 4 3 ." after a first move.</summary>
    public static TheoryData<PowerUpType, int[], string> Uses => new()
    {
        { Undo, [], "1 . 4 3 ." },
        { Swap, [2, 2, 4, 3], "# 1 4 . 3" },
        { DestroyDigit, [2], "# 1 . 3 ." },
        { AddTile, [5], "# 1 4 3 . ." },
        { ChangePlacement, [3, 3, 2, 5], "# 1 - 3 . 4" },
    };

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// LayOutAndMove leaves "# 1 4 3 .". Swap's presses 2, 2, 4, 3 pick the 4, drop it again, then
    /// exchange the empty cell 4 with the 3 on cell 3, giving "# 1 4 . 3". Undo empties the history
    /// by taking back its one move; the others must clear it themselves.
    /// </summary>
    [Theory]
    [MemberData(nameof(Uses))]
    public void AUseChangesTheBoardCostsOneAndEmptiesTheHistory(PowerUpType type, int[] presses, string after)
    {
        LayOutAndMove();
        Use(type, presses);

        _stage.AssertBoardSettles();
        Assert.Equal(Line(after), _stage.Records);
        Assert.Equal([type], _used);
        Assert.Equal(Stock - 1, _powerUps.GetPowerUpAmount(type));
        Assert.False(_stage.Board.History.CanUndo);
    }

    [Theory]
    [MemberData(nameof(Uses))]
    public void PressesDuringTheEffectChangeNothing(PowerUpType type, int[] presses, string after)
    {
        LayOutAndMove();
        Begin(type, presses);
        // Since -1 % 6 is -1 in C#, the clicks begin just outside the line and then cycle through
        // cells 0 to 5. The limit of 200 keeps the loop finite if the use is never reported.
        for (var index = -1; _used.Count == 0 && index < 200; index++)
            _stage.ClickAt(_stage.PointOf(At(index % 6)));
        _stage.RunUntil(() => _powerUps.CurrentPowerUp == None, patience: 3);

        Assert.Equal(Line(after), _stage.Records);
        Assert.Equal([type], _used);
    }

    [Theory]
    [InlineData(Swap, new[] { 2, 4 }, 2.1)]
    [InlineData(AddTile, new[] { 5 }, 0.5)]
    public void TheUseIsReportedWhenTheEffectEnds(PowerUpType type, int[] presses, double seconds)
    {
        LayOutAndMove();
        Begin(type, presses);
        // Read after Begin, so the time counts from the last press and leaves out the waits
        // between presses.
        var pressedAt = Clock.Time;
        _stage.RunUntil(() => _used.Count > 0);
        Assert.Equal(seconds, Clock.Time - pressedAt, tolerance: 0.06);
    }

    /// <summary>
    /// Picking the empty cell 1 for Swap rules out the other empty cell, because one of the two
    /// must hold a digit; the picked cell stays pressable so that it can be dropped.
    /// ChangePlacement moves from digits to free places beside the line, here -1 and 5.
    /// DestroyDigit takes the even 4 and F2 but not P6.
    /// </summary>
    [Theory]
    [InlineData(Swap, "3 . . P2 * F1 ^ #", null, new[] { 0, 1, 2 })]
    [InlineData(Swap, "3 . . P2 * F1 ^ #", 1, new[] { 0, 1 })]
    [InlineData(DestroyDigit, "4 3 . P6 F2", null, new[] { 0, 4 })]
    [InlineData(ChangePlacement, "4 . P1 F2 3", null, new[] { 0, 4 })]
    [InlineData(ChangePlacement, "4 . P1 F2 3", 4, new[] { -1, 4, 5 })]
    [InlineData(AddTile, "4 - .", null, new[] { -1, 1, 3 })]
    [InlineData(Undo, "4 .", null, new int[0])]
    public void OnlyCandidatesTakePresses(PowerUpType type, string line, int? firstPick, int[] candidates)
    {
        _stage.LayOut(Line(line));
        Activate(type, firstPick is { } pick ? [pick] : []);
        _stage.Run(0.3f);
        // Tries indices -1 to 8, so places beyond both ends of the line are covered too.
        Assert.Equal(candidates, Enumerable.Range(-1, 10).Where(index => _stage.CanPress(At(index))));
    }

    [Theory]
    [MemberData(nameof(Uses))]
    public void SwitchingOffBeforeTheEffectSpendsAndChangesNothing(PowerUpType type, int[] presses, string after)
    {
        // Stops after each possible number of presses, from none to all of them. Undo has no
        // presses, so its single round goes as far as the Activate button.
        for (var made = 0; made <= presses.Length; made++)
        {
            LayOutAndMove();
            Activate(type, presses[..made]);

            // Even the last press can be overtaken, by a button that was already dropping.
            if (type == Undo)
                _stage.Click(_hud.ActivateButton.Node);
            // Shorter than the 0.2 seconds StandInHud takes to drop its button, so the power-up is
            // switched off while that is still pending.
            _stage.Run(0.15f);
            _powerUps.DeactivatePowerUp();

            _stage.Run(2);
            _stage.AssertBoardSettles();
            Assert.Equal(Line("# 1 4 3 ."), _stage.Records);
        }
        Assert.Equal(Stock, _powerUps.GetPowerUpAmount(type));
        Assert.True(_stage.Board.History.CanUndo);

        Use(type, presses);
        Assert.Equal(Line(after), _stage.Records);
        // A single report over the whole test shows that none of the cancelled rounds counted as a
        // use.
        Assert.Equal([type], _used);
    }

    [Theory]
    [MemberData(nameof(Uses))]
    public void APowerUpWorksRightAfterAnyOtherWasSwitchedOff(PowerUpType type, int[] presses, string after)
    {
        foreach (var other in Hud.PowerUps)
        {
            LayOutAndMove();
            // Swap and ChangePlacement are left with one cell picked, so a half-made choice must
            // not leak into the next power-up, which starts with no pause in between.
            Activate(other, other is Swap or ChangePlacement ? [2] : []);
            _powerUps.DeactivatePowerUp();
            Use(type, presses);

            _stage.AssertBoardSettles();
            Assert.Equal(Line(after), _stage.Records);
        }
    }

    [Theory]
    [MemberData(nameof(Uses))]
    public void TheNextLevelIsUntouchedByAnEffectInProgress(PowerUpType type, int[] presses, string nextLevel)
    {
        foreach (var seconds in new[] { 0.1f, 0.4f, 0.8f })
        {
            LayOutAndMove();
            Begin(type, presses);
            _stage.Run(seconds);
            _stage.LayOut(Line(nextLevel));
            // A short effect, such as AddTile's 0.5 seconds, may rightly have been reported before
            // the new level came. Clearing here leaves only reports that arrive too late.
            _used.Clear();

            _stage.Run(2);
            _stage.AssertBoardSettles();
            Assert.Equal(Line(nextLevel), _stage.Records);
            Assert.Empty(_used);
        }
    }

    [Fact]
    public void UndoGivesBackEachEarlierPositionOnALevelWithBlockedCells()
    {
        HexType[] kinds = [HexType.Disabled, HexType.Star, HexType.Jumpable, HexType.FinishPoint, HexType.Prison];
        var random = new Random(3);
        var turnsGivenBack = 0;
        Board.MoveUndone += () => turnsGivenBack++;

        for (var round = 0; round < 10; round++)
        {
            // At most 19 hexes lie within two steps of the centre, so index / 4 stays between 0
            // and 4 and picks each kind once. The other cells get 0 about half the time, otherwise
            // 1 to 4.
            _stage.LayOut(_stage.Board.BoardItemHexes.Where(hex => hex.Length() <= 2).Select((hex, index) => index % 4 == 0
                ? new HexDTO(hex, kinds[index / 4], 0)
                : new HexDTO(hex, HexType.Normal, random.Next(2) * random.Next(1, 5))));

            var earlier = new Stack<(HexDTO[] Records, BoardItem? Locked)>();
            for (var move = 0; move < 4 + round % 3; move++)
            {
                // Saved before the move. The stack later yields the newest position first, which
                // is the order in which undo returns them.
                earlier.Push((_stage.Records, _stage.Board.DisabledBoardItem));
                MakeRandomMove(random);
            }
            foreach (var (records, locked) in earlier.Take(BoardConstants.BOARD_UNDO_MAX_COUNT))
            {
                Use(Undo, []);
                _stage.AssertBoardSettles();
                Assert.Equal(records, _stage.Records);
                Assert.Same(locked, _stage.Board.DisabledBoardItem);
            }
            Assert.False(_stage.Board.History.CanUndo);
        }
        // Every round makes 4 to 6 moves but only 4 can be taken back, so ten rounds give 40.
        Assert.Equal(40, turnsGivenBack);
    }

    /// <summary>
    /// Six moves still offer only 4 undos, the limit of the history. DestroyDigit finds nothing
    /// because the only digit is an odd 1.
    /// </summary>
    [Theory]
    [InlineData(Undo, 0, "It takes your last move back.(There is no move left to undo.)")]
    [InlineData(Undo, 1, "It takes your last move back. (Only 1 more move.)")]
    [InlineData(Undo, 6, "It takes your last move back. (Only 4 more moves.)")]
    [InlineData(DestroyDigit, 0, "Select an even number to clean it. (There is no suitable cell to use this power.)")]
    public void ThePanelSaysWhatIsPossible(PowerUpType type, int moves, string text)
    {
        _stage.LayOut(Line("1 . . . . . ."));
        for (var move = 0; move < moves; move++)
            _stage.TapMove(At(move), At(move + 1));

        _powerUps.ActivatePowerUp(type);
        Assert.Equal(text, _hud.Text);
        Assert.Equal(moves > 0, _hud.ActivateButton.Node.ActiveSelf);
    }

    /// <summary>
    /// The lesson in progress does not count as passed, so DestroyDigit itself is still locked.
    /// </summary>
    [Fact]
    public void APowerUpUnlocksOnceItsLessonIsPassed()
    {
        _zelvik.UserData.CurrentTutorialStep = TutorialStep.DestroyDigitPowerUp;
        Assert.Equal([Undo, Swap], Enum.GetValues<PowerUpType>().Where(_powerUps.IsPowerUpActive));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void BuyingTakesTheFullPriceOrNothing(int shortfall, bool isBought)
    {
        ReferenceManager.Configs = new ConfigsDTO(DataFile("configs")).CreateDataClass();
        var balance = _zelvik.UserData.UserCurrency.Neuron =
            2 * ReferenceManager.Configs.PowerupConfig.PurchaseNeuronCost - shortfall;
        // Saved first so that a refused purchase also has a file to read back. The result is taken
        // from that file, which shows that a purchase is stored and not just held in memory.
        _zelvik.SaveUserDataToLocal();

        Assert.Equal(isBought, _powerUps.PurchasePowerUp(Swap, 2));
        var saved = ZelvikDataHandler.LoadUserData();
        Assert.Equal(
            isBought ? (0, Stock + 2) : (balance, Stock), (saved.UserCurrency.Neuron, saved.UserPowerUpDict[Swap].PowerUpAmount));
    }

    private static string DataFile(string name) =>
        File.ReadAllText(Path.Combine(Application.InstallFolder, "Data", "Production", $"{name}.json"));

    private void LayOutAndMove()
    {
        _stage.LayOut(Line("1 . 4 3 ."));
        _stage.TapMove(At(0), At(1));
    }

    /// <summary>
    /// Needs a board with at least one legal move; on an empty list the index would throw.
    /// </summary>
    private void MakeRandomMove(Random random)
    {
        var moves = LegalMoves(_stage.Board);
        var (from, to) = moves[random.Next(moves.Count)];
        _stage.DragMove(from.HexData, to.HexData);
    }

    private void Activate(PowerUpType type, int[] presses)
    {
        _powerUps.ActivatePowerUp(type);
        foreach (var index in presses)
        {
            // The pause comes before each press, so the controller has time to offer the next
            // cells.
            _stage.Run(0.3f);
            _stage.TapCell(At(index));
        }
    }

    private void Begin(PowerUpType type, int[] presses)
    {
        // Undo asks for no cell and waits for the Activate button instead; for the others the last
        // press starts the effect.
        Activate(type, presses);
        if (type == Undo)
            _stage.Click(_hud.ActivateButton.Node);
    }

    private void Use(PowerUpType type, int[] presses)
    {
        Begin(type, presses);
        _stage.RunUntil(() => _powerUps.CurrentPowerUp == None, patience: 3);
    }
}
