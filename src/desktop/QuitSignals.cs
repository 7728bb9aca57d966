using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vorlik.Desktop;

/// <summary>Turns the system's requests to end into an orderly quit, in which the game is saved.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration[] registrations;
    volatile bool received;

    public QuitSignals() =>
        registrations = Array.ConvertAll<PosixSignal, PosixSignalRegistration>(
            [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP],
            signal => PosixSignalRegistration.Create(signal, Receive));

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    unsafe void Receive(PosixSignalContext context)
    {
        // A second signal takes its usual course, so that a game that hangs can still be ended.
        context.Cancel = !received;
        received = true;

        // Wakes a minimised game, which waits for events with no time limit.
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&wake);
    }
}
