/*
 * Checks how the settings are put together from defaults, a JSON file, environment variables and
 * command-line flags, and how bad input is refused. Read writes the file into a temporary folder
 * and parses the flags; Dispose then clears the variables and the folder after each test.
 */
using Game.Data;

namespace Desktop.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose()
    {
        // Variables belong to the whole process, so one left set would leak into later tests; null
        // removes it.
        Environment.SetEnvironmentVariable("ZELVIK_FILES_SERVER", null);
        Environment.SetEnvironmentVariable("ZELVIK_SIZE", null);
        _folder.Dispose();
    }

    [Fact]
    public void WithNothingSetTheGamePlaysOfflineInProduction()
    {
        var settings = Settings.Read(_folder["missing.json"], new([]));

        Assert.Equal(ClientEnvironments.Production, settings.Game.Environment);
        Assert.True(string.IsNullOrEmpty(settings.Game.Server));
        Assert.True(Path.IsPathRooted(settings.DataFolder));
        Assert.Null(settings.Renderer);
    }

    [Fact]
    public void FlagsBeatVariablesWhichBeatTheFile()
    {
        Environment.SetEnvironmentVariable("ZELVIK_FILES_SERVER", "http://variable");
        Environment.SetEnvironmentVariable("ZELVIK_SIZE", "400x400");

        var settings = Read(
            """{ "server": "http://file", "filesServer": "http://file", "size": "500x500", "debug": true }""",
            "--size 360x640 --sandbox --platform ios --renderer gpu --environment local --data-dir here");

        // No variable names the server, so the file's value stands, while the files server's
        // variable beats the file.
        Assert.Equal(("http://file", "http://variable"), (settings.Game.Server, settings.Game.FilesServer));
        // The size is in all three sources, and the flag's 360x640 wins. Game is compared with
        // itself here, so its own values are checked separately.
        Assert.Equal(new("here", new(360, 640), RendererKind.Gpu, Platform.IOS, settings.Game), settings);
        Assert.True(settings.Game is { Debug: true, Sandbox: true, Environment: ClientEnvironments.Local });
    }

    /// <summary>
    /// A script without a frames file leaves Recording null, while frames without a script are
    /// recorded with a null script.
    /// </summary>
    [Theory]
    [InlineData("", null, null)]
    [InlineData("--script steps", null, null)]
    [InlineData("--record-frames frames", "frames", null)]
    [InlineData("--record-frames frames --script steps", "frames", "steps")]
    public void AScriptIsPlayedOnlyWhileTheFramesAreRecorded(string flags, string? framesFile, string? scriptFile)
    {
        var settings = Read("{}", flags);

        Assert.Equal(framesFile is null ? null : new RecordingSettings(framesFile, scriptFile), settings.Recording);
    }

    /// <summary>
    /// The third value must appear in the message: the flag, the bad value, the allowed names or
    /// the file.
    /// </summary>
    [Theory]
    [InlineData("{}", "--frobnicate", "--frobnicate")]
    [InlineData("{}", "--size", "--size")]
    [InlineData("{}", "--size 0x0", "0x0")]
    [InlineData("{}", "--renderer 7", "Gpu, Software")]
    [InlineData("{}", "--server file:///etc", "file:///etc")]
    [InlineData("{ \"debug\": \"perhaps\" }", "", "perhaps")]
    [InlineData("{ \"debug\": ", "", "settings.json")]
    [InlineData("[]", "", "settings.json")]
    public void NonsenseIsRefusedInOneLineThatNamesIt(string file, string flags, string named)
    {
        var line = Assert.Throws<StartupException>(() => Read(file, flags)).Message;

        Assert.Contains(named, line);
        Assert.DoesNotContain('\n', line);
    }

    private Settings Read(string file, string flags)
    {
        File.WriteAllText(_folder["settings.json"], file);
        // Dropping empty entries turns "" into no flags at all, not one empty flag.
        return Settings.Read(_folder["settings.json"], new(flags.Split(' ', StringSplitOptions.RemoveEmptyEntries)));
    }
}
