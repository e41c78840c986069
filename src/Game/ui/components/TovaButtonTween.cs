using Game.Framework;

namespace Game.UI;

/// <summary>The feel of the control beside it: a sound and a squeeze when pressed, a wobble back when released.</summary>
public class TovaButtonTween : Component, IPointerDownHandler, IPointerUpHandler
{
    private AudioController? _audioController;
    private Vector3 _buttonNormalScale = Vector3.One;
    private Tween? _tween;
    private bool _isPressed;

    public float NormalPressMultiplier { get; set; } = 1;

    public float DisabledPressMultiplier { get; set; } = 1;

    public float SetInTime { get; set; } = 0.15f;

    public float SetOutTime { get; set; } = 0.3f;

    public bool UseCustomSoundEffect { get; set; }

    /// <summary>The custom sound of a press on a control that can be used.</summary>
    public SoundEffectType SetInSoundEffect { get; set; }

    /// <summary>The custom sound of a press on one that cannot.</summary>
    public SoundEffectType SetOutSoundEffect { get; set; }

    public Control Selectable => field ??= Node.Get<Control>();

    public void Construct(AudioController? audioController = null)
    {
        _audioController = audioController;

        // Taken before anything can animate it: a press on a control that is still popping in must not fix its size there.
        if (Node.LocalScale.X != 0)
            _buttonNormalScale = Node.LocalScale;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        _isPressed = true;
        var isUsable = Selectable.IsInteractable;
        _audioController?.PlaySoundEffect(SoundOfPress(isUsable));
        ScaleTo(isUsable ? NormalPressMultiplier : DisabledPressMultiplier, SetInTime, Ease.InBack);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => Release();

    /// <summary>A control that is hidden while pressed never hears of the release.</summary>
    protected override void OnDisable()
    {
        if (_isPressed)
            Release();
    }

    private void Release()
    {
        _isPressed = false;
        ScaleTo(1, SetOutTime, Ease.OutElastic);
    }

    private SoundEffectType SoundOfPress(bool isUsable) => UseCustomSoundEffect
        ? isUsable ? SetInSoundEffect : SetOutSoundEffect
        : isUsable ? SoundEffectType.ButtonEnablePress : SoundEffectType.ButtonDisablePress;

    private void ScaleTo(float multiplier, float seconds, Ease ease)
    {
        _tween?.Kill();
        _tween = Node.TweenScale(_buttonNormalScale * multiplier, seconds).Light().WithEase(ease);
    }
}
