using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop.Launch;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a request to quit in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    /// <summary>A signal that comes this long after the first finds the game stuck, and is left to end the process.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly CancellationTokenSource _received = new();
    private readonly Stopwatch _sinceFirst = new();
    private readonly PosixSignalRegistration[] _registrations;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];
        _registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, OnSignal))];
    }

    public CancellationToken Received => _received.Token;

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private void OnSignal(PosixSignalContext signal)
    {
        _sinceFirst.Start();
        signal.Cancel = _sinceFirst.Elapsed < Patience;
        _received.Cancel();
    }
}
