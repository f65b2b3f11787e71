using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Cloudstep.Desktop.Sound;

/// <summary>Bends the peaks of the finished mix, so that it nears full scale and never reaches it.</summary>
internal static class Limiter
{
    private const int Channels = 2;

    /// <summary>Samples below this pass unchanged.</summary>
    private const float Knee = 0.7f;

    private const float Ceiling = 0.98f;

    /// <summary>Called on the sound device's thread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    public static unsafe void Process(void* samples, uint frames)
    {
        const float Room = Ceiling - Knee;
        foreach (ref var sample in new Span<float>(samples, (int)frames * Channels))
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + Room * MathF.Tanh(excess / Room), sample);
        }
    }
}
