/*
 * Paints the same menu frame at a range of window heights, with the runtime switched between one
 * thread and bands, and prints what each way costs. Run warms up both ways at each size, then
 * alternates short rounds, so that a slow spell of the machine falls on both. Draw sets the mode,
 * paints the frames and adds their time to a Cost, and Run divides those sums by the number of
 * frames.
 */
using System.CommandLine;
using System.Diagnostics;
using SkiaSharp;

namespace Bench;

/// <summary>
/// What painting a whole frame costs on one thread and in bands side by side, at window sizes from small to large: where
/// bands begin to pay, in time and in processor time.
/// </summary>
internal static class BandsCommand
{
    private const int WarmUpFrames = 30;
    private const int Rounds = 12;
    private const int FramesInRound = 10;

    private static readonly int[] Heights = [480, 560, 640, 720, 800, 960, 1280, 1920];

    public static Command Create()
    {
        var command = new Command("bands", "Paint time and processor time of whole frames, on one thread and in bands");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        Console.WriteLine($"Whole frames of the menu with the start popup, {Rounds * FramesInRound} of each, taken by turns.");
        Console.WriteLine("Milliseconds a frame: the wall clock on one thread and in bands, then the processor time of each.");
        Console.WriteLine($"{"size",-11}{"pixels",9}{"one",8}{"bands",8}{"ratio",7}{"cpu one",9}{"cpu bands",11}");
        using var stage = MenuFrames.StartLevelPopup();
        stage.Run(2);
        foreach (var height in Heights)
        {
            // Portrait at 9 to 16, which comes out whole for the heights above: 560 gives 315.
            var width = height * 9 / 16;
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
            var (one, bands) = (new Cost(), new Cost());
            Draw(stage, surface, inBands: false, WarmUpFrames, null);
            Draw(stage, surface, inBands: true, WarmUpFrames, null);
            for (var round = 0; round < Rounds; round++)
            {
                Draw(stage, surface, inBands: false, FramesInRound, one);
                Draw(stage, surface, inBands: true, FramesInRound, bands);
            }

            var frames = Rounds * FramesInRound;
            // A ratio below 1 means that bands won by the clock: 4 ms on one thread and 3 ms in
            // bands print 0.75.
            Console.WriteLine(
                $"{$"{width}x{height}",-11}{width * height,9}{one.Wall / frames,8:F2}{bands.Wall / frames,8:F2}"
                + $"{bands.Wall / one.Wall,7:F2}{one.Processor / frames,9:F2}{bands.Processor / frames,11:F2}");
        }
        stage.Runtime.PaintsInBands = true;
        return 0;
    }

    private static void Draw(Stage stage, SKSurface surface, bool inBands, int frames, Cost? cost)
    {
        stage.Runtime.PaintsInBands = inBands;
        // Zero takes away the minimum size, so that the smallest windows are painted in bands too.
        stage.Runtime.FewestPixelsInBands = 0;
        var info = surface.Canvas.DeviceClipBounds;
        var process = Process.GetCurrentProcess();
        var (clock, processor) = (Stopwatch.StartNew(), process.TotalProcessorTime);
        for (var i = 0; i < frames; i++)
            stage.Runtime.Draw(surface.Canvas, info.Width, info.Height);
        if (cost is null)
            return;

        // Refresh drops what the Process object has cached, so that the total is read anew. It
        // sums the time of all threads, so in bands it can exceed the wall clock.
        process.Refresh();
        cost.Wall += clock.Elapsed.TotalMilliseconds;
        cost.Processor += (process.TotalProcessorTime - processor).TotalMilliseconds;
    }

    private sealed class Cost
    {
        public double Wall { get; set; }

        public double Processor { get; set; }
    }
}
