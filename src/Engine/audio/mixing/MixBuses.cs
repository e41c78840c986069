namespace Engine;

/// <summary>One block of the mix: the two channels, and what is sent to the reverb and the echo.</summary>
internal sealed class MixBuses
{
    public float[] Left { get; } = new float[AudioMixer.BlockFrames];

    public float[] Right { get; } = new float[AudioMixer.BlockFrames];

    public float[] Reverb { get; } = new float[AudioMixer.BlockFrames];

    public float[] Echo { get; } = new float[AudioMixer.BlockFrames];

    public void Clear()
    {
        Array.Clear(Left);
        Array.Clear(Right);
        Array.Clear(Reverb);
        Array.Clear(Echo);
    }

    public void Add(ReadOnlySpan<float> left, ReadOnlySpan<float> right, float reverb, float echo)
    {
        Samples.Add(Left, left, 1);
        Samples.Add(Right, right, 1);
        Samples.Add(Reverb, left, reverb / 2);
        Samples.Add(Reverb, right, reverb / 2);
        Samples.Add(Echo, left, echo / 2);
        Samples.Add(Echo, right, echo / 2);
    }
}
