/*
 * Plays the game once with random input and, if an exception stops it, prints how to repeat the
 * run. Play draws the server, the save and the options from one seeded Random, which the Monkey
 * then shares, and after each input it checks the Invariants and shows the game to the Visits. At
 * the end a ScriptedPlayer must get back to the menu and start a level, so input that leaves the
 * game stuck is a failure too. An added, removed or moved draw changes what a given seed plays.
 */
using Desktop;
using Game;
using Game.Data;
using Game.Level;
using Server;

namespace Bench;

/// <summary>
/// One start of the game in surroundings that the seed picks, a spell of random input, and the way back to a level.
/// </summary>
internal sealed class Episode(int seed, Visits visits)
{
    public const int Inputs = 1000;

    private const int InputsPerServerMood = 40;

    private static readonly Reply[] Faults = [Reply.Dropped, Reply.CutOff, Reply.NotJson, Reply.Ok(), Reply.Code(210), new(500)];

    /// <summary>
    /// Each lesson goes with the level that its save starts at. The chapter is the level number
    /// divided by 100, so 301 lies in chapter 3.
    /// </summary>
    private static readonly (TutorialStep Step, int LevelId)[] Lessons =
    [
        (TutorialStep.RuleAndBlocker, 102), (TutorialStep.StarAndTurn, 103), (TutorialStep.UndoPowerUp, 105),
        (TutorialStep.SwapPowerUp, 108), (TutorialStep.DestroyDigitPowerUp, 114), (TutorialStep.AddTilePowerUp, 120),
        (TutorialStep.ChangePlacementPowerUp, 126), (TutorialStep.PrisonTile, 301), (TutorialStep.JumpableTile, 401),
    ];

    private readonly Random _random = new(seed);

    /// <summary>Returns whether all went well; if not, it has said what to run to see it again.</summary>
    public bool Play()
    {
        // Half of the episodes have no server. Where there is one, it is disposed on leaving the
        // method, after the game that talks to it.
        using var server = _random.Next(2) == 0 ? StandInServer.Start() : null;
        var (save, options) = (PickSave(), PickOptions(server));
        var game = HeadlessGame.Launch(save, options);
        var monkey = new Monkey(game, _random);
        try
        {
            if (server is not null)
                AddRivalAccounts(server);

            var rules = new Invariants(game);
            for (var i = 0; i < Inputs; i++)
            {
                // True at the inputs 0, 40, 80 and so on up to 960, so the mood is picked 25
                // times.
                if (server is not null && i % InputsPerServerMood == 0)
                    ChangeMood(server);
                monkey.Act();
                rules.Check();
                visits.Look(game);
            }

            // The last inputs may have left the pointer held down or the network out of reach, and
            // the scripted player needs both put right.
            monkey.LetGo();
            new ScriptedPlayer(game).ReturnToMenuAndStartALevel();
            game.Dispose();
            return true;
        }
        catch (Exception failure)
        {
            Report(game, options, monkey, failure);
            return false;
        }
    }

    private void Report(HeadlessGame game, GameOptions options, Monkey monkey, Exception failure)
    {
        var settings = options.Settings;
        Console.WriteLine($"FAILED: monkey --seed {seed} --inputs {Inputs}");
        Console.WriteLine(
            $"  {options.Platform}, sandbox {settings.Sandbox}, debug {settings.Debug}, server {settings.Server != ""}");
        // An input that threw while it was being sent is missing here, because Monkey.Act notes it
        // only afterwards. One that broke the frames after it comes last.
        Console.WriteLine($"  Last inputs: {string.Join(", ", monkey.Recent)}");
        Console.WriteLine($"  {failure.GetBaseException()}");
        Guard.Run(() => Console.WriteLine($"  Picture: {game.Screenshot($"monkey-{seed}")}"));
        Guard.Run(game.Dispose);
    }

    /// <summary>Accounts that make the game ask which one to keep.</summary>
    private void AddRivalAccounts(StandInServer server)
    {
        // The two draws are independent, so 3 episodes in 16 with a server get both accounts, 1/4
        // * 3/4.
        if (_random.Next(4) == 0)
            server.Accounts.Add(ZelvikUtil.GetDeviceUniqueId());
        if (_random.Next(4) > 0)
            server.Accounts.Add("another device").FacebookId = SandboxSocialNetwork.AccountId;
    }

    private void ChangeMood(StandInServer server)
    {
        // Clears what is left of the last mood, so that faults do not pile up. Two moods in three
        // then have none, and the third scripts one to three, as the upper bound of Next is
        // exclusive.
        server.ClearScript();
        if (_random.Next(3) == 0)
            server.Script(StandInServer.AnyPath, _random.Pick(Faults), times: _random.Next(1, 4));
    }

    /// <summary>
    /// Returns null for a start without a save, once in ten. The mid-game level lies between 101
    /// and 730: chapter 3 and a draw of 12 give 312. It and the lesson are drawn before the case is
    /// chosen, even if the case uses neither.
    /// </summary>
    private Save? PickSave()
    {
        var chapter = _random.Next(1, 8);
        var midGame = Saves.AtLevel(chapter, chapter * 100 + _random.Next(1, 31));
        var (lesson, lessonLevel) = _random.Pick(Lessons);
        return _random.Next(10) switch
        {
            0 => null,
            1 => Saves.AtLevel(7, 730),
            2 => midGame.With(player => player.UserCurrency.Neuron = 0) with { Lives = _random.Next(2) },
            3 or 4 => Saves.AtLevel(1, _random.Next(105, 120)),
            5 or 6 => Saves.AtLevel(lessonLevel / 100, lessonLevel).With(player => player.CurrentTutorialStep = lesson),
            _ => midGame.With(player => player.UserCurrency.Neuron = 5000),
        };
    }

    /// <summary>
    /// With a server the game is always online, and the short circuit then skips that draw. The
    /// members draw in the order written, so moving one changes the episode of a seed.
    /// </summary>
    private GameOptions PickOptions(StandInServer? server) => new()
    {
        Seed = seed,
        Platform = _random.Pick(Enum.GetValues<Platform>()),
        IsOnline = server is not null || _random.Next(2) == 0,
        Settings = new LaunchSettings
        {
            Server = server?.Url ?? "",
            FilesServer = server?.Url ?? "",
            Sandbox = _random.Next(2) == 0,
            Debug = _random.Next(5) == 0,
        },
    };
}
