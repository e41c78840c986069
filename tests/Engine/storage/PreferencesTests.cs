namespace Engine.Tests;

public sealed class PreferencesTests
{
    private readonly FlakyStore _store = new();

    [Fact]
    public void ValuesOutliveARestartAndReadOnlyAsWhatTheyAre()
    {
        var before = new Preferences(_store);
        before.Plain.SetInt("lives", 3);
        before.Protected.SetString("token", "secret");
        before.Plain.SetBool("gone", true);
        before.Plain.DeleteKey("gone");

        var after = new Preferences(_store);

        Assert.Equal(3, after.Plain.GetInt("lives"));
        Assert.Equal("secret", after.Protected.GetString("token"));
        Assert.False(after.Plain.HasKey("gone"));
        Assert.Equal("none", after.Plain.GetString("lives", "none"));
        Assert.False(after.Protected.HasKey("lives"));
    }

    [Fact]
    public void ATransactionIsOneWriteOrNone()
    {
        var prefs = new Preferences(_store);
        prefs.Transaction(() =>
        {
            prefs.Plain.SetInt("neurons", 10);
            prefs.Transaction(() => prefs.Plain.SetInt("lives", prefs.Plain.GetInt("neurons") / 2));
        });
        Assert.Throws<InvalidOperationException>(() => prefs.Transaction(() =>
        {
            prefs.DeleteAll();
            throw new InvalidOperationException();
        }));
        prefs.Plain.SetInt("lives", 5);

        Assert.Equal(1, _store.Writes);
        Assert.Equal((10, 5), (prefs.Plain.GetInt("neurons"), prefs.Plain.GetInt("lives")));
    }

    [Fact]
    public void ANestedTransactionThatThrowsLeavesNoHalfOfItselfInTheOuterOne()
    {
        var prefs = new Preferences(_store);
        prefs.Transaction(() =>
        {
            prefs.Plain.SetInt("neurons", 10);
            Assert.Throws<InvalidOperationException>(() => prefs.Transaction(() =>
            {
                prefs.Plain.SetInt("neurons", 0);
                prefs.Plain.SetInt("lives", 5);
                throw new InvalidOperationException();
            }));
        });

        Assert.Equal((10, false), (prefs.Plain.GetInt("neurons"), prefs.Plain.HasKey("lives")));
    }

    [Fact]
    public void AFailedWriteIsLoggedAndKeepsTheLastGoodValue()
    {
        var prefs = new Preferences(_store);
        prefs.Plain.SetInt("lives", 3);
        _store.IsFull = true;
        var logged = new List<LogEntry>();

        Log.Written += logged.Add;
        prefs.Plain.SetInt("lives", 2);
        Log.Written -= logged.Add;

        Assert.Equal(3, prefs.Plain.GetInt("lives"));
        Assert.Contains("lives", Assert.Single(logged).Message);
    }

    private sealed class FlakyStore : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _values = new();

        public bool IsFull { get; set; }

        public int Writes { get; private set; }

        public IReadOnlyDictionary<string, Preference> Load() => _values.Load();

        public void Write(IReadOnlyDictionary<string, Preference?> changes)
        {
            if (IsFull)
                throw new IOException("The disk is full.");

            Writes++;
            _values.Write(changes);
        }
    }
}
