namespace Game.Framework;

/// <summary>The entry tween of a <see cref="TovaTweenItem"/>.</summary>
public readonly record struct TweenArgs(TweenAnimationType AnimationType, float Time, Ease EaseType = Ease.OutQuad)
{
    /// <summary>An anchored position, angles in degrees, a scale, or a width and height.</summary>
    public Vector3 From { get; init; }

    public Vector3 To { get; init; }

    /// <summary>The alpha that a fade starts at.</summary>
    public float FromFloat { get; init; }

    public float ToFloat { get; init; }

    public TweenArgs Reversed() => this with { From = To, To = From, FromFloat = ToFloat, ToFloat = FromFloat };

    /// <summary>Puts the node at the start and sets it going. Gives nothing when there is nothing to animate.</summary>
    public Tween? Play(Node node) => Begin(node)?.WithEase(EaseType);

    private EasedTween? Begin(Node node)
    {
        switch (AnimationType)
        {
            case TweenAnimationType.MoveRect:
                node.AnchoredPosition = From.XY();
                return node.TweenAnchoredPosition(To.XY(), Time);
            case TweenAnimationType.Rotate:
                node.Rotation = From;
                return node.TweenRotation(To, Time);
            case TweenAnimationType.LocalRotate:
                node.LocalRotation = From;
                return node.TweenLocalRotation(To, Time);
            case TweenAnimationType.Scale:
                node.LocalScale = From;
                return node.TweenScale(To, Time);
            case TweenAnimationType.Fade when node.Find<AlphaGroup>() is { } group:
                group.Alpha = FromFloat;
                return group.TweenAlpha(ToFloat, Time);
            case TweenAnimationType.SizeRect:
                node.Size = From.XY();
                return node.TweenSizeDelta(To.XY(), Time);
            default:
                return null;
        }
    }
}
