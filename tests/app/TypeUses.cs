/*
 * Collects through reflection the types that a compiled type uses, in its declarations and in the
 * instructions of its methods. Of passes each declared member to DeclaredBy, which for methods
 * also has Operands walk the IL and Named turn each operand into types. Unwrap then breaks arrays,
 * references and constructed generics into their parts and drops nulls and generic parameters. The
 * result holds each type once, with generic types as their open definitions.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Whistlestop.Tests.App;

/// <summary>Finds every type that a compiled type mentions, in its declarations or in its code.</summary>
internal static class TypeUses
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// Keyed by the signed 16-bit value, in which two-byte codes are negative; Operands has to
    /// build its keys the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Nested types, lambdas and state machines among them, are types of their own.</summary>
    public static IEnumerable<Type> Of(Type type) =>
        type.GetMembers(Declared).SelectMany(DeclaredBy)
            .Concat([type.BaseType, .. type.GetInterfaces(), .. Constraints(type.GetGenericArguments())])
            .Concat(type.CustomAttributes.Select(attribute => attribute.AttributeType))
            .SelectMany(Unwrap)
            .Distinct();

    /// <summary>
    /// Properties and events yield nothing here, because their accessors and backing fields are
    /// members too.
    /// </summary>
    private static IEnumerable<Type?> DeclaredBy(MemberInfo member) => member switch
    {
        FieldInfo field => [field.FieldType],
        MethodBase method =>
        [
            (method as MethodInfo)?.ReturnType,
            .. method.GetParameters().Select(parameter => parameter.ParameterType),
            .. Constraints(GenericArguments(method)),
            .. method.GetMethodBody()?.LocalVariables.Select(local => local.LocalType) ?? [],
            .. Operands(method).SelectMany(Named),
        ],
        _ => [],
    };

    /// <summary>
    /// A called method counts with its declaring type and generic arguments, but not with its
    /// parameter or return types.
    /// </summary>
    private static Type?[] Named(MemberInfo operand) => operand switch
    {
        Type type => [type],
        MethodBase method => [method.DeclaringType, .. GenericArguments(method)],
        _ => [operand.DeclaringType],
    };

    private static IEnumerable<MemberInfo> Operands(MethodBase method)
    {
        // Abstract and external methods have no body and yield no operands.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < il.Length;)
        {
            // The prefix byte FE announces a two-byte code: FE 01 is joined to 0xFE01, which is
            // ceq.
            var code = OpCodesByValue[il[at] == OpCodes.Prefix1.Value ? (short)(il[at] << 8 | il[at + 1]) : il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod
                or OperandType.InlineType or OperandType.InlineTok)
            {
                // A token may mention generic parameters, so it is resolved with those of the type
                // and the method.
                yield return method.Module.ResolveMember(
                    BitConverter.ToInt32(il, at),
                    method.DeclaringType!.GetGenericArguments(),
                    GenericArguments(method))!;
            }

            // A wrong size would make everything after it misread. A switch stores a count and
            // then that many 4-byte targets, so three targets take 4 + 12 = 16 bytes.
            at += code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
    }

    /// <summary>
    /// The check is needed for constructors, on which GetGenericArguments throws.
    /// </summary>
    private static Type[] GenericArguments(MethodBase method) =>
        method.IsGenericMethod ? method.GetGenericArguments() : [];

    private static IEnumerable<Type> Constraints(Type[] parameters) =>
        parameters.SelectMany(parameter => parameter.GetGenericParameterConstraints());

    /// <summary>
    /// A Dictionary&lt;string, int[]&gt; yields Dictionary&lt;,&gt;, string and int.
    /// </summary>
    private static IEnumerable<Type> Unwrap(Type? type) => type switch
    {
        null or { IsGenericParameter: true } => [],
        { HasElementType: true } => Unwrap(type.GetElementType()),
        { IsConstructedGenericType: true } =>
            [type.GetGenericTypeDefinition(), .. type.GenericTypeArguments.SelectMany(Unwrap)],
        _ => [type],
    };
}
