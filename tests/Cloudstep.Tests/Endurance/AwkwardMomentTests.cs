/*
 * Replays three awkward timings as fixed steps, each on a TestGame of its own: a settings click on
 * a fatal fall, a confirm with the settings open, and a finger click after a death and a continue.
 */
namespace Cloudstep.Tests.Endurance;

/// <summary>What random play once found, without the luck.</summary>
public class AwkwardMomentTests
{
    [Fact]
    public void A_last_fall_in_the_frame_in_which_the_settings_open_leads_to_the_result_and_offers_no_restart()
    {
        using var game = new TestGame();
        game.EnterArena();
        game.Wait(1);
        // One health makes the fall the last one. No wait stands between the move and the click,
        // so the death and the settings meet.
        game.Hero.AttributeSetCom!.SetFloat(EAttribute.Health, 1);
        game.Hero.Position += Vec2.Down * 20;

        game.Click(game.Main.btnSetting);

        Assert.Null(game.Window<UISetting>());
        game.WaitForResult();
    }

    [Fact]
    public void Confirming_behind_the_settings_enters_the_guide_with_time_running()
    {
        using var game = new TestGame();
        game.WalkTo("Master");
        game.Click(game.Main.btnSetting);

        game.Confirm();

        Assert.Equal((ELocation.Guide, 1f, null), (game.InWhere(), game.Stage.Clock.Scale, game.Window<UISetting>()));
    }

    [Fact]
    public void After_a_death_under_the_finger_and_a_continue_the_next_finger_can_be_clicked()
    {
        using var game = new TestGame();
        game.Enter("Guide");
        game.WaitUntil(() => game.Hero.InFlagType == EFlagType.GuideWait);
        game.Hero.BeKill(null);
        game.Click(game.WaitForResult(settling: 2).btnAdv);
        // The continue leads back to the guide's waiting point, so the same condition is awaited a
        // second time.
        game.WaitUntil(() => game.Hero.InFlagType == EFlagType.GuideWait);
        game.Wait(1);

        game.Click(game.Window<UIGuide>()!.BtnFinger);

        Assert.False(game.Hero.IsWait);
    }
}
