namespace Cloudstep.Tests;

/// <summary>
/// A test of a file that its mode forbids to read, which the superuser reads all the same: skipped for it. The window tests
/// start the game as a player would, without that power.
/// </summary>
public sealed class UnprivilegedFactAttribute : FactAttribute
{
    public UnprivilegedFactAttribute()
    {
        if (Environment.IsPrivilegedProcess)
            Skip = "The superuser reads any file, whatever its mode.";
    }
}
