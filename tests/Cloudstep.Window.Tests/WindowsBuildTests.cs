namespace Cloudstep.Window.Tests;

/// <summary>The Windows build, played under Wine as the Linux build is in <see cref="PlayTests"/>.</summary>
public class WindowsBuildTests
{
    [WineFact]
    public void Real_keys_and_clicks_lead_it_through_a_run_and_home_again_and_it_saves_in_the_users_local_application_data()
    {
        using var installation = Installation.UnderWine(("parts/ridge/Camp.yaml", PlayTests.DeadlyCamp));
        PlayTests.PlayThrough(installation);
    }
}
