using System.Collections.Concurrent;
using System.Reflection;
using System.Reflection.Emit;

namespace Cloudstep.Engine.Scene;

/// <summary>How one class is copied. Worked out when the first of its instances is, so start-up pays for no others.</summary>
/// <param name="CopyPlain">Assigns every plain member of the first instance to the second, without boxing.</param>
/// <param name="Others">The lists, embedded objects and references into the scene.</param>
internal sealed record CopyPlan(Action<object, object> CopyPlain, AuthoredMember[] Others)
{
    private static readonly ConcurrentDictionary<Type, CopyPlan> Known = new();

    public static CopyPlan Of(Type type) => Known.GetOrAdd(type, static type => new CopyPlan(
        CompileAssignments(type),
        Array.FindAll(AuthoredMember.Of(type), member => !member.IsPlain)));

    /// <summary>Writes a method with one <c>to.Member = from.Member</c> for each plain member.</summary>
    private static Action<object, object> CompileAssignments(Type type)
    {
        var method = new DynamicMethod($"Copy{type.Name}", null, [typeof(object), typeof(object)], type, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var member in AuthoredMember.Of(type).Where(member => member.IsPlain))
        {
            code.Emit(OpCodes.Ldarg_1);
            code.Emit(OpCodes.Castclass, type);
            code.Emit(OpCodes.Ldarg_0);
            code.Emit(OpCodes.Castclass, type);
            switch (member.Info)
            {
                case FieldInfo field:
                    code.Emit(OpCodes.Ldfld, field);
                    code.Emit(OpCodes.Stfld, field);
                    break;
                case PropertyInfo property:
                    code.Emit(OpCodes.Callvirt, property.GetMethod!);
                    code.Emit(OpCodes.Callvirt, property.SetMethod!);
                    break;
            }
        }

        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object>>();
    }
}
