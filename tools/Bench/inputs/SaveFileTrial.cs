using Desktop;

namespace Bench;

/// <summary>The database, its journal, its key or the device's id is damaged or gone.</summary>
internal sealed class SaveFileTrial(int seed) : Trial(seed)
{
    private const string Journal = SqlitePreferenceStore.SaveFile + "-wal";

    private static readonly string[] Files =
        [SqlitePreferenceStore.SaveFile, SqlitePreferenceStore.SaveFile, SqlitePreferenceStore.KeyFile, Journal, Device.IdFile];

    private bool _isSaveGone;

    public override string Kind => "save file";

    protected override bool SpoilsTheSave => true;

    protected override void Arrange()
    {
        WriteSaveWithJournal();
        Device.IsOnline = Random.Next(4) == 0;

        var name = Random.Pick(Files);
        if (name != Journal && Random.Next(2) == 0)
            File.Delete(PathOf(Journal));

        var mutant = Random.Next(12) == 0 ? new([], "deleted") : Mutant.Of(File.ReadAllBytes(PathOf(name)), Random);
        Describe(name, mutant);
        _isSaveGone = name == SqlitePreferenceStore.SaveFile && mutant.Bytes.Length == 0 && !File.Exists(PathOf(Journal));
        File.Delete(PathOf(name));
        if (mutant.Change != "deleted")
            File.WriteAllBytes(PathOf(name), mutant.Bytes);
        Device.Store = SqlitePreferenceStore.Open(Device.Folder);
    }

    /// <summary>The player goes on where they were, or else the damaged save is kept for repair.</summary>
    protected override void Check()
    {
        if (!_isSaveGone && Directory.GetFiles(Device.Folder, SqlitePreferenceStore.SaveFile + ".corrupt-*").Length == 0)
            RequireStored(Veteran.Achievements);
    }

    /// <summary>As a killed game leaves it: some changes are still in the journal, which closing would remove.</summary>
    private void WriteSaveWithJournal()
    {
        using (var store = SqlitePreferenceStore.Open(Device.Folder))
            store.Put(Veteran.Values);

        var (database, journal) = (File.ReadAllBytes(PathOf(SqlitePreferenceStore.SaveFile)), Array.Empty<byte>());
        using (var store = SqlitePreferenceStore.Open(Device.Folder))
        {
            store.Put(Veteran.Values.Where(entry => entry.Value.IsProtected));
            journal = File.ReadAllBytes(PathOf(Journal));
        }

        File.WriteAllBytes(PathOf(SqlitePreferenceStore.SaveFile), database);
        File.WriteAllBytes(PathOf(Journal), journal);
    }

    private string PathOf(string name) => Path.Combine(Device.Folder, name);
}
