/*
 * Copying takes two passes: CopyTree first creates every object and component and notes each pair
 * in _copies, then CopyMembers fills in the components' authored members. Only with all pairs
 * known can a reference to a later sibling be redirected to its copy. Revert needs neither pass:
 * it follows the Original links that copying left behind and writes placements and plain members
 * back into the existing copy.
 */
using System.Collections;

namespace Cloudstep.Engine.Scene;

/// <summary>Copies trees of scene objects by their authored members.</summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _components = [];

    /// <summary>The copy is linked into the scene but has had no hooks yet. No game code runs in here.</summary>
    public static SceneObject Copy(SceneObject original, SceneObject? parent)
    {
        var stage = Stage.Current;
        var copier = stage.Shared<Copier>();
        var root = copier.CopyTree(original, stage);
        foreach (var component in copier._components)
            copier.CopyMembers(component.Original!, component);

        // The copier is reused, so leftover pairs would redirect references in the next copy into
        // this one, and leftover components would be filled in again.
        copier._copies.Clear();
        copier._components.Clear();
        root.Link(parent);
        return root;
    }

    public static void Revert(SceneObject copy)
    {
        if (copy.Original is not { } original)
            return;

        CopyPlacement(original, copy);
        foreach (var component in copy.Components)
        {
            if (component.Original is { } source)
                CopyPlan.Of(source.GetType()).CopyPlain(source, component);
        }

        foreach (var child in copy.Children)
        {
            // Whatever was hung here later is not part of the copy.
            if (child.Original?.Parent != original)
                continue;

            // Below an inactive root this changes only the child's own switch: it is not active in
            // the scene before or after, so no component wakes or sleeps.
            child.Active = child.Original.Active;
            Revert(child);
        }
    }

    private static void CopyPlacement(SceneObject from, SceneObject to)
    {
        to.LocalPosition = from.LocalPosition;
        to.LocalRotation = from.LocalRotation;
        to.LocalScale = from.LocalScale;
    }

    private SceneObject CopyTree(SceneObject original, Stage stage)
    {
        var copy = SceneObject.Unborn(original, stage);
        CopyPlacement(original, copy);
        _copies[original] = copy;

        foreach (var source in original.Components)
        {
            var component = copy.Add((Component)Activator.CreateInstance(source.GetType())!);
            component.Original = source;
            _copies[source] = component;
            _components.Add(component);
        }

        foreach (var child in original.Children)
            CopyTree(child, stage).Link(copy);
        return copy;
    }

    private object CopyMembers(object from, object to)
    {
        var plan = CopyPlan.Of(from.GetType());
        plan.CopyPlain(from, to);
        foreach (var member in plan.Others)
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// A reference to an object inside the copied tree becomes its copy; one to an object outside
    /// finds no pair and stays as it is. Embedded objects are not noted in _copies, so one held by
    /// two members becomes two.
    /// </summary>
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        SceneObject or Component => _copies.GetValueOrDefault(value, value),
        IList list => CopyList(list),
        _ when AuthoredMember.IsPlainType(value.GetType()) => value,
        _ => CopyMembers(value, Activator.CreateInstance(value.GetType())!),
    };

    private IList CopyList(IList list)
    {
        var copy = (IList)Activator.CreateInstance(list.GetType())!;
        for (var i = 0; i < list.Count; i++)
            copy.Add(CopyValue(list[i]));
        return copy;
    }
}
