namespace Engine;

/// <summary>A value from 0 to 1, set by pressing or dragging along a horizontal track.</summary>
public class Slider : Control, IDragHandler
{
    private float _value;

    public event Action<float>? ValueChanged;

    /// <summary>Travels from the left edge of its parent to the right.</summary>
    public required Node Handle { get; init; }

    /// <summary>Is filled as far as the value.</summary>
    public Image? Filling { get; init; }

    public float Value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    public void Set(float value, bool notify)
    {
        value = MathEx.Clamp01(value);
        if (_value == value || float.IsNaN(value))
            return;

        _value = value;
        Show();
        if (notify)
            ValueChanged?.Invoke(value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Handle.Parent?.WorldRect is { } track)
            Value = ValueAt(MathEx.InverseLerp(track.Min.X, track.Max.X, pointer.Position.X));
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void Awake() => Show();

    /// <param name="share">How far along the track the pointer is, from 0 to 1.</param>
    protected virtual float ValueAt(float share) => share;

    protected virtual void Show()
    {
        Handle.AnchorMin = Handle.AnchorMax = Anchor.Left with { X = _value };
        Filling?.FillAmount = _value;
    }
}
