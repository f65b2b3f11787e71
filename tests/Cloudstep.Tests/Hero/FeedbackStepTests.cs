/*
 * Plays single feedback steps on a bare scene object and checks what they have done after set
 * times. Play attaches a new player with one step to _owner and starts it; the tests then let time
 * pass, stop or replay it, and look at the owner, the scene, the sounds or the time scale. The
 * game is created before the owner, as the fields are initialised in that order.
 */
namespace Cloudstep.Tests.Hero;

public sealed class FeedbackStepTests : IDisposable
{
    private readonly TestGame _game = HeroPlay.Arena();
    private readonly SceneObject _owner = SceneObject.Create("Owner");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_move_goes_out_and_back_jumps_to_its_far_end_when_stopped_and_stands_still_without_it()
    {
        var from = SceneObject.Create("From");
        var to = SceneObject.Create("To");
        to.Position = new Vec2(4, 2);
        var player = Play(new MoveToFeedback { Target = _owner, From = from, To = to, AnimatePositionDuration = 2 });
        _game.Wait(1);
        // The 2 s cover both ways, so 1 s is the far end and 2.1 s is past the return.
        AssertOwnerAt(to.Position);
        _game.Wait(1.1);
        AssertOwnerAt(from.Position);
        Assert.False(player.IsPlaying);

        player.Play();
        _game.Wait(0.2);
        player.Stop();
        _game.Wait(0.2);
        AssertOwnerAt(to.Position);

        // Without its far end, the move stands still.
        player.Play();
        _game.Wait(0.2);
        to.Destroy();
        _game.Frame();
        var left = _owner.Position;
        _game.Wait(0.2);
        AssertOwnerAt(left);
    }

    [Fact]
    public void A_shake_circles_its_place_and_comes_back_to_it_even_when_played_twice()
    {
        var player = Play(new ShakeFeedback { Target = _owner, ShakeFrequency = 2 });
        _game.Wait(0.135);
        AssertOwnerAt(new Vec2(0.2, 0));
        // The replay begins while the owner is 0.2 off its place; taking that as the new centre
        // would leave it there at the end.
        player.Play();
        _game.Wait(0.6);
        AssertOwnerAt(Vec2.Zero);
    }

    [Fact]
    public void A_spawned_object_is_turned_with_its_spawner_and_outlives_it_for_its_lifetime()
    {
        _owner.Rotation = 90;
        _owner.LocalScale = new Vec2(-1, 1);
        Play(new SpawnObjectFeedback
        {
            template = _game.Load<SceneObject>("effects/Afterimage"),
            offset = Vec2.Right,
            angle = 10,
            followForward = _owner,
            hasLifeTime = true,
            isGlobalAsset = true,
        });
        _owner.Destroy();
        _game.Wait(0.9);

        var spawned = _game.InWhereTransform()!.FindChild("Afterimage")!;
        // A quarter turn takes the offset from right to up, and the mirrored scale does not flip
        // it; the rotation is 90 + 10 = 100.
        Assert.Equal(0, Vec2.Distance(Vec2.Up, spawned.Position), 0.001);
        Assert.Equal((100, -1, true), (spawned.LocalRotation, spawned.LocalScale.X, spawned.Active));
        _game.Wait(0.2);
        Assert.False(spawned.Active);
    }

    [Fact]
    public void A_slow_motion_lasts_its_real_seconds_though_its_player_is_stopped()
    {
        Play(new SetTimeScaleFeedback { TimeScale = 0.1f }).Stop();
        _game.Wait(0.9);
        // Counted in slowed time, one second would last ten, and the scale would still be 0.1 at
        // the second check.
        Assert.Equal(0.1f, TimerManager.TimeScale);
        _game.Wait(0.2);
        Assert.Equal(1, TimerManager.TimeScale);
    }

    [Fact]
    public void A_random_sound_comes_from_its_list_and_an_empty_list_is_silent()
    {
        var step = new PlayAudioFeedback { isRandom = true, clip = _game.Load<AudioClip>("heal") };
        var player = Play(step);
        step.randomClips.data.Add(_game.Load<AudioClip>("shield"));
        player.Play();
        _game.Frame();
        // Covers both plays: the first, with an empty list, must not fall back to clip, and the
        // second takes the added sound.
        Assert.Equal((false, true), (_game.Sounds("heal"), _game.Sounds("shield")));
    }

    private FeedbackPlayer Play(FeedbackStep step)
    {
        var player = _owner.Add(new FeedbackPlayer { Steps = [step] });
        player.Play();
        return player;
    }

    private void AssertOwnerAt(Vec2 place) => Assert.Equal(0, Vec2.Distance(place, _owner.Position), 0.03);
}
