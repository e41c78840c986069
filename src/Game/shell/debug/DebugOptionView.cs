using System.Globalization;

namespace Game.Shell;

/// <summary>One option in the panel: a button for an action, a field for a value, a plain figure for a read-only one.</summary>
public sealed partial class DebugOptionView(DebugOption option)
{
    /// <summary>
    /// The value last read. The field is only overwritten when that changes, so that typing survives a refresh.
    /// </summary>
    private string? _shown;

    public void Refresh()
    {
        var isAvailable = option.IsAvailable;
        _button?.Interactable = isAvailable;
        _field?.Interactable = isAvailable;
        if (option.IsAction)
            return;

        var text = option.Read()?.ToString(CultureInfo.InvariantCulture) ?? "";
        if (text == _shown)
            return;

        _shown = text;
        _field?.Text = text;
        _figure?.Text = text;
    }

    private void Write()
    {
        // Whatever was typed gives way to the option's own value at the next refresh.
        _shown = null;
        if (int.TryParse(_field?.Text, CultureInfo.InvariantCulture, out var value))
            option.Write(value);
    }
}
