/*
 * Runs the three benches in turn and prints their figures twice, as a table for people and as one
 * JSON object for programs.
 */
using System.CommandLine;
using System.Text.Json;

namespace Cloudstep.Tools.Bench;

internal sealed class BenchCommand() : ToolCommand(
    "bench", "Measures the frame without and with a window, and the published game's start. Ends with a line of JSON.")
{
    protected override int Run(ParseResult given, ContentFolder folder)
    {
        // The window comes first: its memory is this process's peak so far.
        List<Figure> figures = [.. WindowBench.Measure(folder), .. FrameBench.Measure(folder), .. StartBench.Measure()];
        foreach (var (key, value, meaning) in figures)
            Console.WriteLine($"{key,-16}{value,10:0.###}  {meaning}");
        // Keys must differ across the benches, as ToDictionary throws on a repeated one. Off Linux
        // the start figures are absent.
        Console.WriteLine(JsonSerializer.Serialize(figures.ToDictionary(one => one.Key, one => Math.Round(one.Value, 3))));
        return 0;
    }
}
