/*
 * Describes a tween as plain data and starts it on a node through Play. TweenType decides which
 * From and To pair is read and which property of the node moves; the other pairs are ignored. Play
 * holds no state of its own, so one instance can be played on several nodes.
 */
namespace Game.Framework;

/// <summary>One tween of a <see cref="TovaTweenSequence"/>. The factories cover the usual cases; `with` adds a delay.</summary>
public sealed record TovaTweenArgs(TovaTweenType TweenType, float Duration, Ease EaseType = Ease.OutQuad)
{
    public float Delay { get; init; }

    /// <summary>When set, it takes the place of <see cref="EaseType"/>.</summary>
    public EaseCurve? AnimationCurve { get; init; }

    /// <summary>
    /// Whether the start value is applied first, even before the delay. Otherwise the tween starts where the node is.
    /// </summary>
    public bool UseFrom { get; init; }

    /// <summary>
    /// Read for Rotate and Scale, and only when UseFrom is set.
    /// </summary>
    public Vector3 FromVector3 { get; init; }

    public Vector3 ToVector3 { get; init; }

    /// <summary>
    /// Read for Move, as an anchored position, and for ResizeRect, as a size delta.
    /// </summary>
    public Vector2 FromVector2 { get; init; }

    public Vector2 ToVector2 { get; init; }

    public Color FromColor { get; init; }

    public Color ToColor { get; init; }

    public float FromAlpha { get; init; }

    public float ToAlpha { get; init; }

    public static TovaTweenArgs Move(Vector2 from, Vector2 to, float duration, Ease ease = Ease.OutQuad) =>
        new(TovaTweenType.Move, duration, ease) { UseFrom = true, FromVector2 = from, ToVector2 = to };

    /// <summary>
    /// One number serves for all axes, so this factory scales evenly; set the vectors directly for
    /// an uneven scale.
    /// </summary>
    public static TovaTweenArgs Scale(float from, float to, float duration, Ease ease = Ease.OutQuad) =>
        new(TovaTweenType.Scale, duration, ease) { UseFrom = true, FromVector3 = new(from), ToVector3 = new(to) };

    public static TovaTweenArgs Fade(float from, float to, float duration, Ease ease = Ease.OutQuad) =>
        new(TovaTweenType.Fade, duration, ease) { UseFrom = true, FromAlpha = from, ToAlpha = to };

    /// <summary>Starts the tween on the node. Gives nothing for a type that has none.</summary>
    public Tween? Play(Node target)
    {
        // Has to come before Begin, because the tween takes the node's present value as its start.
        if (UseFrom)
            ApplyFrom(target);

        // Begin gives null for a type it does not know, and the null passes through both calls to
        // the caller.
        var tween = Begin(target)?.WithDelay(Delay);
        return AnimationCurve is null ? tween?.WithEase(EaseType) : tween?.WithEase(AnimationCurve);
    }

    /// <summary>
    /// Must cover the same types as Begin: a type missing here would ignore UseFrom and start from
    /// the node's present value. Color and Fade work on the Graphic of the target node itself, not
    /// on one further down.
    /// </summary>
    private void ApplyFrom(Node target)
    {
        switch (TweenType)
        {
            case TovaTweenType.Move:
                target.AnchoredPosition = FromVector2;
                break;
            case TovaTweenType.Rotate:
                target.LocalRotation = FromVector3;
                break;
            case TovaTweenType.Scale:
                target.LocalScale = FromVector3;
                break;
            case TovaTweenType.ResizeRect:
                target.SizeDelta = FromVector2;
                break;
            case TovaTweenType.Color:
                target.Get<Graphic>().Color = FromColor;
                break;
            case TovaTweenType.Fade:
                target.Get<Graphic>().Alpha = FromAlpha;
                break;
        }
    }

    /// <summary>
    /// Only the end value and duration are passed on here; Play adds the delay and the easing
    /// afterwards.
    /// </summary>
    private EasedTween? Begin(Node target) => TweenType switch
    {
        TovaTweenType.Move => target.TweenAnchoredPosition(ToVector2, Duration),
        TovaTweenType.Rotate => target.TweenLocalAngles(ToVector3, Duration),
        TovaTweenType.Scale => target.TweenScale(ToVector3, Duration),
        TovaTweenType.ResizeRect => target.TweenSizeDelta(ToVector2, Duration),
        TovaTweenType.Color => target.Get<Graphic>().TweenColor(ToColor, Duration),
        TovaTweenType.Fade => target.Get<Graphic>().TweenAlpha(ToAlpha, Duration),
        _ => null,
    };
}
