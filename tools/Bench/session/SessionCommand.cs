/*
 * Starts the real game with a script of steps, lets it record its own frames, and judges the
 * records against fixed budgets. For each size, Run plays the sessions one by one through Play,
 * measures a plain reference frame and passes both to Report. Report takes frame figures from the
 * best complete session, but memory and idle load from the median of them all. BestTrips links
 * each recorded trip to the script by step number, so the script played and the script reported on
 * must be the same.
 */
using System.CommandLine;
using Desktop;
using SkiaSharp;

namespace Bench;

/// <summary>
/// Plays a new player's session in the real window at each size, from the game's own record of every frame, and holds
/// the frames, the memory, the idle processor and the trips to their budgets.
/// </summary>
internal static class SessionCommand
{
    /// <summary>
    /// About 16.67 ms, one frame at 60 a second; the count of slow frames is taken against this.
    /// </summary>
    private const double FrameBudgetMilliseconds = 1000.0 / 60;
    /// <summary>
    /// How many times the median the worst frame may take. With a median of 2 ms, a worst frame of
    /// 7 ms is 3.5 and keeps to it, while 9 ms is 4.5 and does not.
    /// </summary>
    private const double MedianMultipleBudget = 4;
    private const double ResidentMegabytes = 200;
    private const double IdlePercentBudget = 5;
    /// <summary>
    /// The decimal megabyte, so the memory budget is 200,000,000 bytes.
    /// </summary>
    private const double Megabyte = 1_000_000;
    private const int WorstShown = 10;
    private const int ReferenceFrames = 600;

    /// <summary>
    /// The limit for one whole session, not for a step of it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(6);

    public static Command Create()
    {
        var sizes = new Option<string[]>("--size")
        {
            DefaultValueFactory = _ => ["540x960", "1080x1920"],
            HelpName = "WxH",
            AllowMultipleArgumentsPerToken = true,
            Description = "The window sizes to play at",
        };
        var runs = new Option<int>("--runs")
        {
            DefaultValueFactory = _ => 3,
            Description = "Sessions at each size; the best run's frames and trips count, as the machine may be shared",
        };
        var isShort = new Option<bool>("--short") { Description = "Only sign up, win the lessons and idle on the Play page" };
        var reportOnly = new Option<bool>("--report-only")
        {
            Description = "Fail only when a session cannot be played, not when it misses a budget",
        };
        var keep = new Option<DirectoryInfo>("--keep")
        {
            HelpName = "DIR",
            Description = "Keep each session's script, frame record and log in a folder of its own here",
        };
        var command = new Command(
            "session", "Frames, memory, idle processor and trips of a new player's session in the real window; needs a display")
        {
            sizes, runs, isShort, reportOnly, keep,
        };
        // A count of runs below one is raised to one, so there is always a session to judge.
        command.SetAction(given => Run(
            [.. given.GetValue(sizes)!.Select(WindowSize.Parse)],
            Math.Max(1, given.GetValue(runs)),
            given.GetValue(isShort),
            given.GetValue(reportOnly),
            given.GetValue(keep)));
        return command;
    }

    /// <summary>
    /// Returns 0 only if every session was played to its end and, unless only a report was asked
    /// for, every budget was met.
    /// </summary>
    private static int Run(WindowSize[] sizes, int runs, bool isShort, bool reportOnly, DirectoryInfo? keep)
    {
        var script = SessionScript.Steps(isShort);
        var (isPlayable, isWithinBudget) = (true, true);
        foreach (var size in sizes)
        {
            var records = new List<SessionRecord>();
            for (var run = 0; run < runs; run++)
            {
                var record = Play(size, script, keep is null ? null : Path.Combine(keep.FullName, $"{size}-{run + 1}"));
                Console.WriteLine(
                    $"{size} run {run + 1}: {record.Frames.Count} frames, median {record.Median:F2} ms, "
                    + $"over 16.7 ms {record.CountOver(FrameBudgetMilliseconds)}, worst {record.Worst:F1} ms, {record.Outcome}");
                records.Add(record);
            }

            // Every game of this size has exited by now, so none competes with the reference draws
            // for the processor.
            var reference = MeasureReference(size);
            // One broken session among three fails the command, even with --report-only, although
            // Report still judges the other two.
            isPlayable &= records.All(record => record.IsComplete);
            // The compound assignment always calls Report, so later sizes are printed even after
            // an earlier one has missed a budget.
            isWithinBudget &= Report(size, records, reference, script);
        }

        return isPlayable && (isWithinBudget || reportOnly) ? 0 : 1;
    }

