namespace Engine;

/// <summary>A note that is held from <paramref name="Start"/> for <paramref name="Held"/> seconds and then released.</summary>
internal sealed record Note(Instrument Instrument, float Start, float Held, float FromHertz, float ToHertz, float Gain, float Pan)
{
    public float Life => Held + Instrument.Release;

    public float FrequencyAt(float age)
    {
        var glide = FromHertz == ToHertz ? 1 : MathF.Pow(ToHertz / FromHertz, Math.Clamp(age / Held, 0, 1));
        return FromHertz * glide * (1 + Instrument.Vibrato.At(age));
    }
}

/// <summary>Everything a clip plays, with its notes in order of their start. Never changes, so threads can share it.</summary>
internal sealed record Score(Note[] Notes, float Length, float Gain, float Reverb, float Echo);
