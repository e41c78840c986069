using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// How a second copy of the game, refused the data folder, asks the copy that holds it to bring its window forward: it
/// creates a file there, which the first copy is watching for. The file says nothing, so whoever can write it can only
/// raise the window. The folder is also looked at every second, as some file systems (Wine's among them) now and then
/// fail to report a new file.
/// </summary>
internal sealed unsafe class Summons : IDisposable
{
    private const string FileName = "zelvik.raise";

    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);

    private readonly string _path;
    private readonly FileSystemWatcher? _watcher;
    private readonly Timer? _look;
    private readonly uint _eventType = SDL_RegisterEvents(1);

    /// <summary>
    /// 1 from the event's sending until the game's thread answers it, so that the watcher and the timer send only one.
    /// </summary>
    private int _isPending;

    /// <summary>Starts watching, and clears a summons that came while no copy was watching.</summary>
    public Summons(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        try
        {
            File.Delete(_path);
            _watcher = new FileSystemWatcher(dataFolder, FileName) { NotifyFilter = NotifyFilters.FileName };
            _watcher.Created += (_, _) => Wake();
            _watcher.EnableRaisingEvents = true;
            _look = new Timer(_ => LookForSummons(), null, LookEvery, LookEvery);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or PlatformNotSupportedException)
        {
            Log.Warning($"A second copy of the game cannot bring this window forward: {failure.Message}");
        }
    }

    /// <summary>Asks the copy that holds the folder to bring its window forward.</summary>
    public static void Send(string dataFolder)
    {
        try
        {
            PrivateFiles.CreateIfMissing(Path.Combine(dataFolder, FileName));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // The refusal has been told all the same; only the other window stays where it is.
        }
    }

    /// <summary>True for the event by which a summons reaches the game's thread, which it has then answered.</summary>
    public bool Answers(in SDL_Event next)
    {
        if (_eventType == 0 || next.type != _eventType)
            return false;

        try
        {
            File.Delete(_path);
            Volatile.Write(ref _isPending, 0);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Left behind, the file only keeps the next summons from being noticed, rather than raising the window again
            // and again.
            Log.Warning($"Cannot clear {_path}: {failure.Message}");
        }
        return true;
    }

    public void Dispose()
    {
        _look?.Dispose();
        _watcher?.Dispose();
    }

    /// <summary>On a timer's thread, for a summons that the watcher missed.</summary>
    private void LookForSummons()
    {
        if (File.Exists(_path))
            Wake();
    }

    /// <summary>
    /// On the watcher's or the timer's thread: the event also wakes a loop that sleeps while the window is minimised.
    /// </summary>
    private void Wake()
    {
        if (Interlocked.Exchange(ref _isPending, 1) == 1 || _eventType == 0)
            return;

        var summons = new SDL_Event { type = _eventType };
        SDL_PushEvent(&summons);
    }
}
