/*
 * Checks how music, single, overlapping and world sounds reach the mixer: a test calls
 * AudioManager, moves the host's clock on with Host.Frame or Host.Wait, and reads the voices in
 * Stage.Mixer. Waits are chosen to fall just before or after the moment at which a fade should
 * turn or end. Music fades must run in real time, so they are tried with the game paused, stopped
 * or slowed.
 */
namespace Cloudstep.Tests.Services;

public class AudioTests : Bench
{
    private const float MusicVolume = 0.6f;

    private static AudioManager Audio => AudioManager.Instance;

    /// <summary>
    /// Reading this also asserts that exactly one voice is sounding, so a test with overlapping
    /// sounds has to read Stage.Mixer.Voices itself.
    /// </summary>
    private Voice Heard => Assert.Single(Stage.Mixer.Voices);

    [Fact]
    public void Music_fades_out_and_the_next_fades_in_even_while_the_game_is_paused()
    {
        TimerManager.Instance.Pause();
        Audio.PlayBackgroundMusic(Clip("music_home"));
        Host.Frame();
        Assert.Equal(MusicVolume, Heard.Volume);

        Audio.PlayBackgroundMusic(Clip("music_world"));
        // At 0.3 s the old clip is still fading out and at 0.6 s the new one is already fading in,
        // so the swap lies in between. Both readings may be at most 0.36 (0.6 * 0.6), and full
        // volume is due by 1.05 s.
        foreach (var (seconds, music) in new[] { (0.3, "music_home"), (0.3, "music_world") })
        {
            Host.Wait(seconds);
            Assert.Equal(music, Heard.Clip.Name);
            Assert.InRange(Heard.Volume, 0.01, MusicVolume * 0.6);
        }

        Host.Wait(0.45);
        Assert.Equal((MusicVolume, true), (Heard.Volume, Heard.Loops));
    }

    [Fact]
    public void Music_pauses_after_its_fade_in_real_time_and_new_music_then_starts_at_once()
    {
        TimerManager.Instance.SetTimeScale(0, duration: 0, priority: 0);
        Audio.PlayBackgroundMusic(Clip("music_world"));
        Audio.PauseBackgroundMusic(isGradual: true);
        // The readings at 1.9 s and 2.1 s enclose the end of the fade. With a time scale of 0, a
        // fade in game time would not move at all.
        Host.Wait(1.9);
        Assert.True(Heard is { IsPaused: false, Volume: < 0.1f });
        Host.Wait(0.2);
        Assert.True(Heard.IsPaused);

        Audio.PlayBackgroundMusic(Clip("music_home"));
        Host.Frame();

        Assert.Equal(("music_home", MusicVolume, false), (Heard.Clip.Name, Heard.Volume, Heard.IsPaused));
    }

    [Fact]
    public void Going_on_during_the_fade_out_calls_the_pause_off_and_fades_in_to_the_latest_volume()
    {
        TimerManager.Instance.SetTimeScale(0.5f, duration: 0, priority: 0);
        Audio.PlayBackgroundMusic(Clip("music_world"));
        Audio.PauseBackgroundMusic(isGradual: true);
        Host.Wait(1);
        Audio.UnPauseBackgroundMusic(isGradual: true);
        Host.Frame();
        // The fade-in starts again near silence, not from the level the unfinished fade-out had
        // reached.
        Assert.InRange(Heard.Volume, 0, 0.02);

        // Changed during the fade-in, which must therefore end at the new volume. The wait also
        // runs past the moment when the cancelled pause would have taken hold, 2 s after it was
        // asked for.
        Audio.BackgroundVolume = 0.2f;
        Host.Wait(2.1);

        Assert.Equal((0.2f, false), (Heard.Volume, Heard.IsPaused));
    }

    [Fact]
    public void Music_that_replaces_a_fade_in_stays_at_full_volume_once_it_is_there()
    {
        Audio.PlayBackgroundMusic(Clip("music_world"));
        Audio.PauseBackgroundMusic(isGradual: true);
        Host.Wait(2.1);
        Audio.UnPauseBackgroundMusic(isGradual: true);
        Audio.PlayBackgroundMusic(Clip("music_home"));

        Host.Wait(1.1);

        Assert.Equal(("music_home", MusicVolume), (Heard.Clip.Name, Heard.Volume));
    }

    [Fact]
    public void Effects_overlap_on_no_more_sources_than_ever_sounded_at_once()
    {
        for (var round = 0; round < 2; round++)
        {
            // The null clip adds no voice, hence two. Both must end before the next round, which
            // then has to reuse their sources.
            Array.ForEach([Clip("button"), Clip("button"), null], clip => Audio.PlayMultipleSound(clip));
            Assert.Equal(2, Stage.Mixer.Voices.Count);
            Host.WaitUntil(() => Stage.Mixer.Voices.Count == 0);
        }

        Assert.Equal(2, Audio.Object.FindBelow<AudioSource>().Count(source => source.Object.Name == "MultipleAudio"));
    }

    [Fact]
    public void The_single_voice_is_replaced_and_reports_its_end_once()
    {
        var ends = 0;
        Audio.SingleSoundEndOfPlayEvent += () => ends++;
        Audio.PlaySingleSound(Clip("music_home"));
        Host.Frame();
        Audio.PlaySingleSound(Clip("button"));
        Host.Frame();
        // Being replaced does not count as an end; only the second clip's running out does.
        Assert.Equal(("button", 0), (Heard.Clip.Name, ends));

        Host.Wait(Clip("button").Length + 1);

        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_settings_and_the_mute_reach_every_channel_also_sources_made_later()
    {
        var settings = GameApp.Instance.Get<SettingModel>();
        var clip = Clip("music_home");
        Audio.PlayBackgroundMusic(clip);
        Audio.PlaySingleSound(clip);
        Audio.PlayMultipleSound(clip);
        Audio.PlayWorldSound(SceneObject.Create("Bell"), clip);

        settings.SfxVolume.Value = 0.5f;
        Audio.PlayMultipleSound(clip);
        var fire = SceneObject.Create("Fire");
        fire.Add(new AudioCom { audioSource = fire.Add(new AudioSource { Clip = clip, PlayOnEnable = true }) });
        Host.Frame();
        // In ascending order the music comes first, its 0.6 halved by the setting to 0.3. The five
        // others were started partly before and partly after the change.
        Assert.Equal([0.3f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f], Stage.Mixer.Voices.Select(voice => voice.Volume).Order());

        Audio.Mute = true;
        Host.Frame();
        Assert.All(Stage.Mixer.Voices, voice => Assert.Equal(0, voice.Volume));
    }

    private AudioClip Clip(string name) => Stage.Content.Load<AudioClip>(name)!;
}
