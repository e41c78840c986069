/*
 * Starts the game and a bare window in turns, a chosen number of times, and compares the medians
 * with two budgets. The game's run gives two times, to the splash's first frame and to the splash
 * being gone, while the bare window's run gives the yardstick for this machine. The first frame is
 * judged as a ratio to that yardstick, and the menu by what is left once its designed waits are
 * taken off.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Desktop;
using Game.Level;
using Game.UI;

namespace Bench;

/// <summary>Times the real executable from its launch, in turns with a program that only opens a window.</summary>
internal static class StartupCommand
{
    /// <summary>
    /// A limit in bare windows, not seconds: if the bare window takes 0.2 s, the splash's first
    /// frame may take 1 s.
    /// </summary>
    private const double FirstFrameRatio = 5;
    private const double MenuSlackSeconds = 1;

    /// <summary>The time that the splash stays by design: the menu's wait behind it, and its closing animation.</summary>
    private static double DesignedSeconds =>
        MainMenuUiController.OpeningDelay
        + RigData.Load(SplashLoadingView.RigName).FindClip(SplashLoadingView.EndAnimationName)!.Duration;

    public static Command Create()
    {
        var runs = new Option<int>("--runs")
        {
            DefaultValueFactory = _ => 7,
            Description = "How many starts to take the medians of",
        };
        var command = new Command("startup", "The time to the first frame and to the menu; needs a display") { runs };
        command.SetAction(given => Run(given.GetValue(runs)));
        return command;
    }

    private static int Run(int runs)
    {
        var (bare, firstFrame, menu) = (new Meter(), new Meter(), new Meter());
        for (var run = 0; run < runs; run++)
        {
            // The game is disposed before the bare window starts, so that the two do not run side
            // by side and slow each other.
            using (var game = new RealGame(Saves.AtLevel(2, 204), "--renderer", "software"))
            {
                firstFrame.Add(game.WaitFor(GameLoop.FirstFrameLine));
                menu.Add(game.WaitFor(RealGame.SplashGoneLine));
            }

            bare.Add(TimeBareWindow());
        }

        Console.WriteLine($"Medians of {runs} starts, counted from the launch.");
        Budget.PrintHeading();
        Budget.Note("bare window's first frame, s", Seconds(bare));
        Budget.Note("splash's first frame, s", Seconds(firstFrame));
        Budget.Note("menu takes input, s", Seconds(menu));
        var isFirstFrameQuick = Budget.Check(
            "splash's first frame, in bare windows", Seconds(firstFrame) / Seconds(bare), FirstFrameRatio);
        var isMenuQuick = Budget.Check(
            $"menu beyond the {DesignedSeconds:F1} s of waits and animation, s",
            Seconds(menu) - DesignedSeconds, MenuSlackSeconds);
        // Both budgets were checked above, before this line joins them, so a failure of the first
        // does not hide the second.
        return isFirstFrameQuick && isMenuQuick ? 0 : 1;
    }

    private static double Seconds(Meter meter) => meter.MedianMilliseconds / 1000;

    private static TimeSpan TimeBareWindow()
    {
        var launchedAt = DateTime.UtcNow;
        using var process = Process.Start(
            new ProcessStartInfo(RealGame.BuiltProgram("BareWindow", "BareWindow")) { RedirectStandardOutput = true })!;
        // The bare window must print nothing but a tick count in UTC, since the subtraction
        // ignores the kind of the two dates. Reading to the end also waits until the program
        // closes its output.
        return new DateTime(long.Parse(process.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture)) - launchedAt;
    }
}
