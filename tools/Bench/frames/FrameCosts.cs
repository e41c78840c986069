using SkiaSharp;

namespace Bench;

/// <summary>What a stage's frames cost, and what the reference frame cost meanwhile.</summary>
internal sealed class FrameCosts
{
    public Meter Update { get; } = new();

    public Meter Draw { get; } = new();

    public Meter Reference { get; } = new();

    public double Ratio => (Update.MedianMilliseconds + Draw.MedianMilliseconds) / Reference.MedianMilliseconds;

    public double BytesEachFrame => Update.BytesEachRun + Draw.BytesEachRun;

    /// <summary>The two take turns frame by frame, so that whatever else the machine is doing slows both alike.</summary>
    public static FrameCosts Measure(Stage stage, SKCanvas canvas, Action drawReference, int frames)
    {
        var costs = new FrameCosts();
        Action update = stage.Runtime.Tick;
        Action draw = () => stage.Runtime.Draw(canvas, ReferenceFrame.Pixels.Width, ReferenceFrame.Pixels.Height);
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Time.Advance(Stage.FrameLength);
            costs.Update.Measure(update);
            costs.Draw.Measure(draw);
            costs.Reference.Measure(drawReference);
        }

        return costs;
    }
}
