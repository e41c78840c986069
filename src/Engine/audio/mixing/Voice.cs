namespace Engine;

/// <summary>A note while it sounds. Envelopes are worked out at the edges of each block and drawn straight in between.</summary>
internal struct Voice(Note note, float age)
{
    private const float Inaudible = 1e-4f;

    // Overtones fade out towards the top of hearing, so that a raised pitch cannot fold them back as whistles.
    private const float HighestHertz = 16_000;
    private const float FadeHertz = 6_000;

    private double _age = age;
    private double _cycles;
    private NoiseBand _noise = new(BitConverter.SingleToUInt32Bits(note.Start + note.FromHertz));

    public readonly bool HasEnded => _age >= note.Life;

    /// <summary>Adds one block of the note to the two channels, played <paramref name="pitch"/> times as fast.</summary>
    public void Render(Span<float> left, Span<float> right, float pitch)
    {
        var from = (float)_age;
        Skip(pitch);
        var to = (float)_age;
        var instrument = note.Instrument;
        var fromLevel = note.Gain * instrument.Envelope(from, note.Held);
        var toLevel = note.Gain * instrument.Envelope(to, note.Held);
        var hertz = note.FrequencyAt(from) * pitch;
        var cyclesPerFrame = (double)hertz / AudioMixer.SampleRate;

        Span<float> mono = stackalloc float[AudioMixer.BlockFrames];
        foreach (var (ratio, level, decay) in instrument.Overtones)
        {
            var audible = level * Math.Clamp((HighestHertz - hertz * ratio) / FadeHertz, 0, 1);
            var first = audible * fromLevel * MathF.Exp(-Math.Max(from, 0) / decay);
            var last = audible * toLevel * MathF.Exp(-to / decay);
            if (Math.Abs(first) + Math.Abs(last) > Inaudible)
                SineWave.Add(mono, _cycles * ratio, cyclesPerFrame * ratio, first, last);
        }

        _cycles += cyclesPerFrame * mono.Length;
        if (instrument.Noise > 0)
        {
            var centre = Math.Min(hertz, HighestHertz);
            _noise.Add(mono, centre, instrument.Resonance, instrument.Noise * fromLevel, instrument.Noise * toLevel);
        }

        Samples.Add(left, mono, MathF.Sqrt((1 - note.Pan) / 2));
        Samples.Add(right, mono, MathF.Sqrt((1 + note.Pan) / 2));
    }

    /// <summary>Lets one block pass unheard.</summary>
    public void Skip(float pitch) => _age += AudioMixer.BlockSeconds * pitch;
}
