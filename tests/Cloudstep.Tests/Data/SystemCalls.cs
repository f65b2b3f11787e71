using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Text.RegularExpressions;

namespace Cloudstep.Tests.Data;

/// <summary>What this process asks of the system while an action runs, as strace sees it: one line to a call.</summary>
internal static class SystemCalls
{
    private const string Unfinished = " <unfinished ...>";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <param name="names">Of the calls, comma-separated, as strace's -e trace= takes them; openat is always watched.</param>
    /// <param name="action">Runs on the calling thread, whose lines alone are returned.</param>
    public static List<string> During(string names, Action action)
    {
        var lines = Trace(["-f", "-e", $"trace=openat,{names}", "-p", $"{Environment.ProcessId}"], action, out var end);

        // The thread is the one that opened the end mark: the action ran on it.
        var thread = lines.Last(line => line.Contains(end, StringComparison.Ordinal)).Split(' ')[0];
        List<string> calls = [];
        foreach (var line in lines.Where(line => line.StartsWith(thread + " ", StringComparison.Ordinal)))
        {
            // strace pads the thread's number to a width, so a short one is followed by more than one space. A call
            // that another thread's interrupts is given in two pieces.
            var call = line[(thread.Length + 1)..].TrimStart();
            if (Regex.Match(call, @"^<\.\.\. \w+ resumed>") is { Success: true } resumed && calls.Count > 0)
                calls[^1] = calls[^1][..^Unfinished.Length] + call[resumed.Length..];
            else
                calls.Add(call);
        }

        return calls;
    }

    /// <summary>
    /// Makes calls of the calling thread fail as on a full disk while an action runs. Each injection is as strace's
    /// -e inject= takes it without the error: "rename:when=2" fails the second rename only, "unlink:when=1+" every unlink.
    /// The thread alone is traced, so that the tests beside it go on as usual.
    /// </summary>
    /// <returns>How many calls were made to fail.</returns>
    public static int Failing(IEnumerable<string> injections, Action action)
    {
        // Only a call that is traced can be made to fail.
        var names = injections.Select(injection => injection.Split(':')[0]);
        List<string> arguments = ["-e", $"trace=openat,{string.Join(',', names)}", "-p", $"{gettid()}"];
        foreach (var injection in injections)
            arguments.AddRange(["-e", $"inject={injection.Replace(":", ":error=ENOSPC:", StringComparison.Ordinal)}"]);
        return Trace(arguments, action, out _).Count(line => line.EndsWith("(INJECTED)", StringComparison.Ordinal));
    }

    /// <param name="end">The file whose opening marks the end of the action.</param>
    private static string[] Trace(List<string> arguments, Action action, out string end)
    {
        var log = Path.Join(Path.GetTempPath(), $"cloudstep-calls-{Guid.NewGuid():N}");
        var mark = log + ".mark";
        end = log + ".end";
        using var tracer = Process.Start(new ProcessStartInfo("strace", ["-qq", "-o", log, .. arguments]))!;
        try
        {
            // A mark that the trace has seen: it follows the threads from then on.
            for (var watch = Stopwatch.StartNew(); !Sees(mark); Thread.Sleep(10))
            {
                Assert.True(watch.Elapsed < Patience && !tracer.HasExited, "strace did not take hold of the tests.");
                TryOpen(mark);
            }

            action();
            TryOpen(end);
            for (var watch = Stopwatch.StartNew(); !Sees(end); Thread.Sleep(10))
                Assert.True(watch.Elapsed < Patience, "strace did not see the end of the action.");

            return File.ReadAllLines(log);
        }
        finally
        {
            tracer.Kill();
            tracer.WaitForExit();
            File.Delete(log);
        }

        bool Sees(string path) => File.Exists(log) && File.ReadAllText(log).Contains($"\"{path}\"", StringComparison.Ordinal);
    }

    /// <summary>The file need not be there: the try is what strace sees.</summary>
    private static void TryOpen(string path)
    {
        try
        {
            File.OpenHandle(path).Dispose();
        }
        catch (FileNotFoundException)
        {
        }
    }

    /// <summary>The system's number of the calling thread, which strace can follow alone.</summary>
    [DllImport("libc")]
    private static extern int gettid();
}
