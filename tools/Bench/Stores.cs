/*
 * Writes entries to a preference store in one call, and reads one back as text, null when missing
 * or not a string.
 */
namespace Bench;

internal static class Stores
{
    public static void Put(this IPreferenceStore store, IEnumerable<KeyValuePair<string, Preference>> values) =>
        store.Write(values.ToDictionary(entry => entry.Key, Preference? (entry) => entry.Value));

    public static string? TextOf(this IPreferenceStore store, string key) => store.Load().GetValueOrDefault(key)?.Value as string;
}
