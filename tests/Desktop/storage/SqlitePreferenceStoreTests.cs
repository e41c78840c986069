/*
 * Checks that preferences survive being saved, cut off, forged and damaged. The constructor writes
 * the same six entries and closes the store, so each test begins with a finished save and key in
 * its own temporary folder. Tests then alter the files behind the store's back, and Load opens the
 * folder again to show which values come back. What the store could not use is expected beside the
 * save under a .corrupt- name.
 */
using Microsoft.Data.Sqlite;
using static Desktop.SqlitePreferenceStore;

namespace Desktop.Tests;

public sealed class SqlitePreferenceStoreTests : IDisposable
{
    /// <summary>
    /// Chosen for their edges: a negative number, a float without an exact binary form, a name that
    /// would break SQL pasted together from strings, text with an emoji and a trailing null
    /// character, an empty blob, and protected values of two types.
    /// </summary>
    private static readonly Dictionary<string, Preference> Save = new()
    {
        ["lives"] = new(-3, IsProtected: false),
        ["volume"] = new(0.1f, IsProtected: false),
        ["name'; DROP TABLE preferences; --"] = new("Žofie 🧠\0", IsProtected: false),
        ["empty"] = new(Array.Empty<byte>(), IsProtected: false),
        ["token"] = new("open sesame", IsProtected: true),
        ["neurons"] = new(250, IsProtected: true),
    };

    private readonly TemporaryFolder _folder = new();

