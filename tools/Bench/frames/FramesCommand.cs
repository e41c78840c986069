/*
 * Measures the chosen scenes one after another, each against a reference picture drawn in turn
 * with it, so that budgets are ratios and not milliseconds. Measure opens a stage, warms it up,
 * measures it and saves its last frame; Report prints the row and says whether the scene kept to
 * its budget. Run combines those answers into the exit code, 0 only if no scene missed.
 */
using System.CommandLine;
using SkiaSharp;

namespace Bench;

/// <summary>Reports what a frame of each scene costs in software, beside the reference frame.</summary>
internal static class FramesCommand
{
    // Long enough for the rasters to settle and for the JIT to finish optimising.
    private const int WarmUpFrames = 600;
    /// <summary>
    /// With this many, the 99th percentile is entry 1781 of the sorted times, counted from 0, so
    /// the 18 entries after it do not affect that figure.
    /// </summary>
    private const int MeasuredFrames = 1800;

    /// <summary>The most that the 99th percentile may cost, in reference frames.</summary>
    private const double SlowBudget = 4;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "The scenes to measure [default: all]" };
        // An unknown name is refused while parsing, so it cannot end up as a run that measures
        // nothing and passes.
        scenes.AcceptOnlyFromAmong([.. FrameScene.All.Select(scene => scene.Name)]);
        var pictures = new Option<DirectoryInfo>("--pictures")
        {
            HelpName = "DIR",
            Description = "Save what was drawn as PNG files",
        };

        var command = new Command("frames", "Update time, draw time and allocation of a frame at 540 x 960") { scenes, pictures };
        command.SetAction(given => Run(given.GetValue(scenes) ?? [], given.GetValue(pictures)));
        return command;
    }

    private static int Run(string[] names, DirectoryInfo? pictures)
    {
        var reference = new ReferenceFrame();
        using var referenceSurface = SKSurface.Create(ReferenceFrame.Pixels);
        var referenceCanvas = referenceSurface.Canvas;
        var areWithinBudget = true;

        Console.WriteLine(
            $"{MeasuredFrames} frames: median milliseconds, then the median and the 99th percentile in reference frames.");
        Console.WriteLine("Noise is the reference's own 99th percentile; on a quiet machine it is little over 1.");
        Console.WriteLine("Bytes are the sum over the frames in which no text changed.");
        Console.WriteLine($"{"scene",-16}{"update",8}{"draw",8}{"reference",11}{"median",8}{"p99",7}{"noise",7}{"bytes",9}");
        // Filtering the full list keeps its order and runs a scene once even if it is named twice.
        // The &= evaluates its right side even after a miss, so the remaining scenes are still
        // measured and printed.
        foreach (var scene in FrameScene.All.Where(scene => names.Length == 0 || names.Contains(scene.Name)))
            areWithinBudget &= Report(scene, Measure(scene, () => reference.Draw(referenceCanvas), pictures));

        SavePicture(referenceSurface, "reference", pictures);
        return areWithinBudget ? 0 : 1;
    }

    private static FrameCosts Measure(FrameScene scene, Action drawReference, DirectoryInfo? pictures)
    {
        using var stage = scene.Open();
        using var surface = SKSurface.Create(ReferenceFrame.Pixels);
        var retained = scene.IsDrawnWhole ? null : new RetainedFrame();
        // The result is dropped: this pass only warms up. The measured pass must go on with the
        // same stage, surface and retained frame, or it would start cold again.
        FrameCosts.Measure(stage, surface.Canvas, retained, drawReference, WarmUpFrames);
        var costs = FrameCosts.Measure(stage, surface.Canvas, retained, drawReference, MeasuredFrames);
        SavePicture(surface, scene.Name, pictures);
        return costs;
    }

    /// <returns>Whether the scene kept to its budget.</returns>
    private static bool Report(FrameScene scene, FrameCosts costs)
    {
        // A ratio equal to its budget still passes: with a budget of 1.3, only more than 1.3 is a
        // miss. Bytes are printed for each scene but count against idle ones only.
        string?[] findings =
        [
            costs.MedianRatio > scene.Budget ? $"median over {scene.Budget}" : null,
            costs.SlowRatio > SlowBudget ? $"p99 over {SlowBudget}" : null,
            scene.IsIdle && costs.IdleBytes > 0 ? "allocates" : null,
        ];
        var misses = findings.OfType<string>().ToList();
        Console.WriteLine(
            $"{scene.Name,-16}{costs.Update.MedianMilliseconds,8:F3}{costs.Draw.MedianMilliseconds,8:F3}"
            + $"{costs.Reference.MedianMilliseconds,11:F3}{costs.MedianRatio,8:F2}{costs.SlowRatio,7:F2}{costs.Noise,7:F2}"
            + $"{costs.IdleBytes,9}  {string.Join(", ", misses)}");
        return misses.Count == 0;
    }

    private static void SavePicture(SKSurface surface, string name, DirectoryInfo? folder)
    {
        if (folder is null)
            return;

        // Does nothing if the folder exists, so each picture can call it; a picture of the same
        // name is overwritten.
        folder.Create();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png.AsSpan());
    }
}
