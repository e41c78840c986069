using System.Diagnostics;
using System.Globalization;
using Desktop;

namespace Bench;

/// <summary>The executable that players start, running in a window of the benchmarks' size and watched through its log.</summary>
internal sealed class RealGame : IDisposable
{
    /// <summary>Logged when the splash, which takes every press, has gone from the menu.</summary>
    public const string SplashGoneLine = "[LoadingController] => Close Callback Fired";

    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff zzz";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan BetweenLooks = TimeSpan.FromMilliseconds(200);

    private readonly string _dataFolder = Directory.CreateTempSubdirectory("zelvik-").FullName;
    private readonly DateTimeOffset _launchedAt;
    private readonly Process _process;

    /// <summary>
    /// Starts it for a player with this save and no server. It picks its renderer itself, as it does for a player.
    /// </summary>
    public RealGame(Save save, params string[] flags)
        : this(save, new WindowSize(ReferenceFrame.Pixels.Width, ReferenceFrame.Pixels.Height), flags)
    {
    }

    /// <param name="save">Null for a new player, whose data folder is empty.</param>
    public RealGame(Save? save, WindowSize size, params string[] flags)
    {
        if (save is not null)
        {
            using var store = SqlitePreferenceStore.Open(_dataFolder);
            var options = new GameOptions { Store = store, DataFolder = _dataFolder, StartsAt = DateTimeOffset.UtcNow };
            HeadlessGame.Start(save, options).Dispose();
        }

        _launchedAt = DateTimeOffset.UtcNow;
        _process = Process.Start(BuiltProgram("Desktop", "zelvik"), ["--data-dir", _dataFolder, "--size", $"{size}", .. flags]);
    }

    /// <summary>Where the save and the log go; gone with the game.</summary>
    public string DataFolder => _dataFolder;

    public long PeakResidentBytes
    {
        get
        {
            _process.Refresh();
            return Resident.Peak(_process);
        }
    }

    /// <summary>The executable of another project, from the same configuration as this one.</summary>
    public static string BuiltProgram(string project, string name)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, OperatingSystem.IsWindows() ? $"{name}.exe" : name);
    }

    /// <summary>Waits for a line in the log, and returns how long after the launch it was written.</summary>
    public TimeSpan WaitFor(string text)
    {
        while (!_process.HasExited && DateTimeOffset.UtcNow - _launchedAt < Patience)
        {
            Thread.Sleep(BetweenLooks);
            if (ReadLog().FirstOrDefault(line => line.Contains(text, StringComparison.Ordinal)) is { } found)
            {
                var stamp = found[..found.IndexOf(" [", StringComparison.Ordinal)];
                return DateTimeOffset.ParseExact(stamp, StampFormat, CultureInfo.InvariantCulture) - _launchedAt;
            }
        }

        throw new InvalidOperationException($"The game never logged \"{text}\". It needs a display: try xvfb-run.");
    }

    /// <returns>Whether it quit within this time.</returns>
    public bool WaitForExit(TimeSpan patience) => _process.WaitForExit(patience);

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        Directory.Delete(_dataFolder, recursive: true);
    }

    private string[] ReadLog()
    {
        var path = Path.Combine(_dataFolder, "zelvik.log");
        if (!File.Exists(path))
            return [];

        using var reader = new StreamReader(File.Open(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n');
    }
}
