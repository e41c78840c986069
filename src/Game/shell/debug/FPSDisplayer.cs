namespace Game.Shell;

/// <summary>Shows the smoothed frame rate in the label on its node.</summary>
public sealed class FPSDisplayer : Component
{
    private const float Smoothing = 0.1f;

    private float _deltaTime;
    private float _shownRate;

    protected override void Update()
    {
        _deltaTime += (Clock.UnscaledDeltaTime - _deltaTime) * Smoothing;
        var rate = _deltaTime > 0 ? MathF.Round(1 / _deltaTime) : 0;
        if (rate != _shownRate)
            Node.Get<Label>().Text = $"{_shownRate = rate:F0} fps";
    }
}
