namespace Engine;

/// <summary>
/// Loads things on other threads before the frame that needs them, which would otherwise stop to do it. It needs no
/// runtime, so it can begin before there is a window.
/// </summary>
public sealed class Preloader : IDisposable
{
    private readonly List<Thread> _threads = [];
    private volatile bool _isStopping;

    /// <summary>The steps that parse every picture in the art folder.</summary>
    public static IEnumerable<Action> AllArt() =>
        NamesIn("art", "*.svg", SearchOption.AllDirectories).Select(name => (Action)(() => Sprite.Load(name).Prepare()));

    /// <summary>The steps that parse the rigs which lie directly in a folder of the assets.</summary>
    public static IEnumerable<Action> RigsIn(string folder) =>
        NamesIn(folder, "*.rig", SearchOption.TopDirectoryOnly)
            .Select(name => (Action)(() => RigData.Load($"{folder}/{name}").Prepare()));

    public static void LoadFonts()
    {
        foreach (var weight in Enum.GetValues<FontWeight>())
            TextLine.Measure("0", weight);
    }

    /// <summary>Takes the steps in order on a thread of their own. They must not touch the runtime.</summary>
    public void Start(params IEnumerable<Action> steps)
    {
        _threads.Add(new Thread(() => Take(steps)) { Name = nameof(Preloader), IsBackground = true });
        _threads[^1].Start();
    }

    /// <summary>Drops the steps that are left, and waits for those under way: native code must not be running at exit.</summary>
    public void Dispose()
    {
        _isStopping = true;
        _threads.ForEach(thread => thread.Join());
    }

    private static IEnumerable<string> NamesIn(string folder, string pattern, SearchOption depth)
    {
        var root = Application.AssetPath(folder);
        foreach (var path in Directory.EnumerateFiles(root, pattern, depth))
            yield return Path.ChangeExtension(Path.GetRelativePath(root, path), null).Replace('\\', '/');
    }

    private void Take(IEnumerable<Action> steps)
    {
        try
        {
            foreach (var step in steps.TakeWhile(_ => !_isStopping))
                step();
        }
        catch (Exception failure)
        {
            // Whoever needs the thing meets the same fault, in a place that can deal with it.
            Log.Warning($"Preloading stopped: {failure.Message}");
        }
    }
}
