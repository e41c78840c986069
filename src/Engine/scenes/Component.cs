namespace Engine;

/// <summary>
/// A piece of behaviour on a node. Its life: `Construct`, <see cref="Awake"/> the first time its node is active in a loaded
/// scene, <see cref="OnEnable"/>, <see cref="Start"/> before its first update, then the updates of every frame.
/// </summary>
public abstract class Component : SceneObject
{
    private Node? _node;
    private bool _isInjected;
    private bool _isAwake;
    private bool _hasRoutines;

    public Node Node
    {
        get => _node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node");
        internal set => _node = _node is null ? value : throw new InvalidOperationException($"{this} is already on a node");
    }

    public bool Enabled
    {
        get;
        set
        {
            SceneChanges.Set(ref field, value);
            SyncEnabled();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>The update lists that hold this component.</summary>
    internal UpdatePhases Listed { get; set; }

    /// <summary>
    /// Runs the routine up to its first wait. It dies when this component is destroyed or its node deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        _hasRoutines = true;
        return Runtime.Current.Routines.Start(this, steps, Runtime.Current.Time);
    }

    /// <summary>A routine of one step, after so many seconds of game time.</summary>
    public Routine RunAfter(float seconds, Action? action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action?.Invoke();
        }
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            Runtime.Current.Routines.StopAllOf(this);
        _hasRoutines = false;
    }

    public override string ToString() => $"{GetType().Name} on {_node?.Path ?? "no node"}";

    internal bool IsInjected => _isInjected;

    internal bool MarkInjected() => !_isInjected && (_isInjected = true);

    internal void Wake()
    {
        if (_isAwake || IsDestroyed || !Node.ActiveInHierarchy)
            return;

        _isAwake = true;
        Guard.Run(this, static component => component.Awake());
    }

    internal void SyncEnabled()
    {
        if (!_isAwake || IsDestroyed)
            return;

        SetRunning(Enabled && Node.ActiveInHierarchy);
        if (!Node.ActiveInHierarchy)
            StopAllRoutines();
    }

    internal void RunStart()
    {
        HasStarted = true;
        Guard.Run(this, static component => component.Start());
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetRunning(false);
        MarkDestroyed();
        if (_isAwake)
            Guard.Run(this, static component => component.OnDestroy());
        StopAllRoutines();
        _node?.Forget(this);
    }

    internal void Run(UpdatePhases phase)
    {
        if (phase == UpdatePhases.Update)
            Update();
        else if (phase == UpdatePhases.LateUpdate)
            LateUpdate();
        else
            FixedUpdate();
    }

    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void FixedUpdate() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Called only on a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    private void SetRunning(bool running)
    {
        if (IsActiveAndEnabled == running)
            return;

        IsActiveAndEnabled = running;
        if (running)
        {
            Runtime.Current.LifeCycle.Enlist(this);
            Guard.Run(this, static component => component.OnEnable());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisable());
        }
    }
}
