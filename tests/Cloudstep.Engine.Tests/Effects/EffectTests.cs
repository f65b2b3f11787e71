/*
 * Steps a sandbox through time and checks what tweens, feedback, behaviour trees, sounds and
 * particles have done by then. Frame advances one frame and Wait a number of seconds, so the
 * expected values follow from the durations in each test. Probes write to the shared Journal, from
 * which Take picks the given words. The step and the task at the end exist for the templates here,
 * which name them without their suffix, as Thrice and Say.
 */
namespace Cloudstep.Engine.Tests.Effects;

public class EffectTests
{
    [Fact]
    public void A_sequence_runs_its_parts_in_turn_each_from_the_value_it_finds()
    {
        using var box = new Sandbox();
        var owner = Probe.Create("A");
        var a = 0f;
        var b = 0f;
        new TweenSequence()
            .Append(Tween.Float(() => a, value => a = value, 8, 0.2).OnComplete(() => owner.Note("part")))
            .Join(Tween.Float(() => b, value => b = value, 1, 0.1))
            .Append(Tween.Float(() => a, value => a = value, 4, 0.2))
            .OnComplete(() => owner.Note("whole")).OnKill(() => owner.Note("killed")).Play(owner);

        box.Frame(0.1);
        // The default ease slows towards the end: halfway in time it has covered three quarters,
        // so a is 8 × 0.75 = 6. The joined tween lasts only 0.1 seconds and is done.
        Assert.Equal((6, 1), (a, b));
        box.Wait(0.2);
        // At 0.3 seconds the second part is halfway from 8 to 4, at 8 - 4 × 0.75 = 5. It reads its
        // start when its turn comes; a start read at Play would have been 0.
        Assert.Equal(5, a, 1e-4);
        box.Wait(0.5);
        // A sequence that runs to its end is completed and not killed, so "killed" is missing.
        Assert.Equal((4, "A.part A.whole"), (a, Journal.Take("part", "whole", "killed")));
    }

    [Fact]
    public void A_pause_holds_a_tween_unless_it_runs_in_real_time_and_a_kill_leaves_it_where_it_is()
    {
        using var box = new Sandbox();
        var owner = Probe.Create("A");
        var scaled = 0f;
        var real = 0f;
        box.Stage.Clock.Scale = 0;
        Tween.Float(() => 0, value => scaled = value, 4, 0.2).Play(owner);
        var tween = Tween.Float(() => 0, value => real = value, 4, 0.2).InRealTime()
            .OnKill(() => owner.Note("killed")).Play(owner);

        box.Frame(0.1);
        tween.Kill();
        // The second kill must do nothing, as the journal holds "killed" only once. The value
        // stays at 3, three quarters of 4, through the wait that follows.
        tween.Kill();
        box.Wait(0.2);
        Assert.Equal((0, 3, "A.killed"), (scaled, real, Journal.Take("killed")));
    }

    [Theory]
    [InlineData(30, "0.25", 15)]
    [InlineData(60, "0.25", 30)]
    // Authored as a float, 0.1 is a hair more than 0.1, yet not a frame more.
    [InlineData(30, "0.1", 6)]
    [InlineData(120, "0.1", 24)]
    public void Feedback_waits_in_a_row_end_in_the_frame_in_which_their_sum_falls_due(double frameRate, string wait,
        int dueFrames)
    {
        using var box = new Sandbox(("templates/Lamp.yaml", $$"""
            FeedbackPlayer:
              playOnEnable: true
              steps: [Wait: {{wait}}, Wait: {{wait}}, Show: ./Light]
            children:
              Light: {active: false}
            """)) { FrameRate = frameRate };
        var light = box.Spawn("Lamp").FindChild("Light")!;

        // Counts the frames until the light is shown. At 30 frames a second, a wait of 0.25 is 7.5
        // frames; two of them are due after 15, whereas rounding each one up would give 16.
        var frames = 0;
        for (; !light.Active; frames++)
            box.Frame();
        Assert.Equal(dueFrames, frames);
    }

    /// <summary>
    /// Unstopped, the move is at 3 of 4 after 0.3 seconds and still running, and the light came on
    /// at 0.2, since only a Wait holds back the next step. Stopped at 0.1, the begun move jumps to
    /// its end at 4, and the light is never shown.
    /// </summary>
    [Theory]
    [InlineData(false, 3, true)]
    [InlineData(true, 4, false)]
    public void Feedback_waits_between_steps_and_a_stop_finishes_the_begun_and_drops_the_rest(bool stop, double x, bool lit)
    {
        using var box = new Sandbox(("templates/Lamp.yaml", """
            FeedbackPlayer:
              playOnEnable: true
              steps:
                - Move: {target: ., to: [4, 0], seconds: 0.4, ease: Linear}
                - Wait: 0.2
                - Show: ./Light
            children:
              Light: {active: false}
            """));
        var player = box.Spawn("Lamp").Get<FeedbackPlayer>();
        var light = player.Object.FindChild("Light")!;

        box.Wait(0.1);
        Assert.False(light.Active);
        if (stop)
            player.Stop();
        box.Wait(0.2);
        Assert.Equal(x, player.Position.X, 1e-6);
        Assert.Equal((lit, !stop), (light.Active, player.IsPlaying));

        // Brings the total to 0.45 seconds, past the 0.4 that the move takes.
        box.Wait(0.15);
        Assert.False(player.IsPlaying);
    }

