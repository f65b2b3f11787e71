/*
 * Plays the game against a recording sound device and judges the samples it put out. `SoundTap`
 * collects them in the background while keys drive the game, so the tests wait for the count to
 * grow and then examine stretches of it. The tap has to exist before the game starts, since its
 * constructor writes the sound configuration the game will use.
 */
using Cloudstep.Tests;

namespace Cloudstep.Window.Tests;

public class SoundTests
{
    private const float Audible = 0.05f;
    private const int Second = SoundTap.SamplesPerSecond;

    [WindowFact]
    public void Each_slider_lets_its_channel_sound_or_silences_it_and_nothing_clips()
    {
        // Silence has to be exact, while a peak below 0.99 stays short of full scale, where
        // clipping would show.
        Assert.Equal(0, PeakOfCapering(music: 0, effects: 0));
        Assert.InRange(PeakOfCapering(music: 1, effects: 0), Audible, 0.99);
        Assert.InRange(PeakOfCapering(music: 0, effects: 1), Audible, 0.99);
        Assert.InRange(PeakOfCapering(music: 1, effects: 1), Audible, 0.99);
    }

    /// <summary>A short sound stands in for the music, unless CLOUDSTEP_LONG is set.</summary>
    [WindowFact]
    public void The_music_comes_round_again_after_exactly_its_length()
    {
        var clip = Environment.GetEnvironmentVariable("CLOUDSTEP_LONG") is null ? "result" : "music_home";
        using var scout = new TestGame();
        var music = scout.Load<AudioClip>(clip);
        using var installation = new Installation();
        installation.Replace("sounds/music_home.ogg", music.FilePath);
        installation.Save("SettingModel_SfxVolume", "0");
        var tap = new SoundTap(installation);
        using var game = new RunningGame(installation);

        var lap = (int)Math.Round(music.Length * Second);
        // Compares the newest second with the one a lap earlier. `start > lap` keeps the earlier
        // index within the recording, and the loudness check stops silence from matching silence.
        game.WaitUntil(() => tap.Count - Second is var start && start > lap
            && tap.Stretch(start, Second) is var latest && latest.Max() > Audible / 2
            && latest.Zip(tap.Stretch(start - lap, Second)).All(pair => Math.Abs(pair.First - pair.Second) < 0.001),
            "a second of music that repeats the lap before, sample for sample");
    }

    private static float PeakOfCapering(int music, int effects)
    {
        using var installation = new Installation();
        installation.Save("SettingModel_BGMVolume", $"{music}");
        installation.Save("SettingModel_SfxVolume", $"{effects}");
        var tap = new SoundTap(installation);
        using var game = new RunningGame(installation);
        game.PressUntil("d", () => installation.SavedPlace is not null, "the character to walk");

        var end = tap.Count + 3 * Second;
        game.WaitUntil(() =>
        {
            game.Tap("j w s");
            return tap.Count > end;
        }, "three seconds of sound");
        // With a device present, even the "no sound device" line must be missing.
        Assert.Empty(game.Errors);
        return tap.Stretch(0, tap.Count).Max(Math.Abs);
    }
}
