/*
 * Plays two roles with one command. Given the hidden folder option, the process is the victim and
 * plays until it is killed; otherwise it is the parent, which runs one CrashSeries after another
 * into a shared tally, prints the totals and returns 1 if anything failed.
 */
using System.CommandLine;

namespace Bench;

/// <summary>Kills a playing game again and again, and checks that each next start finds all that was saved.</summary>
internal static class CrashCommand
{
    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 200, Description = "How many kills" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The first series of kills" };
        var play = new Option<string>("--play") { Hidden = true };
        var run = new Option<int>("--run") { Hidden = true };
        var command = new Command("crash", "Kills the game while it plays and saves") { count, seed, play, run };
        command.SetAction(result => result.GetValue(play) is { } folder
            ? Victim.Play(folder, result.GetValue(seed), result.GetValue(run))
            : Run(result.GetValue(seed), result.GetValue(count)));
        return command;
    }

    private static int Run(int firstSeed, int count)
    {
        var tally = new CrashTally();
        // A series adds one for each kill that went well and at most one failure, which ends it,
        // so the next seed takes up what is left. From seed 1, a count of 25 without failures runs
        // 10, 10 and 5 kills.
        for (var seed = firstSeed; tally.Kills + tally.Failures < count; seed++)
            new CrashSeries(seed, tally).Run(Math.Min(CrashSeries.Length, count - tally.Kills - tally.Failures));

        Console.WriteLine($"{tally.Saves} saves and {tally.Wins} won levels.");
        Console.WriteLine($"{tally.WhileOpening} kills while the save was being opened.");
        Console.WriteLine($"{tally.WhileSaving} kills inside a write, of which {tally.Landed} had reached the disk.");
        Console.WriteLine($"{tally.Kills + tally.Failures} kills from seed {firstSeed}: {tally.Failures} failed.");
        return tally.Failures == 0 ? 0 : 1;
    }
}
