/*
 * Builds the monkey command, whose action plays consecutively seeded episodes against one shared
 * tally of visits and turns failed episodes and unreached screens into the exit code.
 */
using System.CommandLine;

namespace Bench;

/// <summary>Plays seeded episodes of random input until enough inputs have been sent, and says what they reached.</summary>
internal static class MonkeyCommand
{
    /// <summary>A shorter run is not expected to find its way to every screen.</summary>
    private const int InputsThatReachEverything = 1_000_000;

    public static Command Create()
    {
        var inputs = new Option<int>("--inputs")
        {
            DefaultValueFactory = _ => 1_000_000,
            Description = "How many inputs to send",
        };
        var seed = new Option<int>("--seed")
        {
            DefaultValueFactory = _ => 1,
            Description = "The first episode; the next ones count up",
        };
        var command = new Command("monkey", "Random clicks, drags, keys, pauses and clock jumps") { inputs, seed };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(inputs)));
        return command;
    }

    private static int Run(int firstSeed, int inputs)
    {
        var visits = new Visits();
        // Rounds up to whole episodes, so more inputs may be sent than asked for: at 100 an
        // episode, 250 would give (250 + 99) / 100 = 3.
        var episodes = (inputs + Episode.Inputs - 1) / Episode.Inputs;
        // Count is what plays the episodes, one after another, so the tally is complete before it
        // is printed.
        var failures = Enumerable.Range(firstSeed, episodes).Count(seed => !new Episode(seed, visits).Play());

        visits.Print();
        // A shorter run lists nothing as missed, so only failed episodes make it return 1.
        var missed = inputs >= InputsThatReachEverything ? visits.Missed : [];
        if (missed.Count > 0)
            Console.WriteLine($"Never reached: {string.Join(", ", missed)}");
        Console.WriteLine($"{episodes * Episode.Inputs} inputs in {episodes} episodes from seed {firstSeed}: {failures} failed.");
        return failures + missed.Count == 0 ? 0 : 1;
    }
}
