namespace Engine;

/// <summary>
/// The movement of scrolled content along one axis, from 0 to <see cref="Range"/>: it follows a drag, resists past the
/// ends, coasts when let go and eases towards a target.
/// </summary>
internal sealed class ScrollMotion
{
    private const float Resistance = 0.55f;
    private const float FrictionPerSecond = 2.6f;
    private const float FrictionPastEndPerSecond = 28;
    private const float EasePerSecond = 13;
    private const float VelocityBlendPerSecond = 25;
    private const float RestingSpeed = 8;
    private const float RestingDistance = 0.5f;

    /// <summary>Where the drag would have taken the content if the ends did not resist.</summary>
    private float _pulledTo;
    private float _positionLastStep;

    public float Position { get; private set; }

    public float Velocity { get; private set; }

    public float Range { get; set; }

    /// <summary>Where the content is easing to, if anywhere.</summary>
    public float? Target { get; private set; }

    public bool IsHeld { get; private set; }

    public void Jump(float position) => (Position, Velocity, Target, IsHeld) = (Clamp(position), 0, null, false);

    public void EaseTo(float position) => (Target, Velocity, IsHeld) = (Clamp(position), 0, false);

    public void Grab() => (_pulledTo, _positionLastStep, Velocity, Target, IsHeld) = (Position, Position, 0, null, true);

    /// <param name="give">How far past an end the content can be pulled at most.</param>
    public void Pull(float distance, float give)
    {
        if (!IsHeld)
            return;

        _pulledTo += distance;
        var excess = _pulledTo - Clamp(_pulledTo);
        var stretch = give > 0 ? give * (1 - 1 / (MathF.Abs(excess) * Resistance / give + 1)) : 0;
        Position = Clamp(_pulledTo) + MathF.CopySign(stretch, excess);
    }

    public void Release() => IsHeld = false;

    public void Step(float seconds)
    {
        if (seconds <= 0)
            return;

        if (IsHeld)
            MeasureVelocity(seconds);
        else if (Target is { } target)
            Approach(Clamp(target), seconds);
        else
            Coast(seconds);
    }

    private static float Remaining(float ratePerSecond, float seconds) => MathF.Exp(-ratePerSecond * seconds);

    private float Clamp(float position) => Math.Clamp(position, 0, MathF.Max(0, Range));

    // Blended over a few frames, since pointer events do not arrive in step with them.
    private void MeasureVelocity(float seconds)
    {
        Velocity = float.Lerp((Position - _positionLastStep) / seconds, Velocity, Remaining(VelocityBlendPerSecond, seconds));
        _positionLastStep = Position;
    }

    private void Approach(float target, float seconds)
    {
        Position = float.Lerp(target, Position, Remaining(EasePerSecond, seconds));
        if (MathF.Abs(target - Position) < RestingDistance)
            Jump(target);
    }

    private void Coast(float seconds)
    {
        Position += Velocity * seconds;
        var isPastEnd = Position != Clamp(Position);
        Velocity *= Remaining(isPastEnd ? FrictionPastEndPerSecond : FrictionPerSecond, seconds);
        if (MathF.Abs(Velocity) < RestingSpeed)
            Velocity = 0;
        if (isPastEnd)
            Approach(Clamp(Position), seconds);
    }
}
