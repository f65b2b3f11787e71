using System.Collections;
using System.Reflection;

namespace Cloudstep.Tools.Checks;

/// <summary>Looks through what a library has built.</summary>
internal static class Survey
{
    /// <summary>Every record, scene object and component of a class, and every such value embedded in one.</summary>
    public static IEnumerable<T> All<T>(this ContentLibrary content)
    {
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        var open = new Stack<object>(content.Loaded);
        while (open.TryPop(out var next))
        {
            if (!seen.Add(next))
                continue;
            foreach (var inner in Inside(next).OfType<object>().Where(inner => inner is not (ValueType or string)))
                open.Push(inner);
        }

        return seen.OfType<T>();
    }

    /// <summary>Each language text that the content or the code asks for, and where.</summary>
    public static IEnumerable<(int Id, Place Place)> TextUses(this ContentLibrary content)
    {
        var authored =
            from owner in content.All<object>()
            from member in AuthoredMember.Of(owner.GetType())
            where member.Name.EndsWith("LangId", StringComparison.OrdinalIgnoreCase)
            select (Id: (int)member.Get(owner)!, Place: content.PlaceOf(owner, member));
        var coded = typeof(ConstText).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => (Id: (int)field.GetValue(null)!, Place: new Place($"{nameof(ConstText)}.cs", 1)));
        return authored.Concat(coded).Where(use => use.Id != ConstText.None);
    }

    private static IEnumerable<object?> Inside(object owner) => owner switch
    {
        SceneObject node => [.. node.Components, .. node.Children],
        IList list => list.Cast<object?>(),
        _ => AuthoredMember.Of(owner.GetType()).Select(member => member.Get(owner)),
    };
}
