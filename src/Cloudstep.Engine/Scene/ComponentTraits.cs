/*
 * Finds by reflection, once per component class, what HookList needs: Join skips a class whose
 * Hooks lack its flag, and AdmitJoining sorts by Order.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Cloudstep.Engine.Scene;

/// <summary>Which repeating hooks a class overrides, and its order. A hook that is not overridden costs nothing.</summary>
internal sealed record ComponentTraits(Hook Hooks, int Order)
{
    private static readonly ConcurrentDictionary<Type, ComponentTraits> Known = new();

    public static ComponentTraits Of(Type type) => Known.GetOrAdd(type, static type => new ComponentTraits(
        IfOverridden(type, nameof(Component.OnPhysicsStep), Hook.PhysicsStep)
        | IfOverridden(type, nameof(Component.OnFrame), Hook.Frame)
        | IfOverridden(type, nameof(Component.OnLateFrame), Hook.LateFrame)
        | IfOverridden(type, nameof(Component.OnInput), Hook.Input),
        type.GetCustomAttribute<RunOrderAttribute>()?.Order ?? 0));

    /// <summary>
    /// The lookup returns the most derived version, so an override inherited from a class between
    /// counts too. It sees only non-public, parameterless methods; a hook made public would come
    /// back null and throw here.
    /// </summary>
    private static Hook IfOverridden(Type type, string method, Hook hook) =>
        type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType == typeof(Component)
            ? Hook.None
            : hook;
}
