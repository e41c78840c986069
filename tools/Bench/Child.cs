using System.Collections.Concurrent;
using System.Diagnostics;

namespace Bench;

/// <summary>Another run of this program, whose output is read line by line. It is killed when it is disposed.</summary>
internal sealed class Child : IDisposable
{
    /// <summary>A child that says nothing for this long is hanging.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly BlockingCollection<string> _lines = [];
    private readonly Process _process;

    public Child(params object[] arguments)
    {
        var program = Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Bench.exe" : "Bench");
        var start = new ProcessStartInfo(program, arguments.Select(part => $"{part}"))
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
        };
        _process = Process.Start(start)!;
        new Thread(Listen) { IsBackground = true }.Start();
    }

    /// <summary>Null once the child has ended and all its lines are read.</summary>
    /// <exception cref="TimeoutException">The child is hanging.</exception>
    public string? ReadLine() => _lines.TryTake(out var line, Patience) || _lines.IsCompleted
        ? line
        : throw new TimeoutException($"No sign of life for {Patience.TotalSeconds} s");

    /// <summary>Writes a line to the child's input. A child that has ended hears nothing.</summary>
    public void Tell(string line)
    {
        try
        {
            _process.StandardInput.WriteLine(line);
            _process.StandardInput.Flush();
        }
        catch (IOException)
        {
        }
    }

    /// <summary>With SIGKILL, which leaves the child no chance to tidy up. Returns false if it had ended by itself.</summary>
    public bool Kill()
    {
        var wasRunning = !_process.HasExited;
        _process.Kill();
        _process.WaitForExit();
        return wasRunning;
    }

    public void Dispose()
    {
        Kill();
        _process.Dispose();
    }

    private void Listen()
    {
        using var output = _process.StandardOutput;
        while (output.ReadLine() is { } line)
            _lines.Add(line);
        _lines.CompleteAdding();
    }
}
