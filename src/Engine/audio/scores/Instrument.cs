namespace Engine;

/// <summary>One sine of an instrument: a multiple of the note's frequency that dies away with its own time constant.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

/// <summary>A slow wobble of pitch or loudness.</summary>
internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float age) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * age);
}

/// <summary>How a note sounds: sines and a band of noise under one envelope. Times are in seconds.</summary>
internal sealed record Instrument
{
    public Overtone[] Overtones { get; init; } = [];

    /// <summary>The level of noise, filtered to a band around the note's frequency.</summary>
    public float Noise { get; init; }

    /// <summary>The band's frequency over its width: 1 is a rush of air, 20 nearly a whistle.</summary>
    public float Resonance { get; init; } = 1;

    public float Attack { get; init; } = 0.003f;

    /// <summary>The time constant with which a held note dies away.</summary>
    public float Decay { get; init; } = float.PositiveInfinity;

    public float Release { get; init; } = 0.05f;

    public Wobble Vibrato { get; init; }

    public Wobble Tremolo { get; init; }

    /// <summary>Starts from zero and ends at zero, whatever the settings, so no note can click.</summary>
    public float Envelope(float age, float held)
    {
        var rise = Math.Clamp(age / Attack, 0, 1);
        var fall = Math.Clamp(1 - (age - held) / Release, 0, 1);
        return rise * rise * (3 - 2 * rise) * fall * fall * MathF.Exp(-age / Decay) * (1 + Tremolo.At(age));
    }
}
