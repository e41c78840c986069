using System.Runtime.InteropServices;
using SDL;

namespace Desktop;

/// <summary>
/// Makes Ctrl+C and a request to terminate end the game as closing its window does. A second one ends it at once.
/// </summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private bool _wasAsked;

    public QuitSignals() => _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
    ];

    public void Dispose()
    {
        foreach (var registration in _registrations)
            registration.Dispose();
    }

    private unsafe void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = !_wasAsked;
        _wasAsked = true;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL3.SDL_PushEvent(&quit);
    }
}
