namespace Game.UI;

/// <summary>Shows the value of the toggle beside it as a button style, and by a mark that is there only while it is on.</summary>
internal sealed class ToggleLook(ButtonStyle off, ButtonStyle on, Node? mark = null) : Component
{
    private bool? _shown;

    private Toggle Toggle => field ??= Node.Get<Toggle>();

    protected override void OnEnable() => LateUpdate();

    // Polled, because a toggle can be written without raising its event.
    protected override void LateUpdate()
    {
        if (_shown == Toggle.IsOn)
            return;

        _shown = Toggle.IsOn;
        Node.Get<ButtonLook>().Style = Toggle.IsOn ? on : off;
        mark?.SetActive(Toggle.IsOn);
    }
}
