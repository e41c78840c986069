namespace Engine;

/// <summary>Noise through a band-pass filter that stays stable while its frequency sweeps. One seed, one sound.</summary>
internal struct NoiseBand(uint seed)
{
    private uint _random = seed | 1;
    private float _band;
    private float _low;

    public void Add(Span<float> block, float hertz, float resonance, float fromLevel, float toLevel)
    {
        var tuning = MathF.Tan(MathF.PI * hertz / AudioMixer.SampleRate);
        var feedback = 1 / (1 + tuning * (tuning + 1 / resonance));

        // A narrow or low band passes less of the noise; this keeps every band about as strong as a sine of the same level.
        var makeUp = MathF.Sqrt(1.5f / (tuning * resonance));
        var level = fromLevel * makeUp;
        var levelStep = (toLevel - fromLevel) * makeUp / block.Length;
        foreach (ref var sample in block)
        {
            var band = feedback * (_band + tuning * (NextWhite() - _low));
            _low += 2 * tuning * band;
            _band = 2 * band - _band;
            sample += level * band;
            level += levelStep;
        }
    }

    private float NextWhite()
    {
        _random ^= _random << 13;
        _random ^= _random >> 17;
        _random ^= _random << 5;
        return (int)_random / (float)int.MaxValue;
    }
}
