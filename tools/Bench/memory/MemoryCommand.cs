/*
 * Holds three figures to budgets: the growth of this process's live heap over the campaign, its
 * peak resident memory, and the peak of the real executable up to its menu. Run plays all levels,
 * reads its own peak and only then starts the executable, which is a separate process. The exit
 * code is 0 if all three budgets hold, and 1 otherwise.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Bench;

/// <summary>
/// Reports the memory of the real executable on the menu, and of this process while it plays every level in a window.
/// </summary>
internal static class MemoryCommand
{
    private const double Megabyte = 1_000_000;
    private const double ResidentMegabytes = 200;
    private const double HeapGrowthPercent = 10;
    private const int FirstLevels = 10;

    private static readonly TimeSpan TimeOnMenu = TimeSpan.FromSeconds(3);

    public static Command Create()
    {
        // With 10, the levels begun after 0, 10 or 20 wins are drawn in full, and the others only
        // at each tenth frame; 1 draws everything.
        var drawEvery = new Option<int>("--draw-every")
        {
            DefaultValueFactory = _ => 10,
            HelpName = "N",
            Description = "Draw every frame of one level in N, and one frame in N of the others",
        };
        var command = new Command("memory", "Resident memory, and the heap's growth over all levels; needs a display")
        {
            drawEvery,
        };
        command.SetAction(given => Run(given.GetValue(drawEvery)));
        return command;
    }

    private static int Run(int drawEvery)
    {
        var (early, late, levels) = PlayEveryLevel(drawEvery);
        // Read after the playthrough, since a peak covers only what the process has done so far.
        var playing = Resident.Peak(Process.GetCurrentProcess()) / Megabyte;
        var onMenu = MeasureExecutable();

        Budget.PrintHeading();
        Budget.Note($"live heap after {FirstLevels} levels, MB", early);
        Budget.Note($"live heap after {levels} levels, MB", late);
        // The single & runs every check even after one has failed, where && would skip the rest. A
        // heap that goes from 50 to 54 MB has grown by 100 * (54 / 50 - 1) = 8 %, which is within
        // 10.
        var areWithinBudget = Budget.Check("growth of the live heap, %", 100 * (late / early - 1), HeapGrowthPercent)
            & Budget.Check("peak resident, the executable up to its menu, MB", onMenu, ResidentMegabytes)
            & Budget.Check("peak resident, every level with the harness, MB", playing, ResidentMegabytes);
        return areWithinBudget ? 0 : 1;
    }

    private static double MeasureExecutable()
    {
        using var game = new RealGame(Saves.AtLevel(2, 204), "--renderer", "software");
        game.WaitFor(RealGame.SplashGoneLine);
        Thread.Sleep(TimeOnMenu);
        return game.PeakResidentBytes / Megabyte;
    }

    private static (double Early, double Late, int Levels) PlayEveryLevel(int drawEvery)
    {
        using var playthrough = new Playthrough(drawEvery);
        var early = 0.0;
        while (playthrough.WinNextLevel())
        {
            // WinNextLevel has already counted its win, so this holds once, right after the tenth.
            if (playthrough.LevelsWon == FirstLevels)
                early = LiveHeap();
        }

        // The late heap is measured before the playthrough is disposed, so both figures include
        // the running game.
        return (early, LiveHeap(), playthrough.LevelsWon);
    }

    /// <summary>
    /// The forced full collection keeps garbage that merely awaits collection from passing for
    /// growth.
    /// </summary>
    private static double LiveHeap() => GC.GetTotalMemory(forceFullCollection: true) / Megabyte;
}
