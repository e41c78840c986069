namespace Game.Tests;

/// <summary>A preference store that can be full, and that can go back to how it was after any write.</summary>
internal sealed class RecordingDisk : IPreferenceStore
{
    private MemoryPreferenceStore _values = new();

    public List<IReadOnlyDictionary<string, Preference>> States { get; } = [];

    public bool IsFull { get; set; }

    public IReadOnlyDictionary<string, Preference> Load() => _values.Load();

    public void Write(IReadOnlyDictionary<string, Preference?> changes)
    {
        if (IsFull)
            throw new IOException("The disk is full");

        _values.Write(changes);
        States.Add(Load());
    }

    public void GoBackTo(IReadOnlyDictionary<string, Preference> state)
    {
        _values = new();
        _values.Write(state.ToDictionary(entry => entry.Key, entry => (Preference?)entry.Value));
    }
}