    /// <summary>
    /// Plays one session in a temporary folder and returns its record. A session that runs out of
    /// time or writes no record throws, and Run does not catch it, so the remaining sessions are
    /// not played.
    /// </summary>
    private static SessionRecord Play(WindowSize size, IReadOnlyList<ScriptStep> script, string? keptIn)
    {
        var folder = Directory.CreateTempSubdirectory("zelvik-session-").FullName;
        try
        {
            var (scriptFile, framesFile) = (Path.Combine(folder, "script"), Path.Combine(folder, "frames"));
            File.WriteAllLines(scriptFile, script.Select(step => step.Line));
            // The block ends before the record is read, so the game has been disposed of by then.
            using (var game = new RealGame(
                save: null, size, "--renderer", "software", "--record-frames", framesFile, "--script", scriptFile))
            {
                var hasEnded = game.WaitForExit(Patience);
                // Copied before the timeout is thrown, so that a stuck session leaves its script,
                // frames and log to look at.
                if (keptIn is not null)
                    Keep(keptIn, scriptFile, framesFile, Path.Combine(game.DataFolder, "zelvik.log"));
                if (!hasEnded)
                    throw new TimeoutException($"The session at {size} did not end within {Patience.TotalMinutes} minutes.");
            }

            return File.Exists(framesFile)
                ? SessionRecord.Read(framesFile)
                : throw new InvalidOperationException($"The game wrote no record at {size}. It needs a display: try xvfb-run.");
        }
        finally
        {
            // Runs after the record has been read into memory, and also when the session failed.
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Keep(string folder, params string[] files)
    {
        Directory.CreateDirectory(folder);
        // Files that were never written are passed over, as after an early crash. Those of an
        // earlier command with the same folder are replaced.
        foreach (var file in files.Where(File.Exists))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);
    }

    /// <summary>The least that a frame can cost at this size, in milliseconds: the median of the reference's draws.</summary>
    private static double MeasureReference(WindowSize size)
    {
        var pixels = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var reference = new ReferenceFrame(pixels);
        using var surface = SKSurface.Create(pixels);
        var meter = new Meter();
        for (var frame = 0; frame < ReferenceFrames; frame++)
            meter.Measure(() => reference.Draw(surface.Canvas));
        return meter.MedianMilliseconds;
    }

    /// <returns>Whether the size kept to every budget.</returns>
    private static bool Report(WindowSize size, List<SessionRecord> records, double reference, IReadOnlyList<ScriptStep> script)
    {
        // A session cut short would have fewer frames and trips, and could look better than it
        // was, so only complete ones are compared.
        var complete = records.Where(record => record.IsComplete).ToList();
        if (complete.Count == 0)
        {
            Console.WriteLine($"{size}: no session was played to its end.");
            return false;
        }

        // The tuple compares the count of slow frames first and the worst frame only on a tie: 2
        // slow frames with a worst of 30 ms beat 3 with a worst of 20 ms.
        var best = complete.MinBy(record => (record.CountOver(FrameBudgetMilliseconds), record.Worst))!;
        var peak = Median(complete.Select(record => record.PeakBytes / Megabyte));
        // The multiplication binds before the ??, so a session without an idle share gives NaN.
        // NaN sorts below every number: NaN, 3 and 4 have the median 3.
        var idle = Median(complete.Select(record => 100 * record.IdleShare ?? double.NaN));

        Console.WriteLine();
        Console.WriteLine($"{size}, the best of {complete.Count} sessions; reference frame {reference:F2} ms");
        if (best.First is { } first)
            Console.WriteLine($"  the first frame, which the budgets leave out: {first.Milliseconds:F2} ms");
        Console.WriteLine($"  {"ms",9}{"gen2",6}  step, and what was on screen");
        foreach (var frame in best.WorstFrames(WorstShown))
            Console.WriteLine($"  {frame.Milliseconds,9:F2}{frame.Collections2,6}  {frame.Step}; {frame.Scenery}");

        Budget.PrintHeading();
        Budget.Note("median frame, ms", best.Median);
        Budget.Note("99th percentile, ms", best.Percentile99);
        Budget.Note("median frame, in reference frames", best.Median / reference);
        Budget.Note("frames over 33 ms", best.CountOver(2 * FrameBudgetMilliseconds));
        // Joined with & rather than &&, so that every check runs and prints its row even after one
        // has failed.
        var isWithinBudget = Budget.Check("frames over 16.7 ms", best.CountOver(FrameBudgetMilliseconds), 0)
            & Budget.Check("worst frame, in median frames", best.Worst / best.Median, MedianMultipleBudget)
            & Budget.Check("peak resident, MB (median of the runs)", peak, ResidentMegabytes)
            & Budget.Check("idle Play page, % of a core (median of the runs)", idle, IdlePercentBudget);

        foreach (var (kind, taken) in BestTrips(complete, script))
        {
            // The limit for a trip is its designed length plus a fixed slack, not one figure for
            // all kinds.
            var prescribed = Trips.Prescribed(kind);
            isWithinBudget &= Budget.Check(
                $"{Trips.Describe(kind)}, s (designed {prescribed:F2})", taken, prescribed + Trips.SlackSeconds);
        }

        return isWithinBudget;
    }

    /// <summary>For each kind, the slowest of its trips in a session, and of those the quickest over the sessions.</summary>
    private static IEnumerable<(TripKind Kind, double Seconds)> BestTrips(List<SessionRecord> records, IReadOnlyList<ScriptStep> script)
    {
        // Steps that are no trip have null here, and OfType drops them.
        var kinds = script.Select(step => step.Trip).OfType<TripKind>().Distinct();
        foreach (var kind in kinds)
        {
            // Recorded steps count from one, hence the subtraction; step 3 is script[2]. A session
            // without a trip of this kind yields NaN, as Max throws on an empty sequence of
            // numbers.
            var slowest = records.Select(record => record.Trips
                .Where(trip => trip.Step - 1 < script.Count && script[trip.Step - 1].Trip == kind)
                .Select(trip => trip.Seconds)
                .DefaultIfEmpty(double.NaN)
                .Max());
            // Slowest trips of 1.5 s and 1.4 s in two sessions give 1.4. Min returns NaN if any
            // session gave NaN, so one missing trip shows in the result.
            yield return (kind, slowest.Min());
        }
    }

    /// <summary>
    /// Takes the lower of the two middle figures when their number is even: of 1, 2, 3 and 4 it
    /// returns 2. The sequence must not be empty, which Report ensures by returning early when no
    /// session is complete.
    /// </summary>
    private static double Median(IEnumerable<double> figures)
    {
        var sorted = figures.Order().ToList();
        return sorted[(sorted.Count - 1) / 2];
    }
}
