using System.Text.Json;
using Desktop;
using Game;
using Game.Level;

namespace Bench;

/// <summary>The child process: plays the real game on the real save until it is killed, and says what it is doing.</summary>
internal static class Victim
{
    public const string Opening = "opening";
    public const string Opened = "opened";
    public const string Won = "won";

    /// <summary>Long enough for the lives and the rewards to come back.</summary>
    private static readonly TimeSpan TimeBetweenRuns = TimeSpan.FromHours(13);

    public static GameOptions OptionsFor(string folder, IPreferenceStore store, int run) => new()
    {
        Seed = run,
        Store = store,
        DataFolder = folder,
        StartsAt = new GameOptions().StartsAt + TimeBetweenRuns * run,
        Settings = new LaunchSettings { Sandbox = true },
    };

    public static int Play(string path, int seed, int run)
    {
        Console.WriteLine(Opening);
        using var folder = DataFolder.Claim(path);
        using var store = SqlitePreferenceStore.Open(folder.FullPath);
        Console.WriteLine(Opened);

        // Every other series is a new player's. The others skip the lessons, as soon as a run lives long enough to save that.
        var save = seed % 2 == 0 && store.Load().Count == 0 ? Saves.AtLevel(2, 201) : null;
        var game = HeadlessGame.Boot(save, OptionsFor(path, new AnnouncingStore(store), run));

        // As in the real game, play goes on while the disk writes.
        game.WaitsForDisk = false;
        // A win counts once the disk holds it, as the success popup waits for that.
        LevelController.LevelFinished += (_, _, _, _, _, _) =>
        {
            var won = JsonSerializer.Serialize(Achievements.Of(game.UserData));
            Prefs.WhenSaved(_ => Console.WriteLine($"{Won} {won}"));
        };
        try
        {
            new ScriptedPlayer(game).ReturnToMenuAndStartALevel();
            var monkey = new Monkey(game, new Random(seed * CrashSeries.Length + run));
            while (true)
                monkey.Act();
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{failure.GetBaseException()}\n{Failures.Picture(game, $"crash-{seed}")}");
            return 1;
        }
    }
}
