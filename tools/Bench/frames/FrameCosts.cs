using SkiaSharp;

namespace Bench;

/// <summary>What a stage's frames cost, and what the reference frame cost meanwhile.</summary>
internal sealed class FrameCosts
{
    public Meter Update { get; } = new();

    public Meter Draw { get; } = new();

    public Meter Reference { get; } = new();

    /// <summary>The update and the drawing of each frame together.</summary>
    public Meter Whole { get; } = new();

    public double MedianRatio => Whole.MedianMilliseconds / Reference.MedianMilliseconds;

    public double SlowRatio => Whole.Percentile(99) / Reference.MedianMilliseconds;

    /// <summary>The same for the reference, whose work never varies: how much of a slow frame is the machine's doing.</summary>
    public double Noise => Reference.Percentile(99) / Reference.MedianMilliseconds;

    /// <summary>All that was allocated in the frames in which no text changed.</summary>
    public long IdleBytes { get; private set; }

    /// <summary>The two take turns frame by frame, so that whatever else the machine is doing slows both alike.</summary>
    public static FrameCosts Measure(Stage stage, SKCanvas canvas, RetainedFrame? retained, Action drawReference, int frames)
    {
        var costs = new FrameCosts();
        Action update = stage.Runtime.Tick;
        Action draw = () => stage.Runtime.Draw(canvas, ReferenceFrame.Pixels.Width, ReferenceFrame.Pixels.Height, retained);
        var texts = stage.Texts.ToList();
        for (var frame = 0; frame < frames; frame++)
        {
            stage.Time.Advance(Stage.FrameLength);
            costs.Whole.Add(costs.Update.Measure(update) + costs.Draw.Measure(draw));
            costs.Reference.Measure(drawReference);

            var bytes = costs.Update.LastBytes + costs.Draw.LastBytes;
            if (bytes == 0)
                continue;

            var textsBefore = texts;
            texts = [.. stage.Texts];
            costs.IdleBytes += texts.SequenceEqual(textsBefore) ? bytes : 0;
        }

        return costs;
    }
}
