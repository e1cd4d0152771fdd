using System.Reflection;
using System.Reflection.Emit;

namespace VelvetDune.Desktop;

/// <summary>
/// A method that a body names, and whether it is called through a slot, to run whichever override the object has.
/// </summary>
internal readonly record struct MethodReference(MethodBase Method, bool IsVirtualCall);

/// <summary>Reads which methods a method's body calls, constructs with or takes the address of.</summary>
internal static class MethodReferences
{
    private const int MethodDefinitionTable = 0x06;

    private static readonly OpCode?[] OneByte = new OpCode?[0x100], TwoByte = new OpCode?[0x100];

    static MethodReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The methods named in the body that may have code of their own, resolved in the caller's own instantiation, so that
    /// a closed caller names closed methods. A token that does not resolve here is left out.
    /// </summary>
    public static List<MethodReference> Of(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            return [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method is MethodInfo { IsGenericMethod: true } ? method.GetGenericArguments() : null;
        var found = new List<MethodReference>();
        foreach (var (token, throughSlot) in MethodTokens(il))
        {
            // A direct call of a method that the module defines itself is of a method that is not generic, on a type that
            // is not generic: it has no code of its own over any type. Resolving each would make a reflection object for
            // most calls in the game.
            if (token >>> 24 == MethodDefinitionTable && !throughSlot)
                continue;
            try
            {
                if (method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } named)
                    found.Add(new(named, throughSlot && named.IsVirtual && !named.IsFinal));
            }
            catch (Exception problem) when (problem is ArgumentException or TypeLoadException or MissingMemberException
                or BadImageFormatException)
            {
                // A reference to an assembly that is not there is never called either.
            }
        }
        return found;
    }

    internal static List<(int Token, bool ThroughSlot)> MethodTokens(byte[] il)
    {
        var tokens = new List<(int, bool)>();
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE && at + 1 < il.Length ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code is not { } op)
                break;
            if (op.OperandType == OperandType.InlineMethod)
                tokens.Add((BitConverter.ToInt32(il, at), op == OpCodes.Callvirt || op == OpCodes.Ldvirtftn));
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
                _ => 4,
            };
        }
        return tokens;
    }
}
