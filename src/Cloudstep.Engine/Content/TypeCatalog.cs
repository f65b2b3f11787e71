using System.Reflection;

namespace Cloudstep.Engine.Content;

/// <summary>
/// The closed list of classes that content may name: the components, records, feedback steps and tree tasks of the engine
/// and of the game. A step or task is named without its ending "Step" or "Task".
/// </summary>
public sealed class TypeCatalog
{
    private static readonly (Type Kind, string Ending)[] Kinds =
        [(typeof(Component), ""), (typeof(Record), ""), (typeof(FeedbackStep), "Step"), (typeof(TreeTask), "Task")];

    private readonly Dictionary<(Type Kind, string Name), Type> _types = [];

    public TypeCatalog(Assembly game)
    {
        foreach (var type in typeof(TypeCatalog).Assembly.GetExportedTypes().Union(game.GetExportedTypes()))
        {
            foreach (var (kind, ending) in Kinds)
            {
                if (type.IsAbstract || !type.IsAssignableTo(kind) || type.GetConstructor([]) is null)
                    continue;

                var name = type.Name.EndsWith(ending, StringComparison.Ordinal) ? type.Name[..^ending.Length] : type.Name;
                _types[(kind, name)] = type;
            }
        }
    }

    /// <summary>Each class that content may name, under the kind of class that it is of.</summary>
    public IEnumerable<(Type Kind, Type Type)> Named => _types.Select(entry => (entry.Key.Kind, entry.Value));

    internal Type? Find(Type kind, string name) => _types.GetValueOrDefault((kind, name));
}
