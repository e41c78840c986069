/*
 * Merges preference changes into the caller's dictionary in place; keys not mentioned stay.
 */
namespace Engine;

internal static class PreferenceChanges
{
    public static void ApplyTo(this IReadOnlyDictionary<string, Preference?> changes, Dictionary<string, Preference> values)
    {
        foreach (var (key, value) in changes)
        {
            // Null means delete; removing an absent key does nothing.
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }
}
