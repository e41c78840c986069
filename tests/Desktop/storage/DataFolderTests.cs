/*
 * Checks that a data folder has one holder at a time, that claiming sets the mode of a new folder
 * only, and that the log stays bounded. Each test gets its own temporary folder, since xUnit
 * builds a new instance per test and disposes of it afterwards.
 */
namespace Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void OneInstanceHoldsTheFolderAtATime()
    {
        using (DataFolder.Claim(_folder["data"]))
            Assert.Contains("already running", Assert.Throws<StartupException>(() => DataFolder.Claim(_folder["data"])).Message);

        // Succeeds only if disposing of the first claim let go of the folder.
        DataFolder.Claim(_folder["data"]).Dispose();
    }

    [Fact]
    public void ANewFolderIsPrivateAndASharedOneIsLeftAlone()
    {
        if (OperatingSystem.IsWindows())
            return;

        // The added bit makes the mode differ from a private one, so a claim that tightened an
        // existing folder would show.
        var shared = File.GetUnixFileMode(_folder.FullPath) | UnixFileMode.OtherRead;
        File.SetUnixFileMode(_folder.FullPath, shared);

        DataFolder.Claim(_folder["data"]).Dispose();
        DataFolder.Claim(_folder.FullPath).Dispose();

        Assert.Equal(
            UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute,
            File.GetUnixFileMode(_folder["data"]));
        Assert.Equal(shared, File.GetUnixFileMode(_folder.FullPath));
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsBound()
    {
        var line = new string('x', 10_000);
        using (new LogFile(_folder.FullPath))
        {
            for (var written = 0; written < 5 * LogFile.MaxBytes; written += line.Length)
                Log.Info(line);
            // The braces must reach the file as they stand, not as a format's placeholder.
            Log.Info("the {last} line");
        }

        Assert.InRange(_folder.Find("*").Sum(file => new FileInfo(file).Length), 1, 2.1 * LogFile.MaxBytes);
        Assert.Contains(_folder.Find("*.log"), file => File.ReadAllText(file).Contains("the {last} line"));
    }
}
