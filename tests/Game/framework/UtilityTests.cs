/*
 * Covers four separate helpers: undo history, ForEvery, text encryption and injection. Snapshot
 * and Client are the smallest types that the history and the injector can work on.
 */
using System.Security.Cryptography;
using Game.Framework;

namespace Game.Tests;

public sealed class UtilityTests : FrameworkTest
{
    [Fact]
    public void TheHistoryForgetsItsOldestSnapshotAndSurvivesMisuse()
    {
        List<int> subject = [];
        var history = new UndoRedoHistory<List<int>>(subject, capacity: 2);
        for (var move = 1; move <= 3; move++)
        {
            // The snapshots are [], [1] and [1, 2]. With room for two, the third save drops [], so
            // two undos end at [1] and a third has nothing to pop.
            history.Save(new Snapshot([.. subject]));
            subject.Add(move);
        }

        history.Undo(subject);
        history.Undo(subject);
        Assert.Equal([1], subject);
        Assert.Equal(
            "Cannot pop from emtpy stack", Assert.Throws<InvalidOperationException>(() => history.Undo(subject)).Message);

        history.Redo();
        Assert.Equal([1, 2], subject);
        history.Save(new Snapshot([]));
        Assert.False(history.CanRedo);
    }

    [Fact]
    public void ForEveryWalksByPositionThroughACollectionThatChanges()
    {
        List<int> numbers = [1, 2, 3, 4, 5];
        // Position 0 removes 1, position 1 then holds 3 and position 2 holds 5, which leaves 2 and
        // 4. A foreach over the list would throw after the first removal.
        numbers.ForEvery(number => numbers.Remove(number));
        Assert.Equal([2, 4], numbers);
    }

    [Fact]
    public void EncryptedTextOpensOnlyUnderItsOwnNameWhoseKeyStaysPrivate()
    {
        // A name that climbs out of its folder must still leave its key file inside the data
        // folder.
        const string Name = "../../elsewhere";
        var cipher = "héllo".Encrypt(Name);

        Assert.Matches("^[0-9A-F]{2}(-[0-9A-F]{2})+$", cipher);
        Assert.Equal("héllo", cipher.Decrypt(Name));
        var keyFile = Assert.Single(Directory.GetFiles(Stage.DataFolder, "*.pem", SearchOption.AllDirectories));
        // Unix file modes cannot be read on Windows.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyFile));
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt("other"));
    }

    [Fact]
    public void AnInjectorFallsBackOnItsParent()
    {
        var parent = new TovaInjection.TovaInjector();
        var child = new TovaInjection.TovaInjector(parent);
        var client = new Client();
        child.Bind(client);
        Assert.Equal(
            "Could not get System.String from injector",
            Assert.Throws<TovaInjection.TovaInjectorException>(child.PostBinding).Message);

        // The failed attempt must leave the client bound, since the same child is asked again.
        parent.Bind("bound");
        child.PostBinding();
        Assert.Equal("bound", client.Text);
    }

    private sealed class Client
    {
        [TovaInjection.TovaInject]
        public string Text = "";
    }

    private sealed class Snapshot(int[] items) : IMemento<List<int>>
    {
        public Action? OnAnimationEnd { get; set; }

        public IMemento<List<int>> Restore(List<int> subject)
        {
            // Copies the state before clearing it, as the returned inverse is what Redo restores.
            var inverse = new Snapshot([.. subject]);
            subject.Clear();
            subject.AddRange(items);
            return inverse;
        }
    }
}
