/*
 * Drives the game until the runtime has quit. Each turn drains the waiting events, then ticks,
 * draws and sleeps off what is left of a sixtieth of a second. Window events decide whether the
 * runtime is paused, and while it is, the loop blocks on the next event instead of running frames.
 * ShowFirstFrame has to come before Run, since the window starts hidden.
 */
using SDL;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Desktop;

/// <summary>Feeds the runtime its events, ticks it and draws it; sleeps while the window is minimised.</summary>
/// <param name="recording">Null unless the frames are being measured.</param>
internal sealed unsafe class GameLoop(Runtime runtime, GameWindow window, Summons summons, Recording? recording = null)
{
    public const string FirstFrameLine = "The first frame is on screen";

    private readonly FramePacer _pacer = new(runtime.Options.Time);
    private readonly WindowInput _input = new(runtime.Input, window);
    private readonly SpareTimeCollector _collector = new();

    /// <summary>Shows the window only now that there is something to see in it.</summary>
    public void ShowFirstFrame()
    {
        runtime.Tick();
        window.Show();
        window.Draw(runtime);
        Log.Info(FirstFrameLine);
    }

    public void Run()
    {
        while (!runtime.HasQuit)
        {
            recording?.BeginFrame();
            SDL_Event next;
            while (!runtime.HasQuit && (runtime.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
                Handle(next);

            recording?.Lap(FramePhase.Events);

            // An event just handled may have quit the game.
            if (!runtime.HasQuit)
                RunFrame();
        }
    }

    private void RunFrame()
    {
        runtime.Tick();
        recording?.Lap(FramePhase.Tick);
        window.Draw(runtime, recording);
        recording?.Lap(FramePhase.Present);
        var spare = _pacer.FinishFrame();
        // Collecting eats into the wait, so the rest is measured again: of 10 ms, 4 spent
        // collecting leave about 6. A second FinishFrame would move the due time on by a frame.
        if (_collector.CollectIfDue(spare))
            spare = _pacer.TimeLeft();
        SDL_DelayNS((ulong)spare.TotalNanoseconds);
    }

    private void SetPaused(bool paused)
    {
        // Window events of every kind lead here, so only a change is logged.
        if (paused != runtime.IsPaused)
            Log.Info(paused ? "Paused" : "Resumed");

        runtime.SetPaused(paused);
    }

    private void Handle(SDL_Event next)
    {
        switch (next.Type)
        {
            // A close request also lies in the range of window events below, so it must be matched
            // first.
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                runtime.Quit();
                break;
            case var _ when summons.Answers(next):
                Log.Info("A second copy of the game asks for this window");
                window.Raise();
                break;
            case SDL_EVENT_LOW_MEMORY:
                runtime.ReportLowMemory();
                break;
            case >= SDL_EVENT_WINDOW_FIRST and <= SDL_EVENT_WINDOW_LAST:
                _input.Handle(next);
                window.Invalidate();
                SetPaused(window.IsMinimised);
                break;
            default:
                _input.Handle(next);
                break;
        }
    }
}
