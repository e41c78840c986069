namespace Game.UI;

/// <summary>Slides a switch's knob and lights its track to follow the toggle beside it.</summary>
internal sealed class SwitchLook(Node knob, Image glow, float travel, bool isInverted) : Component
{
    private const float SlideSeconds = 0.14f;

    private float? _progress;

    private Toggle Toggle => field ??= Node.Get<Toggle>();

    /// <summary>A switch that comes into view shows its value at once.</summary>
    protected override void OnDisable() => _progress = null;

    protected override void LateUpdate()
    {
        var target = Toggle.IsOn != isInverted ? 1f : 0f;
        var step = Clock.UnscaledDeltaTime / SlideSeconds;
        _progress = _progress is { } before ? Math.Clamp(target, before - step, before + step) : target;
        glow.Alpha = Ease.InOutSine.Evaluate(_progress.Value);
        knob.AnchoredPosition = new Vector2((glow.Alpha - 0.5f) * travel, 0);
    }
}