    [Fact]
    public void Looping_feedback_goes_on_until_a_step_stops_it()
    {
        using var box = new Sandbox(("templates/Loop.yaml", """
            FeedbackPlayer: {playOnEnable: true, loop: true, steps: [Thrice]}
            """));
        var player = box.Spawn("Loop").Get<FeedbackPlayer>();

        box.Wait(0.2);
        Assert.Equal((3, false), (((ThriceStep)player.Steps[0]).Plays, player.IsPlaying));
    }

    [Fact]
    public void A_tree_takes_its_tasks_in_turn_repeats_and_starts_over_when_reused()
    {
        using var box = new Sandbox(("templates/Imp.yaml", """
            Probe:
            BehaviourTree: {root: {Sequence: [Say: ha, Wait: 0.1, Say: ho]}}
            """));
        var imp = box.Spawn("Imp");
        imp.Get<Probe>().On("frame", imp.Get<BehaviourTree>().Tick);

        // The sequence says "ha", waits 0.1 seconds, says "ho" and begins again, all within 0.15.
        // It then stands in its second wait, so the "ha" after the object is switched off and on
        // shows a fresh start.
        box.Wait(0.15);
        Assert.Equal("Imp.ha Imp.ho Imp.ha", Journal.Take("ha", "ho"));
        imp.Active = false;
        imp.Active = true;
        box.Frame();
        Assert.Equal("Imp.ha", Journal.Take("ha", "ho"));
    }

    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void A_sound_lasts_its_length_over_its_pitch_in_real_time_pauses_aside(float pitch, double seconds)
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Bell.yaml", "AudioSource: {clip: beep, playOnEnable: true}")]);
        var source = box.Spawn("Bell").Get<AudioSource>();
        source.Pitch = pitch;
        // A stopped clock must not hold the sound. One second of pause comes on top of the length
        // of 0.5 seconds divided by the pitch.
        box.Stage.Clock.Scale = 0;

        source.Pause();
        box.Wait(1);
        Assert.False(source.IsPlaying);
        source.Resume();
        box.WaitUntil(() => !source.IsPlaying);
        Assert.Equal(1 + seconds, box.Stage.Clock.RealTime, 0.02);
    }

    [Fact]
    public void A_loop_outlasts_a_sound_played_over_it_and_ends_with_its_object()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Bell.yaml", "AudioSource: {clip: beep, loop: true}")]);
        var source = box.Spawn("Bell").Get<AudioSource>();
        var voices = box.Stage.Mixer.Voices;

        source.PlayOnce(source.Clip);
        source.Play();
        source.Play();
        // Two voices for three calls: the sound played once and the loop, which a second Play does
        // not double. After a second the short one has ended.
        Assert.Equal(2, voices.Count);
        box.Wait(1);
        Assert.True(Assert.Single(voices).Loops);
        source.Object.Active = false;
        Assert.Empty(voices);
    }

    [Fact]
    public void What_a_parent_starts_while_it_is_enabled_is_not_lost_when_its_children_wake()
    {
        using var box = new Sandbox([.. Media.Files, ("templates/Show.yaml", """
            active: false
            Probe:
            children:
              Star:
                AudioSource: {clip: beep}
                SpriteRenderer: {color: "#00000000"}
                Animator: {controller: figure}
                ParticleEmitter: {sprite: art/tile_0}
            """)])
        { Draws = true };
        box.Spawn("Eye");
        var show = box.Spawn("Show");
        var star = show.FindChild("Star")!;
        // Runs while the parent is enabled, before the star's own components wake. Their waking
        // must not reset the sound, the held clip or the burst.
        show.Get<Probe>().On("enable", () =>
        {
            star.Get<AudioSource>().Play();
            star.Get<Animator>().Hold("run", held: true);
            star.Get<ParticleEmitter>().Burst(2);
        });

        show.Active = true;
        box.Frame();
        Assert.Equal((true, "run"), (star.Get<AudioSource>().IsPlaying, star.Get<Animator>().Showing));
        // Two particles of four vertices each; the star's own sprite is fully transparent and adds
        // none.
        Assert.Equal(2 * 4, box.Stage.DrawList.Vertices.Length);
    }

    /// <summary>
    /// Plays until the next frame and counts its rounds, so a looping player begins it anew until
    /// the third round stops the player.
    /// </summary>
    public sealed class ThriceStep : FeedbackStep
    {
        public int Plays { get; private set; }

        protected override void OnPlay()
        {
            IsPlaying = true;
            Plays++;
        }

        protected override void OnFrame(double seconds)
        {
            IsPlaying = false;
            if (Plays == 3)
                Player.Stop();
        }
    }

    public sealed class SayTask : TreeTask
    {
        /// <summary>
        /// [Shorthand] lets a template write "Say: ha" in place of naming the field.
        /// </summary>
        [Shorthand] public string word = "";

        protected override void OnStart() => Object.Get<Probe>().Note(word);

        protected override TreeStatus OnUpdate() => TreeStatus.Success;
    }
}
