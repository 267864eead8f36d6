using System.Collections.Concurrent;
using System.Diagnostics;

namespace Headless;

/// <summary>A program that a test runs, with the lines that it has printed. It sees no display unless it is given one.</summary>
public sealed class ChildProcess : IDisposable
{
    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [], _errors = [];

    /// <param name="command">As for env(1): NAME=value settings, then the program and its arguments.</param>
    public ChildProcess(params string[] command)
    {
        // A test run that was started in the background would otherwise hand down its deafness to Ctrl+C.
        _process = Process.Start(
            new ProcessStartInfo("env", ["--default-signal=INT", "-u", "DISPLAY", "-u", "WAYLAND_DISPLAY", .. command])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        _process.OutputDataReceived += (_, line) => Keep(_output, line.Data);
        _process.OutputDataReceived += (_, line) => Printed?.Invoke(line.Data ?? "");
        _process.ErrorDataReceived += (_, line) => Keep(_errors, line.Data);
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>Raised on another thread, for a test that must act at once.</summary>
    public event Action<string>? Printed;

    /// <summary>The program's own, since env(1) becomes it.</summary>
    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;
    public IReadOnlyCollection<string> Output => _output;
    public IReadOnlyCollection<string> Errors => _errors;

    /// <summary>The command for a program that was built beside the tests.</summary>
    public static string[] Built(string name) => ["dotnet", Path.Combine(AppContext.BaseDirectory, name + ".dll")];

    public async Task Prints(string line)
    {
        await Eventually.True(() => _output.Contains(line) || _process.HasExited, $"\"{line}\"");
        if (_process.HasExited)
            await ExitCode();
        if (!_output.Contains(line))
            throw new InvalidOperationException($"It ended without \"{line}\":\n{string.Join('\n', _errors)}");
    }

    public void Signal(string name)
    {
        using var kill = Process.Start("sh", ["-c", $"kill -s {name} {_process.Id}"]);
        kill.WaitForExit();
    }

    /// <summary>Sends SIGKILL without the delay of <see cref="Signal"/>.</summary>
    public void Kill() => _process.Kill();

    public async Task<int> ExitCode()
    {
        await _process.WaitForExitAsync().WaitAsync(Eventually.Limit);
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
            Signal("TERM");
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10)))
            _process.Kill();
        _process.Dispose();
    }

    private static void Keep(ConcurrentQueue<string> lines, string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
