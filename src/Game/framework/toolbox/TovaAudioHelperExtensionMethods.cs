namespace Game.Framework;

/// <summary>Quiet writes for settings screens. Toggles and sliders have a <c>Set</c> of their own that needs no help.</summary>
public static class TovaAudioHelperExtensionMethods
{
    public static void Set(this Dropdown dropdown, int value) => dropdown.Set(value, notify: false);
}
