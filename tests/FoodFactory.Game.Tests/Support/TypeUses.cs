using System.Reflection;
using System.Reflection.Emit;

namespace FoodFactory.Game.Tests.Support;

/// <summary>
/// The types a compiled type uses: its base and interfaces, the types of its fields, properties and
/// operations, and every type, field and operation its code (lambdas and routines included) names.
/// Read from the assembly itself, so nothing a using line hides or a full name spells out escapes.
/// </summary>
internal static class TypeUses
{
    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value, o => o.OperandType);

    /// <summary>Every type <paramref name="type"/> (with its nested types) uses, generic arguments and array elements unwrapped.</summary>
    public static IReadOnlySet<Type> Of(Type type)
    {
        var used = new HashSet<Type>();
        Collect(type, used);
        return used;
    }

    private static void Collect(Type type, HashSet<Type> used)
    {
        Add(type.BaseType, used);
        foreach (Type i in type.GetInterfaces()) Add(i, used);
        foreach (CustomAttributeData a in type.CustomAttributes) Add(a.AttributeType, used);
        foreach (FieldInfo f in type.GetFields(Everything)) Add(f.FieldType, used);
        foreach (PropertyInfo p in type.GetProperties(Everything)) Add(p.PropertyType, used);
        foreach (MethodBase m in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
        {
            if (m is MethodInfo mi) Add(mi.ReturnType, used);
            foreach (ParameterInfo p in m.GetParameters()) Add(p.ParameterType, used);
            Body(m, used);
        }
        foreach (Type nested in type.GetNestedTypes(Everything)) Collect(nested, used);
    }

    private static void Body(MethodBase method, HashSet<Type> used)
    {
        byte[]? il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null) return;
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } t ? t.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        Module module = method.Module;
        int at = 0;
        while (at < il.Length)
        {
            short code = il[at++];
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il[at++]));
            OperandType operand = Operands[code];
            switch (operand)
            {
                case OperandType.InlineType:
                case OperandType.InlineTok:
                case OperandType.InlineMethod:
                case OperandType.InlineField:
                    MemberInfo? member = module.ResolveMember(BitConverter.ToInt32(il, at), typeArgs, methodArgs);
                    AddMember(member, used);
                    at += 4;
                    break;
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget:
                case OperandType.ShortInlineI:
                case OperandType.ShortInlineVar: at += 1; break;
                case OperandType.InlineVar: at += 2; break;
                case OperandType.InlineI8:
                case OperandType.InlineR: at += 8; break;
                case OperandType.InlineSwitch: at += 4 + 4 * BitConverter.ToInt32(il, at); break;
                default: at += 4; break;
            }
        }
    }

    private static void AddMember(MemberInfo? member, HashSet<Type> used)
    {
        switch (member)
        {
            case Type t: Add(t, used); break;
            case FieldInfo f: Add(f.DeclaringType, used); Add(f.FieldType, used); break;
            case MethodInfo m:
                Add(m.DeclaringType, used);
                Add(m.ReturnType, used);
                if (m.IsGenericMethod) foreach (Type a in m.GetGenericArguments()) Add(a, used);
                break;
            case ConstructorInfo c: Add(c.DeclaringType, used); break;
        }
    }

    private static void Add(Type? type, HashSet<Type> used)
    {
        if (type is null) return;
        if (type.HasElementType) { Add(type.GetElementType(), used); return; }
        if (type.IsGenericParameter) return;
        if (type.IsGenericType && !type.IsGenericTypeDefinition)
        {
            foreach (Type a in type.GetGenericArguments()) Add(a, used);
            type = type.GetGenericTypeDefinition();
        }
        used.Add(type);
    }
}
