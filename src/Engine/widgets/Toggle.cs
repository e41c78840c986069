namespace Engine;

/// <summary>A control that is on or off, and flips when clicked.</summary>
public class Toggle : Control, IPointerClickHandler, ISubmitHandler
{
    private bool _isOn;

    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group { get; init; }

    public void Set(bool isOn, bool notify)
    {
        if (_isOn == isOn)
            return;

        _isOn = isOn;
        if (isOn)
            Group?.Choose(this, notify);
        if (notify)
            ValueChanged?.Invoke(isOn);
    }

    public void OnPointerClick(PointerEvent pointer) => OnSubmit();

    public void OnSubmit()
    {
        if (IsInteractable)
            IsOn = !IsOn;
    }
}

/// <summary>Toggles of which at most one is on. The one that goes off reports before the one that comes on.</summary>
public sealed class ToggleGroup
{
    private Toggle? _chosen;

    internal void Choose(Toggle toggle, bool notify)
    {
        if (_chosen != toggle)
            _chosen?.Set(false, notify);
        _chosen = toggle;
    }
}
