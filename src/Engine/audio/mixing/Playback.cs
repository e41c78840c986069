using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// One playing of a clip, and the only thing the two threads share: the main thread turns the controls, and the audio
/// thread follows them from its next block on. Nothing is reported back.
/// </summary>
public sealed class Playback(AudioClip clip, float startTime = 0)
{
    // The gain never jumps, which would click: it crosses its full range in this time.
    private const float SlewSeconds = 0.02f;
    private const float GainStep = (float)AudioMixer.BlockSeconds / SlewSeconds;

    private readonly Score _score = clip.Score;
    private readonly List<Voice> _voices = new(capacity: 48);
    private volatile float _volume = 1;
    private volatile float _pitch = 1;
    private volatile float _echo;
    private volatile bool _loop;
    private volatile bool _isStopped;
    private double _time = startTime;
    private int _nextNote;
    private float _gain;

    public float Volume { get => _volume; set => _volume = value; }

    /// <summary>Speed and pitch together, as with a tape.</summary>
    public float Pitch { get => _pitch; set => _pitch = value; }

    /// <summary>The share sent to the echo on top of the clip's own.</summary>
    public float Echo { get => _echo; set => _echo = value; }

    public bool Loop { get => _loop; set => _loop = value; }

    public void Stop() => _isStopped = true;

    /// <summary>Adds the next block to the mix. False once there is nothing more to hear.</summary>
    internal bool Render(MixBuses buses)
    {
        var (pitch, isStopped) = (_pitch, _isStopped);
        var fromGain = NextGain(isStopped ? 0 : _volume);
        StartDueNotes(AudioMixer.BlockSeconds * pitch);

        if (fromGain > 0 || _gain > 0)
        {
            RenderVoices(buses, pitch, fromGain);
        }
        else
        {
            foreach (ref var voice in Voices)
                voice.Skip(pitch);
        }

        _voices.RemoveAll(static voice => voice.HasEnded);
        return isStopped ? _gain > 0 : _time < _score.Length || _voices.Count > 0;
    }

    private Span<Voice> Voices => CollectionsMarshal.AsSpan(_voices);

    /// <summary>Moves the gain one block towards its target, and returns where the block starts from.</summary>
    private float NextGain(float target)
    {
        // A clip rises from silence by itself; easing it in would blunt its attack.
        var from = _time == 0 ? target : _gain;
        _gain = Math.Clamp(target, from - GainStep, from + GainStep);
        return from;
    }

    private void StartDueNotes(double seconds)
    {
        StartNotesBefore(_time + seconds);
        if (_loop && _time + seconds >= _score.Length)
        {
            _time -= _score.Length;
            _nextNote = 0;
            StartNotesBefore(_time + seconds);
        }

        _time += seconds;
    }

    private void StartNotesBefore(double time)
    {
        for (var notes = _score.Notes; _nextNote < notes.Length && notes[_nextNote].Start < time; _nextNote++)
        {
            var voice = new Voice(notes[_nextNote], (float)(_time - notes[_nextNote].Start));
            if (!voice.HasEnded)
                _voices.Add(voice);
        }
    }

    private void RenderVoices(MixBuses buses, float pitch, float fromGain)
    {
        Span<float> left = stackalloc float[AudioMixer.BlockFrames];
        Span<float> right = stackalloc float[AudioMixer.BlockFrames];
        foreach (ref var voice in Voices)
            voice.Render(left, right, pitch);

        Samples.Ramp(left, fromGain * _score.Gain, _gain * _score.Gain);
        Samples.Ramp(right, fromGain * _score.Gain, _gain * _score.Gain);
        buses.Add(left, right, _score.Reverb, _score.Echo + _echo);
    }
}
