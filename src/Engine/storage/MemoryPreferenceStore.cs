namespace Engine;

/// <summary>A store without a disk. Handing it to a second runtime is like starting the program again.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private readonly Dictionary<string, Preference> _values = [];

    public IReadOnlyDictionary<string, Preference> Load() => new Dictionary<string, Preference>(_values);

    public void Write(IReadOnlyDictionary<string, Preference?> changes) => changes.ApplyTo(_values);
}
