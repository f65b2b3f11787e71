using Cloudstep.Tools.Playing;
using Xunit.Abstractions;

namespace Cloudstep.Tools.Tests;

/// <summary>Alone in the process, because it weighs the heap. CLOUDSTEP_LONG=1 plays 200 rounds instead of 20.</summary>
[CollectionDefinition(nameof(LeakTests), DisableParallelization = true), Collection(nameof(LeakTests))]
public class LeakTests(ITestOutputHelper output)
{
    /// <summary>The runtime's own tables settle slowly. One world that is kept weighs several times this.</summary>
    private const long HeapSlackKB = 200;

    private static readonly string[] Worlds = ["Ridge", "Bamboo", "Gorge", "Abyss", "Moon"];

    [Fact]
    public void Rounds_of_home_world_death_continue_and_home_leave_nothing_behind()
    {
        using var host = new ScratchHost(EditedContent.Read()) { FrameRate = 30, Draws = true };
        var player = new Autoplayer(host, seed: 1);
        var rounds = Environment.GetEnvironmentVariable("CLOUDSTEP_LONG") is null ? 20 : 200;

        var warm = Play(host, player, rounds: 4 * Worlds.Length);
        var last = Play(host, player, rounds);

        output.WriteLine($"Warm: {warm}\nAfter {rounds} more rounds: {last}");
        Assert.Equal(warm, last with { HeapKB = warm.HeapKB });
        Assert.InRange(last.HeapKB, 0, warm.HeapKB + HeapSlackKB);
    }

    private static Census Play(HeadlessHost host, Autoplayer player, int rounds)
    {
        for (var round = 0; round < rounds; round++)
        {
            // The same few runs over and over, or the pools would still be growing to the busiest run's needs.
            host.Stage.Random.Reseed(round % Worlds.Length);
            player.Enter(host.Stage.Content.Load<WorldConfig>($"worlds/{Worlds[round % Worlds.Length]}")!);
            for (var frame = 0; frame < 20 * host.FrameRate && !player.Character.IsDeath; frame++)
                player.Frame();

            Die(host, player.Character).btnAdv.SimulationTouchClick();
            host.Wait(1);
            Die(host, player.Character).btnHome.SimulationTouchClick();
            host.Wait(1);
        }

        // A home with the same draws each time, or the count of timers would depend on who happens to be chattering.
        host.Stage.Random.Reseed(0);
        GameApp.Instance.Get<WorldSystem>().ReturnHome();

        // Until the last firework is back. Idle objects come and go with chance, so they are let go before the count.
        host.Wait(12);
        PoolManager.ReleaseAllGameObjectPools();
        AudioManager.Instance.ClearIdleMultipleAudioSource();
        GameApp.Instance.Get<WorldSystem>().ReturnHome();
        host.Frame();
        return Census.Take(host.Stage);
    }

    private static UIResult Die(HeadlessHost host, CharacterView character)
    {
        host.WaitUntil(() => !character.IsDash);
        character.BeKill(null);
        host.WaitUntil(() => UIManager.Instance.Get<UIResult>() is not null);
        return UIManager.Instance.Get<UIResult>()!;
    }
}
