/*
 * Feeds two delay lines crosswise, one block at a time, and adds their output to the mix.
 */
namespace Engine;

/// <summary>Repeats that bounce from left to right, each softer and duller than the last.</summary>
internal sealed class Echo
{
    /// <summary>
    /// 18,000 frames, or 0.375 seconds.
    /// </summary>
    private const int DelayFrames = AudioMixer.SampleRate * 3 / 8;
    private const float Feedback = 0.45f;
    private const float Brightness = 0.35f;

    private readonly DelayLine _left = new(DelayFrames, Brightness);
    private readonly DelayLine _right = new(DelayFrames, Brightness);

    public void Process(MixBuses buses)
    {
        for (var frame = 0; frame < AudioMixer.BlockFrames; frame++)
        {
            // Both outputs are read before either push, which moves its line on. A sound returns
            // left after 0.375 seconds, right after 0.75 at 0.45 of that, before dulling.
            var (left, right) = (_left.Output, _right.Output);
            _left.Push(buses.Echo[frame] + Feedback * right);
            _right.Push(Feedback * left);
            buses.Left[frame] += left;
            buses.Right[frame] += right;
        }
    }
}
