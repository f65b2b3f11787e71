/*
 * Checks the black-out after a death and the fireworks that a new best adds to it. RunAndDie plays
 * a short run to its end; whether it is a new best depends on the bests put into the player's
 * model before it. Each test makes its own game with a using declaration, and the camera is then
 * reached through the static CameraManager, so a game must exist before Screen is read.
 */
namespace Cloudstep.Tests.Worlds;

public class BlackOutTests
{
    private static CameraCom Screen => CameraManager.Instance.MainCom;

    [Fact]
    public void A_death_without_a_new_best_darkens_the_view_and_has_no_fireworks()
    {
        using var game = new TestGame();
        // Far more than a run of five seconds can reach, in score and distance alike, so neither
        // is a new best.
        game.PlayerModel().HistoryScores[EPartArea.Normal] = game.PlayerModel().HistoryDistances[EPartArea.Normal] = 1000;
        RunAndDie(game);
        game.Wait(3);

        Assert.InRange(Screen.black.Get<SpriteRenderer>().Color.A, 0.9, 1);
        Assert.True(Screen.black.Active);
        Assert.Empty(Rockets(game));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_best_bursts_rockets_in_view_until_the_player_goes_home_or_continues(bool goHome)
    {
        using var game = new TestGame();
        RunAndDie(game);
        game.WaitForResult();
        // Rockets still rising are left out: only the burst ones have to be in view.
        var burst = Rockets(game).FindAll(rocket => rocket.explode.Active);
        Assert.InRange(burst.Count, 3, 6);
        Assert.All(burst, rocket => Assert.True(Camera.Main!.View.Contains(rocket.Position)));
        Assert.Contains(game.Stage.Mixer.Voices, voice => voice.Clip.Name.StartsWith("firework", StringComparison.Ordinal));

        game.Wait(30);
        // Half a minute later the number in the scene is still small, so spent rockets do not pile
        // up.
        Assert.InRange(Rockets(game).Count, 7, 9);

        var result = game.Window<UIResult>()!;
        game.Click(goHome ? result.btnHome : result.btnAdv);
        game.Wait(1);
        Assert.False(Screen.black.Active);
        Assert.Empty(Rockets(game));
    }

    [Fact]
    public void A_black_out_shown_again_during_its_show_still_ends_with_one_hide()
    {
        using var game = new TestGame();
        RunAndDie(game);
        game.WaitForResult();

        // The death has already shown the black-out, so this is a second show; the single hide
        // after it must be enough to end both.
        Screen.DisplayBlack(true);
        game.Wait(1);
        Screen.DisplayBlack(false);
        game.Wait(1);

        Assert.Empty(Rockets(game));
    }

    [Fact]
    public void A_rocket_rises_at_its_speed_for_its_time_and_then_bursts_with_one_sound()
    {
        using var game = new TestGame();
        var rocket = game.PoolOf("fireworks/Gold").Get(Vec2.Zero, null).Get<FireworkCom>();
        // Set after the rocket has left the pool and before a frame passes, so its whole flight
        // uses these values.
        rocket.fireSpeed = 2;
        rocket.fireTime = 1.5f;
        rocket.explodeClip = game.Load<AudioClip>("firework_0");

        game.WaitUntil(() => rocket.explode.Active, 2);
        var height = rocket.Position.Y;
        // Speed 2 for 1.5 seconds makes a height of 3. The burst is noticed on a frame, so the
        // rocket may rise for one frame more, which is 2 / FrameRate.
        Assert.InRange(height, 3, 3 + 2.0 / game.FrameRate + 1e-6);
        Assert.False(rocket.fire.Active);

        game.Wait(0.2);
        Assert.Equal(height, rocket.Position.Y);
        Assert.Single(game.Stage.Mixer.Voices, voice => voice.Clip == rocket.explodeClip);
    }

    /// <summary>
    /// Rockets that are inactive are not counted, as FindAll is not asked to include them.
    /// </summary>
    private static List<FireworkCom> Rockets(TestGame game) => game.Stage.Scene.FindAll<FireworkCom>();

    private static void RunAndDie(TestGame game)
    {
        game.EnterArena();
        // Long enough to score and cover some distance, which beats the bests of a new game.
        game.Wait(5);
        game.Hero.BeKill(null);
    }
}
