/*
 * Alternates two steps on one folder: PlayAndKill starts a child game, follows its output and
 * kills it, then CheckNextStart boots a game from a copy of the folder and compares what it finds.
 * Note turns the child's lines into the state that both steps share: the fingerprint last
 * confirmed, the one being written, whether the save is being opened, and the latest achievements
 * won. That state outlives each victim, as the folder does. The first exception ends the series as
 * one failure.
 */
using System.Diagnostics;
using System.Text.Json;
using Desktop;
using Game.Data;
using Game.Shell;
using static Bench.Failures;

namespace Bench;

/// <summary>
/// One data folder from its first start through a number of kills. The seed fixes the play and where each kill is aimed;
/// the instruction that it hits is up to the operating system.
/// </summary>
internal sealed class CrashSeries(int seed, CrashTally tally)
{
    public const int Length = 10;

    private const int MostLinesBeforeKill = 60;

    private readonly Random _random = new(seed);
    private readonly string _folder = Directory.CreateTempSubdirectory("zelvik-").FullName;
    /// <summary>
    /// Starts as the digest of an empty store, so that a kill before the first write has something
    /// to match.
    /// </summary>
    private string _saved = AnnouncingStore.Fingerprint(new MemoryPreferenceStore());
    private string? _saving;
    private bool _isOpening;
    private Achievements? _earned;
    /// <summary>
    /// Set only while a check is under way, so that a failure can picture and dispose the game;
    /// cleared after a good check, so that a later failure does not picture a disposed one.
    /// </summary>
    private HeadlessGame? _game;

    public void Run(int kills)
    {
        var run = 0;
        try
        {
            for (; run < kills; run++, tally.Kills++)
            {
                PlayAndKill(run);
                CheckNextStart(run + 1);
            }

            Directory.Delete(_folder, recursive: true);
        }
        catch (Exception failure)
        {
            tally.Failures++;
            // The seed and count replay the series up to the kill that failed: a fault when run is
            // 2 prints a count of 3.
            Console.WriteLine($"FAILED: crash --seed {seed} --count {run + 1}\n  {failure.GetBaseException()}");
            Console.WriteLine($"  {Picture(_game, $"crash-{seed}")}\n  The data folder is kept: {_folder}");
            Guard.Run(() => _game?.Dispose());
        }
    }

    /// <summary>Blind kills would nearly all fall between two writes, so many are aimed just after the start of one.</summary>
    private void PlayAndKill(int run)
    {
        // Two in ten kills come within 150 ms of the first line, while the save is being opened;
        // five come within half a millisecond of a later line, and three within 500 ms of one.
        var (lines, longestDelay) = _random.Next(10) switch
        {
            < 2 => (1, TimeSpan.FromMilliseconds(150)),
            < 7 => (_random.Next(2, MostLinesBeforeKill), TimeSpan.FromMilliseconds(0.5)),
            _ => (_random.Next(2, MostLinesBeforeKill), TimeSpan.FromMilliseconds(500)),
        };

        using var victim = new Child("crash", "--play", _folder, "--seed", seed, "--run", run);
        // After the chosen number of lines it reads on until an opening or a write is under way.
        // With 3 lines, "opening", "opened" and a "saving" line are enough; had the third been a
        // win, it would go on to the next write.
        while ((lines-- > 0 || !(_isOpening || _saving is not null)) && victim.ReadLine() is { } line)
            Note(line);

        // Sleeping is too coarse for a write that takes a millisecond.
        var (start, delay) = (Stopwatch.GetTimestamp(), longestDelay * _random.NextDouble());
        while (Stopwatch.GetElapsedTime(start) < delay)
            Thread.Yield();

        Require(victim.Kill(), "The game stopped by itself");
        // Lines printed before the kill may still be unread, and a "saved" among them changes
        // which fingerprint is expected, so they are noted before the tally is made.
        while (victim.ReadLine() is { } line)
            Note(line);
        tally.WhileOpening += _isOpening ? 1 : 0;
        tally.WhileSaving += _saving is null ? 0 : 1;
    }

    private void Note(string line)
    {
        // Split in two at most, so that spaces inside the achievements' JSON do not break it up.
        switch (line.Split(' ', 2))
        {
            case [Victim.Opening or Victim.Opened]:
                _isOpening = line == Victim.Opening;
                break;
            case [AnnouncingStore.Saving, var fingerprint]:
                _saving = fingerprint;
                break;
            case [AnnouncingStore.Saved]:
                (_saved, _saving) = (_saving!, null);
                tally.Saves++;
                break;
            case [Victim.Won, var achievements]:
                _earned = JsonSerializer.Deserialize<Achievements>(achievements);
                tally.Wins++;
                break;
        }
    }

    /// <summary>On a copy, so that the next victim has to recover the folder itself, and can be killed doing so.</summary>
    private void CheckNextStart(int run)
    {
        var copy = Directory.CreateTempSubdirectory("zelvik-").FullName;
        foreach (var file in Directory.GetFiles(_folder))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));

        using (DataFolder.Claim(copy))
        using (var store = SqlitePreferenceStore.Open(copy))
        {
            // Taken before the game boots on this store and can change it.
            var found = AnnouncingStore.Fingerprint(store);
            var userData = store.TextOf(Constants.PlayerPrefKeys.USER_DATA_KEY);
            _game = HeadlessGame.Boot(save: null, Victim.OptionsFor(copy, store, run));
            new ScriptedPlayer(_game).ReachPlayPage();

            Require(Directory.GetFiles(copy, "*.corrupt-*").Length == 0, "A file was found damaged");
            Require(found == _saved || found == _saving, "The save is neither as it was before the last write nor as after it");
            CheckPlayer(_game.UserData, userData);
            // Counted before the next line clears the pending fingerprint. What was found becomes
            // the baseline for the next victim, which goes on from the same contents.
            tally.Landed += found == _saving ? 1 : 0;
            (_saved, _saving) = (found, null);
            _game.Dispose();
            _game = null;
        }

        Directory.Delete(copy, recursive: true);
    }

    private void CheckPlayer(UserData loaded, string? storedText)
    {
        var achievements = Achievements.Of(loaded);
        // Compared with the latest win that any victim of this series reported; before the first
        // there is nothing to hold it to.
        Require(_earned is null || achievements.Includes(_earned), $"{_earned} had been won, but {achievements} loaded");
        Require(
            storedText is null
                || (ZelvikDataHandler.TryParseUserData(storedText, out var stored) && Wealth(stored) == Wealth(loaded)),
            "The neurons and power-ups are not those that were saved");
    }

    /// <summary>
    /// Amounts in the dictionary's order, then the neurons: stocks of 2 and 1 with 500 neurons give
    /// "2 1 500".
    /// </summary>
    private static string Wealth(UserData player) =>
        string.Join(' ', player.UserPowerUpDict.Values.Select(stock => stock.PowerUpAmount).Append(player.UserCurrency.Neuron));
}
