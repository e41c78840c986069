namespace Engine;

/// <summary>The hall that all sounds share: a few diffusers, then delay lines that feed into one another.</summary>
internal sealed class Reverb
{
    private const float SecondsToSilence = 2.2f;
    private const float Brightness = 0.5f;
    private const float Diffusion = 0.6f;
    private const float OutputGain = 0.4f;

    // Bass stays out of the hall, where it would only boom.
    private const float BassCut = MathF.Tau * 200 / AudioMixer.SampleRate;

    // Primes, so that the reflections never line up into a pitch.
    private static readonly int[] DiffuserFrames = [229, 173, 613, 449];
    private static readonly int[] WallFrames = [1559, 1907, 2273, 2647, 3067, 3499, 3967, 4493];

    private static readonly float[] WallGains =
        Array.ConvertAll(WallFrames, frames => MathF.Pow(0.001f, frames / (SecondsToSilence * AudioMixer.SampleRate)));

    private readonly DelayLine[] _diffusers = Array.ConvertAll(DiffuserFrames, frames => new DelayLine(frames));
    private readonly DelayLine[] _walls = Array.ConvertAll(WallFrames, frames => new DelayLine(frames, Brightness));
    private float _bass;

    public void Process(MixBuses buses)
    {
        for (var frame = 0; frame < AudioMixer.BlockFrames; frame++)
        {
            var input = Diffuse(WithoutBass(buses.Reverb[frame]));
            float left = 0, right = 0;
            for (var i = 0; i < _walls.Length; i += 2)
            {
                left += _walls[i].Output;
                right += _walls[i + 1].Output;
            }

            // Taking twice the mean from every line mixes them all without adding or losing energy.
            var shared = (left + right) * 2 / _walls.Length;
            for (var i = 0; i < _walls.Length; i++)
                _walls[i].Push(input + WallGains[i] * (_walls[i].Output - shared));

            buses.Left[frame] += left * OutputGain;
            buses.Right[frame] += right * OutputGain;
        }
    }

    private float WithoutBass(float sample)
    {
        _bass = Samples.Flush(_bass + BassCut * (sample - _bass));
        return sample - _bass;
    }

    private float Diffuse(float sample)
    {
        foreach (var diffuser in _diffusers)
        {
            var fed = sample + Diffusion * diffuser.Output;
            sample = diffuser.Output - Diffusion * fed;
            diffuser.Push(fed);
        }

        return sample;
    }
}
