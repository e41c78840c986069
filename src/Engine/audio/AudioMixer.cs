using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// Synthesises and mixes whatever is playing. A host with a sound device binds one in the shared container and calls
/// <see cref="Read"/> on its audio thread; without one, sources keep time and nothing is synthesised.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    internal const int BlockFrames = 64;
    internal const double BlockSeconds = (double)BlockFrames / SampleRate;

    // Above the knee the mix is bent towards the ceiling, so a pile of sounds thickens instead of crackling.
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private readonly ConcurrentQueue<Playback> _starting = new();
    private readonly List<Playback> _playing = [];
    private readonly MixBuses _buses = new();
    private readonly Reverb _reverb = new();
    private readonly Echo _echo = new();
    private int _framesRead = BlockFrames;

    /// <summary>Safe on any thread.</summary>
    public void Start(Playback playback) => _starting.Enqueue(playback);

    /// <summary>Fills the buffer with the next frames, left and right in turn. For one thread only.</summary>
    public void Read(Span<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Channels)
        {
            if (_framesRead == BlockFrames)
                MixBlock();

            samples[i] = Limit(_buses.Left[_framesRead]);
            samples[i + 1] = Limit(_buses.Right[_framesRead]);
            _framesRead++;
        }
    }

    private void MixBlock()
    {
        while (_starting.TryDequeue(out var playback))
            _playing.Add(playback);

        _buses.Clear();
        for (var i = _playing.Count - 1; i >= 0; i--)
        {
            if (!_playing[i].Render(_buses))
                _playing.RemoveAt(i);
        }

        _echo.Process(_buses);
        _reverb.Process(_buses);
        _framesRead = 0;
    }

    private static float Limit(float sample)
    {
        const float Room = Ceiling - Knee;
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
    }
}
