/*
 * Runs the scenarios of PlayTests and ClickTests against an installation made by
 * Installation.UnderWine. The steps and assertions live in those classes, so a change there
 * changes what is demanded of this build too.
 */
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

    [WineFact]
    public void Each_quick_click_on_the_menu_button_on_a_toggle_and_beside_the_settings_counts()
    {
        using var installation = Installation.UnderWine();
        ClickTests.ClickMenuToggleAndBeside(installation);
    }

    [WineFact]
    public void Two_clicks_between_the_same_two_frames_are_two_clicks_in_order()
    {
        // The scenario needs the nested toggles as its launch scene; the other click test keeps
        // the installation's own.
        using var installation = Installation.UnderWine(("scenes/Launch.yaml", ClickTests.NestedToggles));
        ClickTests.ClickTwiceBetweenFrames(installation);
    }
}
