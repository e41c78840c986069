namespace Game.Shell;

/// <summary>A value that follows a target at a limited rate.</summary>
/// <param name="maxChangeRate">The largest change per second.</param>
/// <param name="filterSamples">How many earlier targets the newest is averaged with.</param>
public sealed class SmoothValue(
    float value, float maxChangeRate,
    float min = float.NegativeInfinity, float max = float.PositiveInfinity,
    int filterSamples = 0)
{
    private readonly int _filterSamples = Math.Max(0, filterSamples);
    private (float Min, float Max) _bounds = (min, max);
    private float _filteredValue;

    public float Value { get; private set; } = value;

    public void SetBounds(float min, float max) => _bounds = (min, max);

    /// <summary>The bounds hold only on the way: a target within one step is taken as it is.</summary>
    public float PullTowards(float target, float deltaT)
    {
        _filteredValue = (_filteredValue * _filterSamples + target) / (_filterSamples + 1);
        var (distance, step) = (_filteredValue - Value, maxChangeRate * deltaT);
        return Value = MathF.Abs(distance) <= step
            ? _filteredValue
            : MathF.Min(MathF.Max(Value + MathF.CopySign(step, distance), _bounds.Min), _bounds.Max);
    }
}
