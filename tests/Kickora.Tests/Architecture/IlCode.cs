using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;

namespace Kickora.Tests.Architecture;

/// <summary>The opcode walk the IL readers of the architecture tests share: read an opcode with its operand type,
/// step over an operand the reader has no use for.</summary>
internal static class IlCode
{
    private static readonly Dictionary<ushort, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static f => (OpCode)f.GetValue(null)!)
        .ToDictionary(static c => unchecked((ushort)c.Value), static c => c.OperandType);

    /// <summary>Reads the next opcode (one byte, or two after 0xFE); false when the table does not know it.</summary>
    public static bool Next(ref BlobReader il, out ushort code, out OperandType operand)
    {
        code = il.ReadByte();
        if (code == 0xFE)
        {
            code = (ushort)(0xFE00 | il.ReadByte());
        }

        return Operands.TryGetValue(code, out operand);
    }

    /// <summary>Steps over an operand of <paramref name="operand"/>'s type.</summary>
    public static void Skip(ref BlobReader il, OperandType operand)
    {
        switch (operand)
        {
            case OperandType.InlineSwitch:
                var targets = il.ReadInt32();
                il.Offset += 4 * targets;
                break;
            case OperandType.InlineI8:
            case OperandType.InlineR:
                il.Offset += 8;
                break;
            case OperandType.InlineNone:
                break;
            case OperandType.ShortInlineBrTarget:
            case OperandType.ShortInlineI:
            case OperandType.ShortInlineVar:
                il.Offset += 1;
                break;
            case OperandType.InlineVar:
                il.Offset += 2;
                break;
            default:
                il.Offset += 4;
                break;
        }
    }
}
