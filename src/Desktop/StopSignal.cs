using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Ctrl+C in a terminal (SIGINT) and a polite kill (SIGTERM) end the game the way closing its window
/// does: the frame pump stops after the frame under way and the world quits, saving what the run
/// holds in memory (the run's coins), instead of the process dying mid-frame.
/// </summary>
internal sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations;
    private volatile bool _asked;

    public StopSignal()
    {
        _registrations = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }
            .Select(s => PosixSignalRegistration.Create(s, OnSignal)).ToArray();
    }

    public bool Asked => _asked;

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal while the first is still being handled ends the process at once.
        if (_asked) return;
        context.Cancel = true;
        _asked = true;
    }

    public void Dispose()
    {
        foreach (var r in _registrations) r.Dispose();
    }
}
