using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cloudstep.Tools.Watching;

/// <summary>A running program and the lines that it has written. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for the busiest machine: only a failure waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(10);

    private readonly Process _process;
    private readonly ConcurrentQueue<string> _output = [];
    private readonly ConcurrentQueue<string> _errors = [];
    private readonly Thread[] _readers;

    public ChildProcess(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        _process = Process.Start(start)!;
        _readers = [Collect(_process.StandardOutput, _output), Collect(_process.StandardError, _errors)];
    }

    public int Id => _process.Id;
    public IReadOnlyList<string> Output => [.. _output];
    public IReadOnlyList<string> Errors => [.. _errors];

    /// <summary>The most memory that it has had resident, in bytes.</summary>
    public long PeakMemory
    {
        get
        {
            _process.Refresh();
            return _process.PeakWorkingSet64;
        }
    }

    private string Complaints => $"{_process.StartInfo.FileName} wrote:\n{string.Join('\n', _errors)}";

    /// <summary>Runs a program to its end, which must be a good one, and returns the lines that it printed.</summary>
    public static IReadOnlyList<string> Run(ProcessStartInfo start)
    {
        using var child = new ChildProcess(start);
        return child.WaitForExit() == 0
            ? child.Output
            : throw new FatalException(string.Join('\n', [child.Complaints, .. child.Output]));
    }

    /// <summary>Returns the exit code, once all that the program wrote has been read.</summary>
    public int WaitForExit()
    {
        if (!_process.WaitForExit(Patience))
            throw new TimeoutException($"It did not end. {Complaints}");
        Array.ForEach(_readers, reader => reader.Join());
        return _process.ExitCode;
    }

    /// <summary>Fails as soon as the program ends.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (_process.HasExited)
                throw new FatalException($"Ended with code {WaitForExit()} before {what}. {Complaints}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"Still waiting for {what}. {Complaints}");
        }
    }

    public void Dispose()
    {
        _process.Kill();
        WaitForExit();
        _process.Dispose();
    }

    private static Thread Collect(StreamReader stream, ConcurrentQueue<string> lines)
    {
        var reader = new Thread(() =>
        {
            while (stream.ReadLine() is { } line)
                lines.Enqueue(line);
        });
        reader.Start();
        return reader;
    }
}
