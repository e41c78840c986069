/*
 * Matches elements to theme entries by id, whichever comes first: ApplyTheme reaches the elements
 * already registered, and AddThemable gives a later one its entry from the remembered theme. A
 * change of theme resets nothing, so an element without an entry in the new theme keeps its look.
 */
namespace Game.Framework;

/// <summary>Knows the themable elements by id, and hands each its entry of the current theme.</summary>
public sealed class ThemeManager : MonoSingleton<ThemeManager>
{
    private readonly Dictionary<string, Themable> _themables = [];
    private ITheme? _currentTheme;

    public static void ApplyThemeToThemable(Themable themable, ThemeDataEntry entry)
    {
        if (entry.Color is { } color)
            themable.SetColor(color);
        if (entry.Material is { } material)
            themable.SetMaterial(material);
        if (entry.Texture is { } texture)
            themable.SetTexture(texture);
        if (entry.Sprite is { } sprite)
            themable.SetSprite(sprite);
    }

    /// <summary>Replaces an earlier element with the same id.</summary>
    public void AddThemable(string id, Themable themable)
    {
        _themables[id] = themable;
        if (_currentTheme?.DataEntries.GetValueOrDefault(id) is { } entry)
            ApplyThemeToThemable(themable, entry);
    }

    public void ApplyTheme(ITheme theme)
    {
        ArgumentNullException.ThrowIfNull(theme);
        foreach (var entry in theme.DataEntries.Values)
        {
            if (_themables.GetValueOrDefault(entry.Id).OrNull() is { } themable)
                ApplyThemeToThemable(themable, entry);
        }
        // Stored last: if reading the entries throws, as a ThemeAsset with a repeated id does,
        // later elements still get the earlier theme.
        _currentTheme = theme;
    }
}
