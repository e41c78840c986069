namespace Engine;

/// <summary>The scenes that can be loaded and those that are. Requests finish on a later frame, in the order asked.</summary>
public sealed class SceneSet
{
    private readonly Container _shared;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<Action> _requests = new();

    internal SceneSet(Container shared) => _shared = shared;

    /// <summary>The first scene loaded. It takes the nodes that are made without a parent.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : throw new InvalidOperationException("No scene is loaded");

    public IReadOnlyList<Scene> Loaded => _loaded;

    public void Register(string name, Action<Scene> build) => _builders[name] = build;

    /// <summary>Loads a scene inside the call: how a host starts its first one.</summary>
    public Scene LoadNow(string name, Action<Scene> build)
    {
        var scene = new Scene(name, _shared);
        _loaded.Add(scene);
        try
        {
            scene.Load(build);
            return scene;
        }
        catch
        {
            // Half a scene would keep the name, and a later unload would take it in place of a whole one.
            UnloadNow(scene);
            throw;
        }
    }

    /// <summary>Adds a registered scene. The callback runs when its components are enabled, before they start.</summary>
    public void Load(string name, Action? onLoaded = null)
    {
        var build = _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'", nameof(name));
        _requests.Enqueue(() =>
        {
            LoadNow(name, build);
            onLoaded?.Invoke();
        });
    }

    public void Unload(string name, Action? onUnloaded = null) => _requests.Enqueue(() =>
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene)
            UnloadNow(scene);
        onUnloaded?.Invoke();
    });

    /// <summary>The first such component on an active node of any loaded scene.</summary>
    public T? Find<T>() where T : class =>
        _loaded.Where(scene => scene.Root.ActiveSelf)
            .Select(scene => scene.Root.FindInChildren<T>())
            .FirstOrDefault(match => match is not null);

    internal void FinishRequests()
    {
        for (var waiting = _requests.Count; waiting > 0; waiting--)
            Guard.Run(_requests.Dequeue());
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1]);
    }

    private void UnloadNow(Scene scene)
    {
        scene.Unload();
        _loaded.Remove(scene);
    }
}
