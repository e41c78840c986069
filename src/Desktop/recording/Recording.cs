namespace Desktop;

/// <summary>What to record and play, from the settings: a file for the frames, and optionally a script of steps.</summary>
public sealed record RecordingSettings(string FramesFile, string? ScriptFile);

/// <summary>
/// The loop's frames being recorded, and the script being played, for measuring the game as a player meets it. The loop
/// reports the end of each part of a frame; everything else happens here.
/// </summary>
internal sealed class Recording : IDisposable
{
    private readonly FrameRecorder _recorder;
    private readonly ScriptedPlayer? _player;

    public Recording(RecordingSettings settings, Runtime runtime, GameWindow window)
    {
        var scenery = new Scenery(runtime);
        _recorder = new FrameRecorder(settings.FramesFile, scenery);
        if (settings.ScriptFile is { } script)
            _player = new ScriptedPlayer(script, runtime, window, _recorder, scenery);
        Log.Info($"Recording frames to {settings.FramesFile}");
    }

    /// <summary>Before the frame's events are read. The script's own work is left out of the frame.</summary>
    public void BeginFrame()
    {
        _player?.Advance();
        _recorder.BeginFrame();
    }

    public void Lap(FramePhase phase) => _recorder.Lap(phase);

    public void Dispose() => _recorder.Dispose();
}
