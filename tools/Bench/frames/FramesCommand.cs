using System.CommandLine;
using SkiaSharp;

namespace Bench;

/// <summary>Reports what a frame of each scene costs in software, beside the reference frame.</summary>
internal static class FramesCommand
{
    // Long enough for the rasters to settle and for the JIT to finish optimising.
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 600;

    public static Command Create()
    {
        var scenes = new Argument<string[]>("scene") { Description = "The scenes to measure [default: all]" };
        scenes.AcceptOnlyFromAmong([.. FrameScene.All.Select(scene => scene.Name)]);
        var pictures = new Option<DirectoryInfo>("--pictures") { HelpName = "DIR", Description = "Save what was drawn as PNG files" };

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

        Console.WriteLine($"Medians of {MeasuredFrames} frames, in milliseconds.");
        Console.WriteLine($"{"scene",-14}{"update",8}{"draw",8}{"draw p99",10}{"reference",11}{"ratio",7}{"bytes",9}");
        foreach (var scene in FrameScene.All.Where(scene => names.Length == 0 || names.Contains(scene.Name)))
            areWithinBudget &= Report(scene, Measure(scene, () => reference.Draw(referenceCanvas), pictures));

        SavePicture(referenceSurface, "reference", pictures);
        return areWithinBudget ? 0 : 1;
    }

    private static FrameCosts Measure(FrameScene scene, Action drawReference, DirectoryInfo? pictures)
    {
        using var stage = scene.Open();
        using var surface = SKSurface.Create(ReferenceFrame.Pixels);
        FrameCosts.Measure(stage, surface.Canvas, drawReference, WarmUpFrames);
        var costs = FrameCosts.Measure(stage, surface.Canvas, drawReference, MeasuredFrames);
        SavePicture(surface, scene.Name, pictures);
        return costs;
    }

    /// <returns>Whether the scene kept to its budget.</returns>
    private static bool Report(FrameScene scene, FrameCosts costs)
    {
        var isOver = scene.Budget is { } budget && (costs.Ratio > budget || (scene.IsIdle && costs.BytesEachFrame > 0));
        Console.WriteLine(
            $"{scene.Name,-14}{costs.Update.MedianMilliseconds,8:F3}{costs.Draw.MedianMilliseconds,8:F3}{costs.Draw.Percentile(99),10:F3}"
            + $"{costs.Reference.MedianMilliseconds,11:F3}{costs.Ratio,7:F2}{costs.BytesEachFrame,9:0.##}"
            + (isOver ? $"  over its budget of {scene.Budget}{(scene.IsIdle ? " and 0 bytes" : "")}" : ""));
        return !isOver;
    }

    private static void SavePicture(SKSurface surface, string name, DirectoryInfo? folder)
    {
        if (folder is null)
            return;

        folder.Create();
        using var image = surface.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(Path.Combine(folder.FullName, $"{name}.png"), png.AsSpan());
    }
}
