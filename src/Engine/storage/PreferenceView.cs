namespace Engine;

/// <summary>
/// Typed access to the preferences. A missing key, or one that holds another type, reads as the fallback.
/// The plain and the protected view share their keys, but the protected one trusts protected values only.
/// </summary>
public sealed class PreferenceView
{
    private readonly Preferences _preferences;
    private readonly bool _isProtected;

    internal PreferenceView(Preferences preferences, bool isProtected)
    {
        _preferences = preferences;
        _isProtected = isProtected;
    }

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key) => _preferences.Change(key, null);

    public int GetInt(string key, int fallback = 0) => Find(key) is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => Find(key) is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => Find(key) as string ?? fallback;

    public bool GetBool(string key, bool fallback = false) => Find(key) is int value ? value != 0 : fallback;

    public byte[] GetBytes(string key) => Find(key) is byte[] value ? [.. value] : [];

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    /// <summary>Null is stored as the empty text.</summary>
    public void SetString(string key, string? value) => Set(key, value ?? "");

    public void SetBool(string key, bool value) => Set(key, value ? 1 : 0);

    public void SetBytes(string key, ReadOnlySpan<byte> value) => Set(key, value.ToArray());

    private object? Find(string key) =>
        _preferences.Find(key) is { } found && (found.IsProtected || !_isProtected) ? found.Value : null;

    private void Set(string key, object value) => _preferences.Change(key, new(value, _isProtected));
}
