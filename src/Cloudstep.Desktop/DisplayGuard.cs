using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Cloudstep.Engine.Hosting;
using Raylib_cs;

namespace Cloudstep.Desktop;

/// <summary>
/// When Raylib gets no window, it warns and then carries on into a segmentation fault. No exception can cross its frames, so
/// the process ends at the warning. Its other warnings go unsaid: callers test their results and say it better.
/// </summary>
internal static unsafe class DisplayGuard
{
    private const string NoDisplay = "Cloudstep needs a display, and none could be opened.";
    private const string NoOpenGl = "Cloudstep needs OpenGL 3.3, and this display does not offer it.";

    private static readonly (string Warning, string Sentence)[] Failures =
    [
        ("GLFW: Failed to initialize GLFW", NoDisplay),
        ("GLFW: Failed to get primary monitor", NoDisplay),
        ("GLFW: Failed to initialize Window", NoOpenGl),
        ("GLFW: Error: 65542", NoOpenGl), // none at all
        ("GLFW: Error: 65543", NoOpenGl), // too old
        ("GLFW: Error: 65545", NoOpenGl), // no fitting pixel format
    ];

    public static void Install()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        foreach (var (warning, sentence) in Failures)
        {
            if (!message.StartsWith(warning, StringComparison.Ordinal))
                continue;

            ErrorOutput.WriteLine(sentence);
            Environment.Exit(1);
        }
    }
}
