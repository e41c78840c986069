/*
 * Checks that preferences survive a restart, that transactions reach the store whole and in order,
 * and that a failed write is neither lost nor reported as saved. A Preferences object answers
 * reads from memory at once and hands its changes to a store, which here is a double. FlakyStore
 * counts writes; HeldStore can also make them wait for a turn, so that a test can look at the
 * moments between a change and its arrival on the disk. There the usual path is to hold the store,
 * change values, wait on Entered, then let writes through.
 */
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

        // A second object over the same store stands for the restart: it knows only what was
        // written.
        var after = new Preferences(_store);

        Assert.Equal(3, after.Plain.GetInt("lives"));
        Assert.Equal("secret", after.Protected.GetString("token"));
        Assert.False(after.Plain.HasKey("gone"));
        // The key holds an integer, so reading it as text gives the default. The protected side
        // does not see the plain key at all.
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
            // The inner transaction reads the 10 that the outer one has not yet written, so lives
            // becomes 5, and both go out in one write.
            prefs.Transaction(() => prefs.Plain.SetInt("lives", prefs.Plain.GetInt("neurons") / 2));
        });
        Assert.Throws<InvalidOperationException>(() => prefs.Transaction(() =>
        {
            prefs.DeleteAll();
            throw new InvalidOperationException();
        }));
        // The value is 5 already, the deletion having been rolled back, so this makes no write and
        // the count stays at 1.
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
            // The exception is caught inside the outer transaction, which then goes on to commit:
            // neurons must be back at its 10, not at the value from before both.
            Assert.Throws<InvalidOperationException>(() => prefs.Transaction(() =>
            {
                prefs.Plain.SetInt("neurons", 0);
                prefs.Plain.SetInt("lives", 5);
                throw new InvalidOperationException();
            }));
        });

        Assert.Equal((10, false), (prefs.Plain.GetInt("neurons"), prefs.Plain.HasKey("lives")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFailedWriteIsLoggedNotReportedAsSavedAndGoesToTheDiskWithTheNext(bool inBackground)
    {
        var store = new HeldStore(inBackground);
        using var prefs = new Preferences(store);
        prefs.Plain.SetInt("lives", 3);
        // Makes sure that 3 is on the disk before the store fills up.
        Assert.True(prefs.Flush());
        store.IsFull = true;
        var logged = new List<LogEntry>();

        Log.Written += logged.Add;
        prefs.Plain.SetInt("lives", 2);
        // Flushing before the handler is taken off waits for the write in the background, so that
        // its failure is still logged into the list.
        Assert.False(prefs.Flush());
        Log.Written -= logged.Add;

        // Memory keeps the new value although the disk still has the old one.
        Assert.Equal(2, prefs.Plain.GetInt("lives"));
        Assert.Equal(3, store.Load()["lives"].Value);
        Assert.NotEmpty(logged);
        Assert.All(logged, entry => Assert.Contains("Could not save lives", entry.Message));

        store.IsFull = false;
        prefs.Transaction(() =>
        {
            prefs.Plain.SetInt("lives", 1);
            prefs.Plain.SetInt("neurons", 10);
        });
        Assert.True(prefs.Flush());
        Assert.Equal(new Dictionary<string, object> { ["lives"] = 1, ["neurons"] = 10 }, store.Values());
    }

    [Fact]
    public void AWriteThatFailsWhileLaterOnesWaitGoesUnderThem()
    {
        var store = new HeldStore(inBackground: true) { IsHeld = true, IsFull = true };
        using var prefs = new Preferences(store);
        prefs.Plain.SetInt("lives", 2);
        store.Entered.Wait();
        prefs.Plain.SetInt("lives", 1);
        store.LetOneThrough();
        // The first write has failed by now and a second one has begun. The failed 2 must go
        // beneath the newer 1 when the changes are put together; laid on top, it would bring back
        // the older value.
        store.Entered.Wait();

        // Must come before the hold is lifted, because a write looks at IsFull only after its wait
        // and would fail again.
        store.IsFull = false;
        store.IsHeld = false;
        Assert.True(prefs.Flush());
        Assert.Equal(1, store.Values()["lives"]);
    }

    [Fact]
    public void TheDiskOnlyEverHoldsAWholePrefixOfTheTransactionsInTheirOrder()
    {
        var store = new HeldStore(inBackground: true) { IsHeld = true };
        var prefs = new Preferences(store);
        for (var made = 1; made <= 200; made++)
        {
            // Each transaction keeps two values in step and moves a third key, so a half or a reordering would show.
            var number = made;
            prefs.Transaction(() =>
            {
                prefs.Plain.SetInt("made", number);
                prefs.Plain.SetInt("twice", 2 * number);
                prefs.Plain.DeleteKey($"key{number - 1}");
                prefs.Plain.SetInt($"key{number}", number);
            });
            Assert.Equal(2 * number, prefs.Plain.GetInt("twice"));
            // Only 28 turns are given for 200 transactions, so changes pile up behind the held
            // write and have to be merged.
            if (made % 7 == 0)
                store.LetOneThrough();
        }

        store.IsHeld = false;
        // Disposing waits for the writes still open, without which the last state could not be
        // relied on to be number 200.
        prefs.Dispose();

        var last = 0;
        foreach (var state in store.States)
        {
            var made = (int)state["made"];
            Assert.True(made > last);
            // Each state must match one transaction exactly: after number 14 the disk holds made
            // 14, twice 28 and key14, and no older key.
            Assert.Equal(new Dictionary<string, object> { ["made"] = made, ["twice"] = 2 * made, [$"key{made}"] = made }, state);
            last = made;
        }

        Assert.Equal(200, last);
        // Fewer states than transactions shows that some were in fact written together.
        Assert.True(store.States.Count < 200);
    }

    [Fact]
    public async Task ADurablePointWaitsForEveryTransactionBeforeIt()
    {
        var store = new HeldStore(inBackground: true) { IsHeld = true };
        using var prefs = new Preferences(store);
        // With nothing waiting to be written, the task is complete from the start.
        Assert.True(prefs.Saved().IsCompletedSuccessfully);

        prefs.Plain.SetInt("lives", 3);
        // Once this write has begun, the next change can no longer join it and needs a write of
        // its own.
        store.Entered.Wait();
        prefs.Plain.SetInt("neurons", 10);
        var saved = prefs.Saved();
        Assert.Equal(10, prefs.Plain.GetInt("neurons"));

        store.LetOneThrough();
        // The first write has had its turn but the second is still held, so the delay must win.
        Assert.NotSame(saved, await Task.WhenAny(saved, Task.Delay(50)));
        Assert.Equal(3, store.Values()["lives"]);

        store.LetOneThrough();
        Assert.True(await saved);
        Assert.Equal(10, store.Values()["neurons"]);

        // A request made inside a transaction speaks of its changes too.
        Task<bool> askedInside = null!;
        prefs.Transaction(() =>
        {
            // Asked for before the change is made, yet it may complete only when the change is on
            // the disk.
            askedInside = prefs.Saved();
            prefs.Plain.SetInt("stars", 1);
            Assert.Throws<InvalidOperationException>(() => prefs.Flush());
        });
        Assert.NotSame(askedInside, await Task.WhenAny(askedInside, Task.Delay(50)));
        store.LetOneThrough();
        Assert.True(await askedInside);
        Assert.Equal(1, store.Values()["stars"]);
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

    /// <summary>A store on its own thread whose writes can be held back one by one, or fail as on a full disk.</summary>
    private sealed class HeldStore(bool inBackground) : IPreferenceStore
    {
        private readonly MemoryPreferenceStore _disk = new();
        private readonly SemaphoreSlim _turns = new(0);
        /// <summary>
        /// Volatile, as the test sets it while the writing thread reads it.
        /// </summary>
        private volatile bool _isHeld;
        private volatile bool _isFull;

        public bool WaitsForDisk => inBackground;

        public bool IsFull
        {
            get => _isFull;
            set => _isFull = value;
        }

        /// <summary>Every state that the disk has held, one for each write.</summary>
        public List<Dictionary<string, object>> States { get; } = [];

        /// <summary>While set, each write waits for <see cref="LetOneThrough"/>.</summary>
        public bool IsHeld
        {
            get => _isHeld;
            set
            {
                _isHeld = value;
                // Frees a write that is already waiting. Turns left over stay in the semaphore, so
                // a store held again afterwards would let that many writes pass.
                if (!value)
                    _turns.Release(1000);
            }
        }

        /// <summary>
        /// A turn given before a write begins is kept for it, so the test need not wait for the
        /// write first.
        /// </summary>
        public void LetOneThrough() => _turns.Release();

        /// <summary>Counts the writes that have begun.</summary>
        public SemaphoreSlim Entered { get; } = new(0);

        public IReadOnlyDictionary<string, Preference> Load()
        {
            lock (States)
                return _disk.Load();
        }

        public Dictionary<string, object> Values() => Load().ToDictionary(entry => entry.Key, entry => entry.Value.Value);

        public void Write(IReadOnlyDictionary<string, Preference?> changes)
        {
            // Signalled before the wait, so a test can tell that a write is under way while it is
            // held.
            Entered.Release();
            if (_isHeld)
                _turns.Wait();
            if (IsFull)
                throw new IOException("The disk is full.");

            // Tests read the values from their own thread, so the write and the copy of its result
            // are made under the same lock as Load.
            lock (States)
            {
                _disk.Write(changes);
                States.Add(_disk.Load().ToDictionary(entry => entry.Key, entry => entry.Value.Value));
            }
        }
    }
}
