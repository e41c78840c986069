namespace Engine;

/// <summary>The shapes behind <see cref="Ease"/>. Each family is one "in" shape; the other two forms mirror it.</summary>
public static class Easing
{
    /// <summary>Makes a "back" ease overshoot by a tenth of the way.</summary>
    private const float Overshoot = 1.70158f;

    private const float ElasticPeriod = 0.3f;

    /// <summary>Maps progress in time (0 to 1) to progress in value, which is exactly 0 and 1 at the ends.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        if (ease == Ease.Linear || progress is <= 0 or >= 1)
            return Math.Clamp(progress, 0, 1);

        // The enumeration lists every family as in, out, in-out.
        var form = (ease - Ease.InSine) % 3;
        var family = ease - form;
        return form switch
        {
            0 => In(family, progress),
            1 => 1 - In(family, 1 - progress),
            _ => progress < 0.5f ? In(family, 2 * progress) / 2 : 1 - In(family, 2 - 2 * progress) / 2,
        };
    }

    private static float In(Ease family, float t) => family switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InQuint => t * t * t * t * t,
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / ElasticPeriod),
        Ease.InBounce => BounceHeight(1 - t),
        _ => throw new ArgumentOutOfRangeException(nameof(family)),
    };

    /// <summary>A ball dropped from height 1 that bounces three times, each time half as long and a quarter as high.</summary>
    private static float BounceHeight(float t)
    {
        var falls = t * 2.75f;
        var (peakTime, peakHeight) = falls switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return peakHeight - (falls - peakTime) * (falls - peakTime);
    }
}
