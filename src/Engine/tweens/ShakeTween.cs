namespace Engine;

/// <summary>Throws a node from side to side in its own plane, and brings it back to where it was.</summary>
internal sealed class ShakeTween : EasedTween
{
    private readonly Node _node;
    private readonly Vector2[] _offsets;
    private Vector3 _rest;
    private Vector3? _shown;

    public ShakeTween(Node node, float duration, float strength, int swingsPerSecond, float spread, bool fadeOut)
        : base(node, duration)
    {
        // Otherwise this shake would take a swing of the earlier one for the node's place.
        Tweens.Find(tween => tween is ShakeTween && tween.Target == node).ForEach(earlier => earlier.Complete());

        _node = node;
        _offsets = PlanSwings(Math.Max((int)(swingsPerSecond * duration), 2), strength, spread, fadeOut);
        WithEase(Ease.Linear);
    }

    public override void Kill()
    {
        if (IsRunning && !HasLostTarget)
            Shift(Vector2.Zero);
        base.Kill();
    }

    private protected override void Apply(float amount)
    {
        var position = Math.Clamp(amount, 0, 1) * (_offsets.Length - 1);
        var swing = Math.Min((int)position, _offsets.Length - 2);
        Shift(Vector2.Lerp(_offsets[swing], _offsets[swing + 1], Ease.OutQuad.Evaluate(position - swing)));
    }

    private void Shift(Vector2 offset)
    {
        // When something else has moved the node, that is where it now belongs.
        if (_node.LocalPosition != _shown)
            _rest = _node.LocalPosition;

        _node.LocalPosition = _rest + offset.WithZ(0);
        _shown = _node.LocalPosition;
    }

    /// <summary>The turning points, from rest to rest. Each lies opposite the one before, give or take the spread.</summary>
    private static Vector2[] PlanSwings(int count, float strength, float spread, bool fadeOut)
    {
        var offsets = new Vector2[count + 1];
        var degrees = Dice.Range(0f, 360f);
        for (var i = 1; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            offsets[i] = new Vector2(cos, sin) * strength * (fadeOut ? 1 - (i - 1f) / count : 1);
            degrees += 180 + Dice.Range(-spread, spread);
        }
        return offsets;
    }
}
