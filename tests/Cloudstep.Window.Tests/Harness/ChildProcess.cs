using System.Collections.Concurrent;
using System.Diagnostics;

namespace Cloudstep.Window.Tests.Harness;

/// <summary>A running program and the lines that it has written. Disposing of it kills it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Long enough for the busiest machine: only a failing test waits it out.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(20);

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

    public IReadOnlyList<string> Output => [.. _output];
    public IReadOnlyList<string> Errors => [.. _errors];

    private string Complaints => $"{_process.StartInfo.FileName} wrote:\n{string.Join('\n', _errors)}";

    /// <summary>Returns the exit code, once all that the program wrote has been read.</summary>
    public int WaitForExit()
    {
        Assert.True(_process.WaitForExit(Patience), $"It did not end. {Complaints}");
        Array.ForEach(_readers, reader => reader.Join());
        return _process.ExitCode;
    }

    /// <summary>Fails as soon as the program ends.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(Glance))
        {
            if (_process.HasExited)
                Assert.Fail($"Ended with code {WaitForExit()} before {what}. {Complaints}");
            Assert.True(watch.Elapsed < Patience, $"Still waiting for {what}. {Complaints}");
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
