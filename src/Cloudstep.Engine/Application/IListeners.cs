/*
 * Lets EventBus count listeners across lists of different record types.
 */
namespace Cloudstep.Engine.Application;

internal interface IListeners
{
    int Count { get; }
}
