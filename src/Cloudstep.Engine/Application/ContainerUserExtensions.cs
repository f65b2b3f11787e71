/*
 * Lets any container user send, listen and execute directly, by forwarding each call to its
 * container or that container's event bus.
 */
namespace Cloudstep.Engine.Application;

public static class ContainerUserExtensions
{
    public static void Send<T>(this IContainerUser user, T record = default) where T : struct =>
        user.Container.Events.Send(record);

    public static Subscription Listen<T>(this IContainerUser user, Action<T> listener) where T : struct =>
        user.Container.Events.Listen(listener);

    public static void Execute(this IContainerUser user, Command command) => user.Container.Execute(command);
}
