using System.Runtime.InteropServices;

namespace FoodFactory.Desktop.Window;

/// <summary>Turns SIGTERM and Ctrl+C into a request to close, so the loop ends and the store is saved.</summary>
internal sealed class StopSignal : IDisposable
{
    private readonly PosixSignalRegistration? _term;
    private readonly PosixSignalRegistration? _interrupt;
    private volatile bool _requested;

    public StopSignal()
    {
        if (OperatingSystem.IsWindows()) return;
        _term = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
    }

    public bool Requested => _requested;

    public void Dispose()
    {
        _term?.Dispose();
        _interrupt?.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // the main loop ends the process itself, after saving
        context.Cancel = true;
        _requested = true;
    }
}
