using System.Diagnostics;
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
        var log = Path.Join(Path.GetTempPath(), $"cloudstep-calls-{Guid.NewGuid():N}");
        var mark = log + ".mark";
        using var tracer = Process.Start(new ProcessStartInfo(
            "strace", ["-f", "-qq", "-e", $"trace=openat,{names}", "-o", log, "-p", $"{Environment.ProcessId}"]))!;
        try
        {
            // A mark that the trace has seen: it follows every thread from then on.
            for (var watch = Stopwatch.StartNew(); !Sees(mark); Thread.Sleep(10))
            {
                Assert.True(watch.Elapsed < Patience && !tracer.HasExited, "strace did not take hold of the tests.");
                TryOpen(mark);
            }

            action();
            TryOpen(log + ".end");
            for (var watch = Stopwatch.StartNew(); !Sees(log + ".end"); Thread.Sleep(10))
                Assert.True(watch.Elapsed < Patience, "strace did not see the end of the action.");

            // The thread is the one that opened the end mark: the action ran on it.
            var lines = File.ReadAllLines(log);
            var thread = lines.Last(line => line.Contains(log + ".end", StringComparison.Ordinal)).Split(' ')[0];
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
}
