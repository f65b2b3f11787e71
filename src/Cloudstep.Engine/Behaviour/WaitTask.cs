/*
 * Fixes an end time on the stage's clock when started, then reports Running until the clock
 * reaches it.
 */
namespace Cloudstep.Engine.Behaviour;

/// <summary>Lets game time pass.</summary>
public sealed class WaitTask : TreeTask
{
    private double _endTime;

    /// <summary>Seconds that it waits.</summary>
    [Authored, Shorthand] public double Seconds { get; set; } = 1;

    protected override void OnStart() => _endTime = Object.Stage.Clock.Time + Seconds;

    /// <summary>
    /// Reaching the end time exactly is enough, so a wait of 0 seconds succeeds in the tick that
    /// starts it.
    /// </summary>
    protected override TreeStatus OnUpdate() => Object.Stage.Clock.Time < _endTime ? TreeStatus.Running : TreeStatus.Success;
}
