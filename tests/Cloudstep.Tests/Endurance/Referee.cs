/*
 * Checks a game's numbers, time, windows and sound, and fails the test at the first broken rule.
 * Check is meant to run once after each frame, because some rules span frames: the referee
 * remembers the unlocks seen, whether time was stuck in the last frame, and when the hero was last
 * alive. CheckUnlocks adds to the same memory and also takes the player of a restarted game.
 */
namespace Cloudstep.Tests.Endurance;

/// <summary>What holds after every frame, whatever the player has done.</summary>
internal sealed class Referee(TestGame game)
{
    /// <summary>In game time: the result window is due after three seconds.</summary>
    private const double LongestDeath = 3.5;

    /// <summary>
    /// The kind is part of the key, since a world and a sword may share an id.
    /// </summary>
    private readonly HashSet<(string Kind, int Id)> _unlocks = [];
    private bool _wasStuck;
    private double _lastAlive;

    private static UIManager Windows => UIManager.Instance;

    private static bool IsPaused => Windows.Get<UISetting>() is not null || Windows.Get<UIHelp>() is not null;

    private static bool IsFingerUp => Windows.Get<UIGuide>() is { FingerGroup.Active: true };

    public void Check()
    {
        CheckCounts();
        CheckTime();
        CheckWindows();
        CheckSound();
    }

    /// <summary>Also for a game that was started again on the same saves.</summary>
    public void CheckUnlocks(PlayerModel player)
    {
        HashSet<(string, int)> now =
        [
            .. player.UnlockWorldSet.Select(id => ("world", id)),
            .. player.UnlockCharacterSet.Select(id => ("character", id)),
            .. player.UnlockFlyingSwordSet.Select(id => ("sword", id)),
        ];
        // The remembered set only grows, so an unlock seen in any earlier frame must still be
        // there.
        Assert.True(now.IsSupersetOf(_unlocks), "An unlock is lost.");
        _unlocks.UnionWith(now);
    }

    private void CheckCounts()
    {
        var run = game.WorldModel();
        var hero = game.Hero;
        float[] counts =
        [
            run.Coin.Value, run.Kill.Value, run.Diamond.Value, game.BagModel().GetCount(ConstBag.Diamond),
            hero.Health!.Current, hero.ExtHealth!.Current, run.Score.Value, run.Distance.Value,
        ];
        // Written as "at least zero" so that NaN fails too, as it would not with a test for "less
        // than zero".
        if (!Array.TrueForAll(counts, count => count >= 0))
            Assert.Fail($"A count is negative: {string.Join(", ", counts)}");
        // The length is not finite as soon as either coordinate is NaN or infinite.
        Assert.True(double.IsFinite(hero.Position.Length), "The character is nowhere.");
        CheckUnlocks(game.PlayerModel());
    }

    private void CheckTime()
    {
        // A pause that ends does so with the next frame.
        var isStopped = game.Stage.Clock.Scale == 0;
        var isStuck = isStopped && !IsPaused && !IsFingerUp;
        // One stuck frame is let pass; the second in a row fails.
        Assert.False(isStuck && _wasStuck, "Time stands still for no reason.");
        Assert.False(IsPaused && !isStopped, "Time runs behind a pausing window.");
        _wasStuck = isStuck;
    }

    /// <summary>There is always a way on.</summary>
    private void CheckWindows()
    {
        var isDead = game.Hero.IsDeath;
        var result = Windows.Get<UIResult>();
        var now = game.Stage.Clock.Time;
        // Follows the clock during life and stands still from death on. A last living frame at 10
        // s allows until 13.5 s for the result. The clock is game time, so a pause does not use up
        // the allowance.
        _lastAlive = isDead ? _lastAlive : now;
        // "is null" binds tighter than "==", so two truth values are compared and both directions
        // are checked: no controls when dead, and no lack of them when alive.
        Assert.True(isDead == Windows.Get<UIMain>() is null, "The controls are there exactly while the character lives.");
        Assert.False(result is not null && !isDead, "The result shows over a living character.");
        Assert.False(result is null && now - _lastAlive > LongestDeath, "No result follows the death.");
        Assert.True(game.InWhere() == ELocation.Guide == Windows.Get<UIGuide>() is not null, "The guide's window is astray.");

        // A confirm window is passed over, so it may lie on top of a pausing window or the finger
        // without failing the checks below.
        var top = Windows.Root.window.Object.FindBelow<UIWindow>().FindLast(window => window is not UIConfirm);
        if (IsPaused)
            Assert.True(top is UISetting or UIHelp, "A pausing window is covered, and cannot be closed.");
        else if (IsFingerUp && !isDead)
            Assert.True(top is UIGuide, "The finger is covered, and cannot be clicked.");
    }

    private void CheckSound()
    {
        // Voices are told apart by file path alone: a sound without "music_" in it is held to the
        // effects slider.
        var isMusic = game.Stage.Mixer.Voices
            .ToLookup(voice => voice.Clip.FilePath.Contains("music_", StringComparison.Ordinal));
        // The small margin allows for rounding in the volume.
        if (isMusic[false].FirstOrDefault(voice => voice.Volume > game.SettingModel().SfxVolume.Value + 1e-4) is { } loud)
            Assert.Fail($"{loud.Clip.FilePath} is louder than its slider.");
        if (Windows.Get<UIResult>() is null)
            Assert.True(isMusic[true].Any(voice => !voice.IsPaused), "The music has stopped.");
    }
}
