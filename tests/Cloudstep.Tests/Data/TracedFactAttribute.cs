namespace Cloudstep.Tests.Data;

/// <summary>A test that watches system calls through strace: skipped without it, except under CI, where it fails.</summary>
public sealed class TracedFactAttribute : FactAttribute
{
    public TracedFactAttribute()
    {
        var canTrace = OperatingSystem.IsLinux() && File.Exists("/usr/bin/strace");
        if (Environment.GetEnvironmentVariable("CI") != "true" && !canTrace)
            Skip = "Needs Linux and strace, which scripts/test installs.";
    }
}
