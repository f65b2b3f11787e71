using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Cloudstep.Window.Tests.Harness;

/// <summary>
/// An installation's sound device, which keeps what it is given. It is a pipe, emptied at the pace of a real device.
/// </summary>
public sealed class SoundTap
{
    public const int SamplesPerSecond = 44100 * Channels;

    private const int Channels = 2;
    private const int BlockLength = 4096;

    private readonly List<float> _samples = [];

    public SoundTap(Installation installation)
    {
        var pipe = Path.Join(installation.Home, "sound");
        ChildProcess.Run(new ProcessStartInfo("mkfifo", [pipe]));
        installation.Write("home/.asoundrc", $$"""
            pcm.default {
                type plug
                slave {
                    format FLOAT_LE
                    rate {{SamplesPerSecond / Channels}}
                    channels {{Channels}}
                    pcm { type file slave.pcm { type null } file "{{pipe}}" format raw }
                }
            }
            """);
        new Thread(() => Listen(pipe)) { IsBackground = true }.Start();
    }

    /// <summary>Samples so far.</summary>
    public int Count => _samples.Count;

    /// <summary>Left and right by turns. Full scale is 1.</summary>
    public List<float> Stretch(int start, int count)
    {
        lock (_samples)
            return _samples.GetRange(start, count);
    }

    private void Listen(string pipe)
    {
        using var stream = File.OpenRead(pipe);
        var block = new byte[BlockLength * sizeof(float)];
        while (stream.ReadAtLeast(block, block.Length, throwOnEndOfStream: false) == block.Length)
        {
            lock (_samples)
                _samples.AddRange(MemoryMarshal.Cast<byte, float>(block));

            // Lost time is not made up: a burst would drain the music faster than the game decodes it.
            Thread.Sleep(TimeSpan.FromSeconds((double)BlockLength / SamplesPerSecond));
        }
    }
}
