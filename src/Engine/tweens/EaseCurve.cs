namespace Engine;

/// <summary>A hand-made ease: a smooth curve through keys whose times rise from 0 to 1.</summary>
public sealed class EaseCurve
{
    private readonly Key[] _keys;

    public EaseCurve(params Key[] keys)
    {
        if (keys.Length == 0 || keys.Zip(keys.Skip(1)).Any(pair => pair.First.Time >= pair.Second.Time))
            throw new ArgumentException("A curve needs at least one key, and its keys' times must rise.", nameof(keys));
        _keys = keys;
    }

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;

        for (var i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    /// <summary>The cubic that meets both keys at their values and slopes.</summary>
    private static float Between(Key from, Key to, float time)
    {
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var bend = span * t * (1 - t) * (from.Slope * (1 - t) - to.Slope * t);
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + bend;
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
