/*
 * A task's answer to a tick; after Success, the next tick calls OnStart again.
 */
namespace Cloudstep.Engine.Behaviour;

public enum TreeStatus
{
    Running,
    Success,
}
