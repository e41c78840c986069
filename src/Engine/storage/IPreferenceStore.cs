namespace Engine;

/// <summary>Where preferences outlive the program. The host binds one in the shared container.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, Preference> Load();

    /// <summary>Makes every change durable before it returns, or makes none. A null value deletes its key.</summary>
    /// <exception cref="IOException">Nothing was written.</exception>
    void Write(IReadOnlyDictionary<string, Preference?> changes);

    /// <summary>
    /// Whether a write waits for the disk. Such a store is written on a thread of its own, one write at a time, after
    /// <see cref="Load"/> has returned; another is written on the thread that commits.
    /// </summary>
    bool WaitsForDisk => false;
}
