using System.Collections;
using System.Diagnostics;
using System.Globalization;
using SDL;
using static SDL.SDL3;

namespace Desktop;

/// <summary>
/// Plays the game in its own window from a file of steps, one a line, by the same pointer and key events that a player's
/// hand sends. Each step waits, frame by frame, until the game lets it act: a button is pressed once it can be hit and
/// stands still. The waits that end a trip note how long the game took since the last press.
/// </summary>
internal sealed unsafe partial class ScriptedPlayer
{
    /// <summary>A step that the game has not let go on for this long has found the game stuck.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Runtime _runtime;
    private readonly GameWindow _window;
    private readonly FrameRecorder _recorder;
    private readonly Scenery _scenery;
    private readonly string[] _steps;
    private readonly TimeProvider _time;
    private IEnumerator? _current;
    private int _next;
    private long _stepStart;
    private long _lastPress;

    public ScriptedPlayer(string file, Runtime runtime, GameWindow window, FrameRecorder recorder, Scenery scenery)
    {
        _scenery = scenery;
        _runtime = runtime;
        _window = window;
        _recorder = recorder;
        _time = runtime.Options.Time;
        _steps = [.. File.ReadAllLines(file).Select(line => line.Trim()).Where(line => line.Length > 0 && line[0] != '#')];
        _lastPress = _time.GetTimestamp();
    }

    /// <summary>Takes the script one frame further, before the frame's events are read.</summary>
    public void Advance()
    {
        if (_runtime.HasQuit)
            return;

        if (_current is null && !StartNextStep())
            return;

        if (_time.GetElapsedTime(_stepStart) > Patience)
        {
            Finish($"stuck {_steps[_next - 1]} ({_scenery.Describe(_scenery.Now())})");
            return;
        }

        try
        {
            if (!_current!.MoveNext())
                _current = null;
        }
        catch (FormatException failure)
        {
            Finish($"stuck {_steps[_next - 1]} ({failure.Message})");
        }
    }

    private bool StartNextStep()
    {
        if (_next == _steps.Length)
        {
            Finish("done");
            return false;
        }

        var step = _steps[_next++];
        _recorder.Step = _next;
        _recorder.Note($"step {_next} {step}");
        _stepStart = _time.GetTimestamp();
        var (verb, rest) = step.IndexOf(' ') is var space and > 0 ? (step[..space], step[(space + 1)..]) : (step, "");
        _current = Run(verb, rest).GetEnumerator();
        return true;
    }

    private void Finish(string outcome)
    {
        using (var process = Process.GetCurrentProcess())
            _recorder.Note($"peak {Math.Max(process.PeakWorkingSet64, process.WorkingSet64)}");
        _recorder.Note(outcome);
        _runtime.Quit();
    }

    /// <summary>Notes the time since the last press, now that what it led to has happened.</summary>
    private void EndTrip(string what) =>
        _recorder.Note(string.Create(CultureInfo.InvariantCulture, $"trip {_next} {_time.GetElapsedTime(_lastPress).TotalSeconds:F3} {what}"));

    private void Press(Vector2 screenPoint) => PushButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, screenPoint);

    private void Release(Vector2 screenPoint) => PushButton(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, screenPoint);

    private void PushButton(SDL_EventType type, Vector2 screenPoint)
    {
        var at = _window.FromScreen(screenPoint);
        var press = new SDL_Event();
        press.button.type = type;
        press.button.windowID = SDL_GetWindowID(_window.Handle);
        press.button.button = (byte)SDL_BUTTON_LEFT;
        press.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
        press.button.clicks = 1;
        press.button.x = at.X;
        press.button.y = at.Y;
        SDL_PushEvent(&press);
        if (press.button.down)
            _lastPress = _time.GetTimestamp();
    }

    private void PushKey(SDL_Keycode key)
    {
        var stroke = new SDL_Event();
        stroke.key.type = SDL_EventType.SDL_EVENT_KEY_DOWN;
        stroke.key.windowID = SDL_GetWindowID(_window.Handle);
        stroke.key.key = key;
        stroke.key.down = true;
        SDL_PushEvent(&stroke);
        _lastPress = _time.GetTimestamp();
    }
}
