using System.Collections;

namespace Engine;

/// <summary>The scenes that can be loaded and those that are. Requests finish on a later frame, in the order asked.</summary>
public sealed class SceneSet
{
    /// <summary>
    /// How many components of a scene built in steps are injected in one frame: the `Construct` methods of a large
    /// interface take too long for one.
    /// </summary>
    public const int InjectedPerFrame = 400;

    private readonly Container _shared;
    private readonly Dictionary<string, Action<Scene>> _builders = [];
    private readonly Dictionary<string, Func<Scene, IEnumerable>> _stepwiseBuilders = [];
    private readonly List<Scene> _loaded = [];
    private readonly Queue<IEnumerator> _requests = new();

    internal SceneSet(Container shared) => _shared = shared;

    /// <summary>The first scene loaded. It takes the nodes that are made without a parent.</summary>
    public Scene Active => _loaded.Count > 0 ? _loaded[0] : throw new InvalidOperationException("No scene is loaded");

    public IReadOnlyList<Scene> Loaded => _loaded;

    public void Register(string name, Action<Scene> build)
    {
        _stepwiseBuilders.Remove(name);
        _builders[name] = build;
    }

    /// <summary>
    /// Registers a scene that takes too long to build in one frame. The build is an iterator that adds to the scene as a
    /// plain build does, and each <c>yield return null</c> leaves the rest of it to the next frame. What it adds stays inert
    /// meanwhile. The installers bind in the frame that runs the build past its last step. In the next the scene is listed
    /// among the loaded ones and injected, still inert, <see cref="InjectedPerFrame"/> components a frame; in the frame
    /// after the last of them it wakes and counts as loaded. The requests made after it wait for it.
    /// </summary>
    public void RegisterStepwise(string name, Func<Scene, IEnumerable> build)
    {
        _builders.Remove(name);
        _stepwiseBuilders[name] = build;
    }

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
        if (_stepwiseBuilders.TryGetValue(name, out var steps))
        {
            _requests.Enqueue(LoadStepwise(name, steps, onLoaded).GetEnumerator());
            return;
        }

        var build = _builders.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no scene '{name}'", nameof(name));
        _requests.Enqueue(AtOnce(() =>
        {
            LoadNow(name, build);
            onLoaded?.Invoke();
        }));
    }

    public void Unload(string name, Action? onUnloaded = null) => _requests.Enqueue(AtOnce(() =>
    {
        if (_loaded.Find(scene => scene.Name == name) is { } scene)
            UnloadNow(scene);
        onUnloaded?.Invoke();
    }));

    /// <summary>The first such component on an active node of any loaded scene.</summary>
    /// <remarks>A loop, not a query: some look for theirs in every frame.</remarks>
    public T? Find<T>() where T : class
    {
        foreach (var scene in _loaded)
        {
            if (scene.Root.ActiveSelf && scene.Root.FindInChildren<T>() is { } match)
                return match;
        }
        return null;
    }

    /// <summary>Takes each request a step further, in order; one that needs another frame holds up those behind it.</summary>
    internal void FinishRequests()
    {
        for (var waiting = _requests.Count; waiting > 0; waiting--)
        {
            var hasMore = false;
            Guard.Run(_requests.Peek(), request => hasMore = request.MoveNext());
            if (hasMore)
                return;

            _requests.Dequeue();
        }
    }

    internal void UnloadAll()
    {
        while (_loaded.Count > 0)
            UnloadNow(_loaded[^1]);
    }

    private static IEnumerator AtOnce(Action request)
    {
        request();
        yield break;
    }

    /// <summary>A build that throws leaves a scene that nobody can reach, and nothing of it ever wakes.</summary>
    private IEnumerable LoadStepwise(string name, Func<Scene, IEnumerable> build, Action? onLoaded)
    {
        var scene = new Scene(name, _shared);
        foreach (var _ in build(scene))
            yield return null;

        // Each of these takes a good part of a frame with a large scene.
        Settle(scene, static scene => scene.Install());
        yield return null;

        // Listed, as the `Construct` methods may look up the scene's own singletons.
        _loaded.Add(scene);
        var injection = scene.Inject(InjectedPerFrame).GetEnumerator();
        while (Settle(scene, injection.MoveNext))
            yield return null;
        yield return null;

        Settle(scene, static scene => scene.Wake());
        onLoaded?.Invoke();
    }

    private void Settle(Scene scene, Action<Scene> step) => Settle(scene, () =>
    {
        step(scene);
        return true;
    });

    private T Settle<T>(Scene scene, Func<T> step)
    {
        try
        {
            return step();
        }
        catch
        {
            UnloadNow(scene);
            throw;
        }
    }

    private void UnloadNow(Scene scene)
    {
        scene.Unload();
        _loaded.Remove(scene);
    }
}
