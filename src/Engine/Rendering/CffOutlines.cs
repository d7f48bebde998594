using System.Buffers.Binary;

namespace Engine.Rendering;

/// <summary>
/// Tells, for an OpenType font with CFF outlines, which glyphs draw anything: a glyph whose charstring
/// only sets its width and ends (a space) is blank; one that moves the pen, calls a subroutine, uses hint
/// masks or builds an accented character draws.
/// </summary>
internal static class CffOutlines
{
    private const int CharStringsOperator = 17;

    public static bool[] Read(ReadOnlySpan<byte> cff)
    {
        var headerSize = cff[2];
        var names = Index(cff, headerSize);
        var topDicts = Index(cff, names.End);
        if (topDicts.Count == 0)
        {
            throw new InvalidDataException("the font's CFF table has no top dictionary");
        }

        var charStringsAt = CharStringsOffset(topDicts.Item(cff, 0));
        var glyphs = Index(cff, charStringsAt);
        var outlined = new bool[glyphs.Count];
        for (var i = 0; i < glyphs.Count; i++)
        {
            outlined[i] = Draws(glyphs.Item(cff, i));
        }

        return outlined;
    }

    private static int CharStringsOffset(ReadOnlySpan<byte> dict)
    {
        var operand = 0;
        var i = 0;
        while (i < dict.Length)
        {
            var b = dict[i];
            switch (b)
            {
                case CharStringsOperator:
                    return operand;
                case 12:
                    i += 2;
                    break;
                case < 22:
                    i++;
                    break;
                case 28:
                    operand = BinaryPrimitives.ReadInt16BigEndian(dict[(i + 1)..]);
                    i += 3;
                    break;
                case 29:
                    operand = BinaryPrimitives.ReadInt32BigEndian(dict[(i + 1)..]);
                    i += 5;
                    break;
                case 30:
                    // A real number: nibbles up to the end nibble 0xF.
                    i++;
                    while (i < dict.Length && (dict[i] & 0x0F) != 0x0F && (dict[i] & 0xF0) != 0xF0)
                    {
                        i++;
                    }

                    i++;
                    break;
                case <= 246:
                    operand = b - 139;
                    i++;
                    break;
                case <= 250:
                    operand = (b - 247) * 256 + dict[i + 1] + 108;
                    i += 2;
                    break;
                default:
                    operand = -(b - 251) * 256 - dict[i + 1] - 108;
                    i += 2;
                    break;
            }
        }

        throw new InvalidDataException("the font's CFF table names no charstrings");
    }

    /// <summary>Whether a Type 2 charstring draws (see the class summary).</summary>
    private static bool Draws(ReadOnlySpan<byte> charString)
    {
        var operands = 0;
        var i = 0;
        while (i < charString.Length)
        {
            var b = charString[i];
            switch (b)
            {
                case 4 or 21 or 22: // moveto
                case 10 or 29: // callsubr, callgsubr
                case 19 or 20: // hintmask, cntrmask
                    return true;
                case 14: // endchar: with four arguments (after an optional width) it builds an accented character
                    return operands >= 4;
                case 12:
                    operands = 0;
                    i += 2;
                    break;
                case 28:
                    operands++;
                    i += 3;
                    break;
                case 255:
                    operands++;
                    i += 5;
                    break;
                case < 32:
                    operands = 0;
                    i++;
                    break;
                case <= 246:
                    operands++;
                    i++;
                    break;
                default:
                    operands++;
                    i += 2;
                    break;
            }
        }

        return false;
    }

    /// <summary>A CFF INDEX: <see cref="Count"/> items stored one after another, <see cref="End"/> the first byte after it.</summary>
    private readonly record struct CffIndex(int Count, int OffSize, int OffsetsAt, int DataAt, int End)
    {
        public ReadOnlySpan<byte> Item(ReadOnlySpan<byte> cff, int i)
        {
            var start = Offset(cff, OffsetsAt, OffSize, i);
            return cff.Slice(DataAt + start, Offset(cff, OffsetsAt, OffSize, i + 1) - start);
        }
    }

    private static CffIndex Index(ReadOnlySpan<byte> cff, int at)
    {
        var count = BinaryPrimitives.ReadUInt16BigEndian(cff[at..]);
        if (count == 0)
        {
            return new CffIndex(0, 1, at + 2, at + 2, at + 2);
        }

        var offSize = cff[at + 2];
        var offsetsAt = at + 3;
        var dataAt = offsetsAt + (count + 1) * offSize;
        return new CffIndex(count, offSize, offsetsAt, dataAt, dataAt + Offset(cff, offsetsAt, offSize, count));
    }

    /// <summary>The <paramref name="i"/>th offset of an INDEX, counted from its data (stored one-based).</summary>
    private static int Offset(ReadOnlySpan<byte> cff, int offsetsAt, int offSize, int i)
    {
        var value = 0;
        for (var k = 0; k < offSize; k++)
        {
            value = (value << 8) | cff[offsetsAt + i * offSize + k];
        }

        return value - 1;
    }
}
