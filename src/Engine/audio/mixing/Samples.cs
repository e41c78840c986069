namespace Engine;

/// <summary>Arithmetic on blocks of samples.</summary>
internal static class Samples
{
    private const float Silence = 1e-8f;

    public static void Add(Span<float> target, ReadOnlySpan<float> source, float gain)
    {
        // A block is a whole number of vectors on every processor.
        for (var i = 0; i < target.Length; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
    }

    public static void Ramp(Span<float> block, float fromGain, float toGain)
    {
        var step = (toGain - fromGain) / block.Length;
        for (var i = 0; i < block.Length; i++)
            block[i] *= fromGain + step * i;
    }

    /// <summary>Ends a decaying feedback loop before it reaches the tiny numbers on which processors crawl.</summary>
    public static float Flush(float sample) => Math.Abs(sample) < Silence ? 0 : sample;
}
