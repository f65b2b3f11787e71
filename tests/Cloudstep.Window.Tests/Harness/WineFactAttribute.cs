namespace Cloudstep.Window.Tests.Harness;

/// <summary>
/// A test of the Windows build under Wine. It runs in scripts/test-windows, which publishes that build and names its folder in
/// CLOUDSTEP_WINDOWS_BUILD; elsewhere it is skipped.
/// </summary>
public sealed class WineFactAttribute : FactAttribute
{
    public WineFactAttribute()
    {
        if (Build is null)
            Skip = "Needs the Windows build and Wine, which scripts/test-windows brings.";
    }

    public static string? Build => Environment.GetEnvironmentVariable("CLOUDSTEP_WINDOWS_BUILD");
}
