namespace Engine;

/// <summary>
/// Plays and draws a cut-out animation, on game time and only while it is active. Each track plays one clip; a higher
/// track holds over a lower one where both move the same thing. A clip that has ended keeps its last pose.
/// </summary>
public sealed partial class Rig : Graphic
{
    private readonly List<RigTrack?> _tracks = [];
    private Pose _pose = new([]);
    private Pose _mixedFrom = new([]);
    private float _mixLeft;
    private RigTrack? _reported;
    private Action? _onNextCompletion;

    /// <summary>Counts whatever may change the pose: a frame's update, a clip begun, the tracks emptied, new data.</summary>
    private long _poseVersion;

    public Rig()
    {
    }

    public Rig(string dataName) => Data = RigData.Load(dataName);

    /// <summary>A clip has reached its end; a looping one does so on every pass.</summary>
    public event Action<RigTrack>? Completed;

    /// <summary>Setting it empties the tracks.</summary>
    public RigData? Data
    {
        get;
        set
        {
            field = value;
            var parts = value?.Art.Parts ?? [];
            (_pose, _mixedFrom, _placements) = (new Pose(parts), new Pose(parts), new PartPlacement[parts.Count]);
            var layers = value?.Art.Layers.Count ?? 0;
            (_shown, _moves, _isShown) = (new LayerPlacement[layers], new float[layers], false);
            _tracedPieces = new Footprint?[layers];
            _coverages = CoveragesOf(value?.Art.Layers ?? []);
            ResetPose();
        }
    }

    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which a new clip takes over from the pose it finds.</summary>
    public float MixDuration
    {
        get;
        set => (field, _poseVersion) = (value, _poseVersion + 1);
    }

    /// <summary>Starts the clip in place of the track's current one, which then never completes.</summary>
    public RigTrack Play(string clip, bool loop = false, float timeScale = 1, int track = 0)
    {
        var found = Data?.FindClip(clip) ?? throw new ArgumentException($"{Data?.Name} has no clip '{clip}'", nameof(clip));
        _mixedFrom.CopyFrom(CurrentPose());
        (_mixLeft, _poseVersion) = (GetTrack(track) is null ? 0 : MixDuration, _poseVersion + 1);
        while (_tracks.Count <= track)
            _tracks.Add(null);

        // Idling allocates nothing, but every listener of a completion must still find the clip that completed.
        var reusable = _tracks[track] == _reported ? null : _tracks[track];
        return _tracks[track] = reusable?.Restart(found, loop, timeScale) ?? new RigTrack(found, loop, timeScale);
    }

    public RigTrack? GetTrack(int track) => track < _tracks.Count ? _tracks[track] : null;

    /// <summary>Runs the action once, the next time any clip completes.</summary>
    public void OnNextCompletion(Action action) => _onNextCompletion += action;

    /// <summary>Empties the tracks, which leaves the art as it is drawn.</summary>
    public void ResetPose()
    {
        _tracks.Clear();
        (_mixLeft, _poseVersion) = (0, _poseVersion + 1);
    }

    protected override void Update()
    {
        var seconds = Clock.DeltaTime * TimeScale;
        _poseVersion++;
        _mixLeft = MathF.Max(0, _mixLeft - seconds);
        for (var i = 0; i < _tracks.Count; i++)
        {
            if (_tracks[i] is { } track && track.Advance(seconds))
                ReportCompletion(track);
        }
    }

    private void ReportCompletion(RigTrack track)
    {
        // Whoever starts waiting from inside a listener waits for a later completion.
        var waiting = _onNextCompletion;
        (_onNextCompletion, _reported) = (null, track);
        foreach (var listener in Delegate.EnumerateInvocationList(Completed))
            Guard.Run(track, listener);
        foreach (var action in Delegate.EnumerateInvocationList(waiting))
            Guard.Run(action);
        _reported = null;
    }

    private Pose CurrentPose()
    {
        _pose.CopyFrom(Data!.RestPose);
        foreach (var track in _tracks)
            track?.Clip.Apply(_pose, track.Time);
        if (_mixLeft > 0)
            _pose.MixWith(_mixedFrom, Ease.InOutSine.Evaluate(_mixLeft / MixDuration));
        return _pose;
    }
}
