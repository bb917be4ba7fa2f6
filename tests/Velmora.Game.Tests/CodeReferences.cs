/*
 * Finds type dependencies by reflection and by decoding method bodies. Of(Type) gathers the base
 * type, interfaces, fields and properties, and passes each declared method and constructor to
 * Of(MethodBase), which adds the signature, the locals and whatever MembersIn resolves from the
 * instructions. Unfold then splits each type found into its parts, so callers get no arrays,
 * pointers or generic parameters, and Distinct removes repeats.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Velmora.Game.Tests;

/// <summary>The types that a type's signatures and code name, read from its compiled form.</summary>
static class CodeReferences
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Two-byte instructions have negative keys, as their value starts with 0xFE: ceq is 0xFE01,
    /// which is -511 as a short.
    /// </summary>
    static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    public static IEnumerable<Type> Of(Type type)
    {
        // BaseType is null for interfaces and for object; OfType drops that null below.
        IEnumerable<Type?> named =
        [
            type.BaseType,
            .. type.GetInterfaces(),
            .. type.GetFields(Declared).Select(field => field.FieldType),
            .. type.GetProperties(Declared).Select(property => property.PropertyType),
        ];
        var methods = type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));
        return named.OfType<Type>().Concat(methods.SelectMany(Of)).SelectMany(Unfold).Distinct();
    }

    static IEnumerable<Type> Of(MethodBase method)
    {
        foreach (var parameter in method.GetParameters()) yield return parameter.ParameterType;
        if (method is MethodInfo { ReturnType: var returned }) yield return returned;
        // Abstract and extern methods have no body, so only their signature counts.
        if (method.GetMethodBody() is not { } body) yield break;

        foreach (var local in body.LocalVariables) yield return local.LocalType;
        foreach (var member in MembersIn(method, body.GetILAsByteArray()!))
        {
            // A Type is itself a member, so it is tested first; otherwise a nested type would be
            // reported as the type that encloses it.
            if (member is Type named) yield return named;
            else if (member.DeclaringType is { } owner) yield return owner;
            if (member is FieldInfo field) yield return field.FieldType;
        }
    }

    /// <summary>The fields, methods and types that the instructions load, call or make.</summary>
    static IEnumerable<MemberInfo> MembersIn(MethodBase method, byte[] code)
    {
        // Tokens inside generic code may refer to type parameters, and ResolveMember needs the
        // arguments in scope to resolve them.
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The position moves by opcode size plus operand length. One wrong length would make
        // operand bytes be read as instructions from there on.
        for (var at = 0; at < code.Length;)
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            var opCode = OpCodesByValue[value];
            at += opCode.Size;
            if (opCode.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType
                or OperandType.InlineTok)
                yield return method.Module.ResolveMember(BitConverter.ToInt32(code, at), typeArguments, methodArguments)!;
            at += OperandLength(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets, so three targets take 4 + 4 * 3
    /// = 16 bytes. The default of four covers tokens, long branches, 32-bit integers and short
    /// floats.
    /// </summary>
    static int OperandLength(OperandType operand, byte[] code, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };

    /// <summary>A type and the types that it is made of: elements, pointers and generic arguments.</summary>
    static IEnumerable<Type> Unfold(Type type)
    {
        // For example, List<int[]>[] gives List<> and int: the array is stripped, the generic
        // split and its argument unfolded in turn.
        if (type.HasElementType) return Unfold(type.GetElementType()!);
        if (type.IsGenericParameter) return [];
        return type.IsConstructedGenericType
            ? [type.GetGenericTypeDefinition(), .. type.GetGenericArguments().SelectMany(Unfold)]
            : [type];
    }
}
