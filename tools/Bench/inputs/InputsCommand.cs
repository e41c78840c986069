using System.Collections.Concurrent;
using System.CommandLine;

namespace Bench;

/// <summary>
/// Starts the game on one mutated input after another. The trials run in child processes, so that one which spins for ever
/// or takes its process down is reported like any other.
/// </summary>
internal static class InputsCommand
{
    private const string Passed = "passed";
    private const string Failed = "failed";

    public static Command Create()
    {
        var count = new Option<int>("--count") { DefaultValueFactory = _ => 10_000, Description = "How many inputs to try" };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1, Description = "The first input; the rest count up" };
        var jobs = new Option<int>("--jobs") { DefaultValueFactory = _ => 4, Description = "How many processes to run at once" };
        var work = new Option<bool>("--work") { Hidden = true };
        var command = new Command("inputs", "Mutated saves, data files and server replies") { count, seed, jobs, work };
        command.SetAction(result =>
        {
            var seeds = Enumerable.Range(result.GetValue(seed), result.GetValue(count)).ToArray();
            return result.GetValue(work) ? Work(seeds) : Run(seeds, result.GetValue(jobs));
        });
        return command;
    }

    private static int Run(int[] seeds, int jobs)
    {
        var failures = new ConcurrentBag<int>();
        var shares = seeds.Chunk(Math.Max(1, (seeds.Length + jobs - 1) / jobs));
        Task.WaitAll(shares.Select(share => Task.Run(() => Oversee(new(share), failures))));

        foreach (var kind in seeds.GroupBy(seed => Trial.For(seed).Kind))
            Console.WriteLine($"{kind.Key,-16}{kind.Count(),8} tried{kind.Count(failures.Contains),6} failed");
        Console.WriteLine($"{seeds.Length} inputs from seed {seeds.FirstOrDefault()}: {failures.Count} failed.");
        return failures.IsEmpty ? 0 : 1;
    }

    /// <summary>A failure may leave anything behind in its process, so a new one takes over from the next seed.</summary>
    private static void Oversee(Queue<int> seeds, ConcurrentBag<int> failures)
    {
        while (seeds.Count > 0)
        {
            using var worker = new Child("inputs", "--work", "--seed", seeds.Peek(), "--count", seeds.Count);
            while (seeds.TryDequeue(out var seed))
            {
                if (FindFault(worker) is not { } report)
                    continue;

                failures.Add(seed);
                Console.WriteLine($"FAILED: inputs --seed {seed} --count 1\n  {string.Join("\n  ", report)}");
                break;
            }
        }
    }

    /// <summary>Reads the lines of one trial, and returns them unless it passed.</summary>
    private static List<string>? FindFault(Child worker)
    {
        var report = new List<string>();
        try
        {
            while (worker.ReadLine() is { } line)
            {
                if (line is Passed or Failed)
                    return line is Passed ? null : report;
                report.Add(line);
            }

            return [.. report, "The process died"];
        }
        catch (TimeoutException hang)
        {
            return [.. report, hang.Message];
        }
    }

    private static int Work(int[] seeds)
    {
        var veteran = new Veteran();
        foreach (var seed in seeds)
        {
            var hasPassed = Trial.For(seed).Run(veteran);
            Console.WriteLine(hasPassed ? Passed : Failed);
            if (!hasPassed)
                return 1;
        }

        return 0;
    }
}
