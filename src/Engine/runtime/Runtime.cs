using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// One running engine. A host makes it, calls <see cref="Tick"/> sixty times a second and draws it. It owns all engine
/// state: the static classes that game code uses only forward to <see cref="Current"/>.
/// </summary>
public sealed partial class Runtime : IDisposable
{
    private static Runtime? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _systems = [];
    private readonly List<IFrameSystem> _frameSystems = [];

    public Runtime(RuntimeOptions options)
    {
        _current = this;
        Options = options;
        Time = new FrameTime(options.Time);
        Random = options.Seed is { } seed ? new Random(seed) : new Random();
        Scenes = new SceneSet(Shared);
    }

    internal event Action<bool>? PauseChanged;

    internal event Action? Quitting;

    internal event Action? LowMemory;

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime has been started");

    public RuntimeOptions Options { get; }

    /// <summary>The container that all scenes share. The host binds its services here before the first scene loads.</summary>
    public Container Shared { get; } = new();

    public SceneSet Scenes { get; }

    public InputQueue Input { get; } = new();

    public bool IsPaused { get; private set; }

    /// <summary>Set by <see cref="Quit"/>; the host then leaves its loop.</summary>
    public bool HasQuit { get; private set; }

    internal FrameTime Time { get; }

    internal Random Random { get; }

    internal LifeCycle LifeCycle { get; } = new();

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>This runtime's one <typeparamref name="T"/>, made on first use, stepped and disposed if it asks to be.</summary>
    public T System<T>() where T : class, new()
    {
        if (_systems.TryGetValue(typeof(T), out var known))
            return (T)known;

        var system = new T();
        _systems.Add(typeof(T), system);
        if (system is IFrameSystem stepped)
            _frameSystems.Add(stepped);
        return system;
    }

    /// <summary>Queues work for the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    public void Tick()
    {
        Time.Advance();
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
            Guard.Run(action);
        Scenes.FinishRequests();
        LifeCycle.StartNewcomers();
        Input.Dispatch();

        while (Time.TakeFixedStep())
            LifeCycle.FixedUpdate();
        LifeCycle.Update();
        Routines.Resume(Time);
        for (var i = 0; i < _frameSystems.Count; i++)
            Guard.Run(_frameSystems[i], static system => system.Step());
        LifeCycle.LateUpdate();
        LifeCycle.DestroyDoomed();
    }

    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        foreach (var listener in Delegate.EnumerateInvocationList(PauseChanged))
            Guard.Run(paused, listener);
    }

    public void ReportLowMemory() => Raise(LowMemory);

    public void Quit()
    {
        if (HasQuit)
            return;

        HasQuit = true;
        Raise(Quitting);
    }

    public void Dispose()
    {
        if (PaintsInBackground)
            RasterCache.FinishPainting();
        Scenes.UnloadAll();
        Shared.Dispose();
        foreach (var system in _systems.Values.OfType<IDisposable>().Reverse())
            system.Dispose();
        if (_current == this)
            _current = null;
    }

    private static void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard.Run(listener);
    }
}
