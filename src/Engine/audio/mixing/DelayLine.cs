namespace Engine;

/// <summary>Gives back what was put in a fixed number of frames ago, optionally dulled as by soft walls.</summary>
/// <param name="brightness">1 keeps the sound as it is; lower values take off more of its top.</param>
internal sealed class DelayLine(int frames, float brightness = 1)
{
    private readonly float[] _samples = new float[frames];
    private int _position;
    private float _dulled;

    public float Output => _samples[_position];

    public void Push(float sample)
    {
        _dulled = Samples.Flush(_dulled + brightness * (sample - _dulled));
        _samples[_position] = _dulled;
        if (++_position == _samples.Length)
            _position = 0;
    }
}
