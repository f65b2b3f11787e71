using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Cloudstep.Engine.Content;

/// <summary>
/// A field or property that a copy takes over: every public field that is not read-only, and each <c>[Authored]</c> property.
/// Content may set it when it is authored.
/// </summary>
public sealed class AuthoredMember
{
    private const BindingFlags PublicInstance = BindingFlags.Public | BindingFlags.Instance;

    private static readonly ConcurrentDictionary<Type, AuthoredMember[]> Known = new();

    private AuthoredMember(MemberInfo member, Type type, Func<object?, object?> get, Action<object?, object?> set)
    {
        Info = member;
        Type = type;
        Get = get;
        Set = set;
        Key = char.ToLowerInvariant(Name[0]) + Name[1..];
        IsPlain = IsPlainType(type);
        IsRequired = Has<RequiredMemberAttribute>();
        IsAuthored = IsRequired || Has<AuthoredAttribute>()
            || member is FieldInfo && member.DeclaringType!.IsDefined(typeof(AuthoredAttribute));
    }

    public string Name => Info.Name;
    public Type Type { get; }
    public Func<object?, object?> Get { get; }
    public MemberInfo Info { get; }
    internal Action<object?, object?> Set { get; }
    public bool IsRequired { get; }

    /// <summary>Content may set it, or must when it is required; otherwise it is run-time state, which only the code writes.</summary>
    public bool IsAuthored { get; }

    /// <summary>The name with a small first letter.</summary>
    public string Key { get; }

    /// <summary>A copy shares or repeats the value as it is, with nothing inside it to copy or redirect.</summary>
    internal bool IsPlain { get; }

    public static AuthoredMember[] Of(Type type) => Known.GetOrAdd(type, static type =>
    [
        .. type.GetFields(PublicInstance).Where(field => !field.IsInitOnly)
            .Select(field => new AuthoredMember(field, field.FieldType, field.GetValue, field.SetValue)),
        .. type.GetProperties(PublicInstance).Where(property => property.IsDefined(typeof(AuthoredAttribute)))
            .Select(property => new AuthoredMember(property, property.PropertyType, property.GetValue, property.SetValue)),
    ]);

    /// <summary>Content writes a member's name as it stands, or with a small first letter.</summary>
    internal static AuthoredMember? Find(Type type, string key)
    {
        foreach (var member in Of(type))
        {
            if (member.Name == key || member.Key == key)
                return member;
        }

        return null;
    }

    internal static bool IsPlainType(Type type) =>
        type.IsValueType || type == typeof(string) || type.IsAssignableTo(typeof(Asset));

    internal bool Has<T>() where T : Attribute => Info.IsDefined(typeof(T), inherit: false);
}