    public SqlitePreferenceStoreTests()
    {
        using var store = Open(_folder.FullPath);
        // Write takes nullable values, because null removes an entry; the exclamation mark bridges
        // the two dictionary types.
        store.Write(Save!);
    }

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void EveryKindOfValueComesBackAndSecretsStayPrivate()
    {
        Assert.Equal(Save, Load(_folder));
        foreach (var file in _folder.Find("*"))
        {
            Assert.DoesNotContain("sesame", File.ReadAllText(file), StringComparison.Ordinal);
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public void AWriteCutOffAnywhereIsWholeOrAbsent()
    {
        const string Journal = SaveFile + "-wal";
        // Long enough to spread the write over several pages of the journal, so that the cuts
        // below fall at different points within it.
        var large = new Preference(new string('x', 20_000), IsProtected: true);
        using var store = Open(_folder.FullPath);
        store.Write(new Dictionary<string, Preference?> { ["lives"] = null, ["large"] = large });
        // Measured and copied while the store is open, because SQLite normally folds the journal
        // into the save and deletes it when the last connection closes.
        var written = new FileInfo(_folder[Journal]).Length;

        foreach (var survived in new[] { 0, 10, written / 3, written / 2, written - 1, written })
        {
            using var afterCrash = new TemporaryFolder();
            foreach (var name in new[] { SaveFile, KeyFile, Journal })
                File.Copy(_folder[name], afterCrash[name]);
            using (var journal = File.OpenWrite(afterCrash[Journal]))
                journal.SetLength(survived);

            var values = Load(afterCrash);

            // Only the full length may show the write. With one byte missing, 'large' must be
            // absent and 'lives' still there, as the two changes were made together.
            Assert.Equal(survived == written ? large : null, values.GetValueOrDefault("large"));
            Assert.Equal(survived < written, values.ContainsKey("lives"));
        }
    }

    [Fact]
    public void AWriteThatFailsHalfwayChangesNothingAndTheNextOneWorks()
    {
        // The trigger ends the whole transaction inside SQLite when 'more' is inserted, so the
        // removal of 'lives' must be undone with it and the store must go on with no transaction
        // open.
        Tamper("""
            CREATE TRIGGER full BEFORE INSERT ON preferences WHEN NEW.name = 'more'
            BEGIN SELECT RAISE(ROLLBACK, 'full'); END
            """);
        using var store = Open(_folder.FullPath);

        Assert.Throws<IOException>(() =>
            store.Write(new Dictionary<string, Preference?> { ["lives"] = null, ["more"] = new(1, false) }));
        Assert.Equal(Save, store.Load());

        store.Write(new Dictionary<string, Preference?> { ["lives"] = null });
        Assert.False(store.Load().ContainsKey("lives"));
    }

    /// <summary>
    /// The third forgery is another entry's genuine protected value, so it is noticed only if a
    /// value is tied to the entry it was written for.
    /// </summary>
    [Theory]
    [InlineData("UPDATE preferences SET value = zeroblob(length(value)) WHERE name = 'neurons'")]
    [InlineData("UPDATE preferences SET value = x'69' WHERE name = 'neurons'")]
    [InlineData("UPDATE preferences SET value = (SELECT value FROM preferences WHERE name = 'token') WHERE name = 'neurons'")]
    public void AForgedValueIsDroppedAndTheRestIsKept(string forgery)
    {
        Tamper(forgery);

        Assert.Equal(Save.Keys.Except(["neurons"]).Order(), Load(_folder).Keys.Order());
        // A second load must find the forgery gone from the save; otherwise it would set aside
        // another copy and Single would fail.
        Load(_folder);
        Assert.Single(_folder.Find("*.corrupt-*"));
    }

    /// <summary>
    /// Offset 0 wipes the 16 bytes by which SQLite knows its files; 4096 leaves the header whole
    /// and strikes further in.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedSaveIsMovedAsideAndANewOneStarts(int damageAt)
    {
        var damaged = Damage(SaveFile, damageAt);

        Assert.Empty(Load(_folder));
        Assert.Equal(damaged, File.ReadAllBytes(_folder[SaveFile + ".corrupt-1"]));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void TheJournalOfASaveThatWasCutShortIsKept(int length)
    {
        // SQLite takes a file of length 0 for a new database, so the journal must be set aside
        // before its changes are lost.
        File.WriteAllBytes(_folder[SaveFile], new byte[length]);
        File.WriteAllText(_folder[SaveFile + "-wal"], "the latest changes");

        Assert.Empty(Load(_folder));
        Assert.Equal("the latest changes", File.ReadAllText(_folder[SaveFile + ".corrupt-1-wal"]));
    }

    [Fact]
    public void ASaveThatEndsInsideALongValueKeepsItsOtherValues()
    {
        using (var store = Open(_folder.FullPath))
            store.Write(new Dictionary<string, Preference?> { ["long"] = new(new string('x', 50_000), IsProtected: false) });
        File.WriteAllBytes(_folder[SaveFile], File.ReadAllBytes(_folder[SaveFile])[..^2000]);

        // Whether 'long' itself comes back is left open.
        Assert.Equal(Save, Load(_folder).Where(entry => entry.Key != "long").ToDictionary());
    }

    [Fact]
    public void ASaveThatLacksAPageWhichItsJournalCountsOnIsMovedAside()
    {
        using (var store = Open(_folder.FullPath))
            store.Write(new Dictionary<string, Preference?> { ["long"] = new(new string('x', 50_000), IsProtected: false) });
        // Taken once the store is closed, so that the long value is in the save itself and the cut
        // removes one page of 4096 bytes.
        var (cut, journal) = (File.ReadAllBytes(_folder[SaveFile])[..^4096], Array.Empty<byte>());
        using (var store = Open(_folder.FullPath))
        {
            store.Write(new Dictionary<string, Preference?> { ["short"] = new(1, IsProtected: false) });
            journal = File.ReadAllBytes(_folder[SaveFile + "-wal"]);
        }

        // The journal was written against the full save, and now meets one that is a page shorter.
        File.WriteAllBytes(_folder[SaveFile], cut);
        File.WriteAllBytes(_folder[SaveFile + "-wal"], journal);

        Assert.Empty(Load(_folder));
        Assert.True(File.Exists(_folder[SaveFile + ".corrupt-1"]));
    }

    [Fact]
    public void ADamagedKeyLosesNothingForGood()
    {
        var goodKey = File.ReadAllBytes(_folder[KeyFile]);
        var damaged = Damage(KeyFile, 0);

        Assert.Equal(Save.Where(entry => !entry.Value.IsProtected).ToDictionary(), Load(_folder));
        Assert.Equal(damaged, File.ReadAllBytes(_folder[KeyFile + ".corrupt-1"]));

        // With the key back, the save that was set aside must yield the protected values again, so
        // loading with a bad key may not destroy them.
        File.WriteAllBytes(_folder[KeyFile], goodKey);
        File.Move(_folder[SaveFile + ".corrupt-1"], _folder[SaveFile], overwrite: true);
        Assert.Equal(Save, Load(_folder));
    }

    private static IReadOnlyDictionary<string, Preference> Load(TemporaryFolder folder)
    {
        using var store = Open(folder.FullPath);
        return store.Load();
    }

    /// <summary>
    /// Overwrites 16 bytes and returns the new content, to compare with the copy set aside. The
    /// file must reach at least 16 bytes past the position, or AsSpan throws.
    /// </summary>
    private byte[] Damage(string name, int position)
    {
        var content = File.ReadAllBytes(_folder[name]);
        content.AsSpan(position, 16).Fill(0xAB);
        File.WriteAllBytes(_folder[name], content);
        return content;
    }

    private void Tamper(string sql)
    {
        // Without pooling, disposing really closes the file, so no idle connection holds it when a
        // store opens it next.
        using var database = new SqliteConnection($"Data Source={_folder[SaveFile]};Pooling=false");
        database.Open();
        using var command = new SqliteCommand(sql, database);
        command.ExecuteNonQuery();
    }
}
