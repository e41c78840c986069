namespace Harness;

/// <summary>A stretch of the mixer's left channel, measured in the ways that tests of sound need.</summary>
public sealed record Recording(float[] Left)
{
    public float Peak => Left.Max(Math.Abs);

    /// <summary>The average level, in decibels below full scale.</summary>
    public float Loudness => 10 * MathF.Log10(Left.Average(sample => sample * sample));

    /// <summary>The largest step from one sample to the next: a click stands out in it.</summary>
    public float LargestJump => Left.Zip(Left.Skip(1), (first, second) => Math.Abs(second - first)).Max();

    public int Cycles => Left.Zip(Left.Skip(1)).Count(pair => pair is ( <= 0, > 0));

    public static Recording Of(AudioMixer mixer, float seconds)
    {
        var left = new float[(int)(seconds * AudioMixer.SampleRate)];
        var samples = new float[left.Length * AudioMixer.Channels];
        mixer.Read(samples);
        for (var i = 0; i < left.Length; i++)
            left[i] = samples[i * AudioMixer.Channels];
        return new Recording(left);
    }
}
