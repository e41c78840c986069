namespace Game.Framework;

/// <summary>Quiet writes for settings screens. Toggles, sliders and scrollbars have a <c>Set</c> of their own.</summary>
public static class TovaAudioHelperExtensionMethods
{
    public static void Set(this Dropdown dropdown, int value) => dropdown.Set(value, notify: false);
}
