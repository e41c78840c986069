namespace Engine;

/// <summary>Where preferences outlive the program. The host binds one in the shared container.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, Preference> Load();

    /// <summary>Makes every change durable before it returns, or makes none. A null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, Preference?> changes);
}
