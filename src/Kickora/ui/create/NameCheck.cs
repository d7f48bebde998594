using System.Buffers;
using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Kickora;

/// <summary>The checks of a driver name typed or pasted at career creation, before the game's own name check.</summary>
public static class NameCheck
{
    /// <summary>The most characters a driver name may have.</summary>
    public const int MaxLength = 24;

    /// <summary>
    /// The tip for a name that cannot be used, none when it can: an empty or blank name asks for a name; a name
    /// too long, with control characters, broken characters or characters <paramref name="fonts"/> cannot draw,
    /// or refused by <see cref="IllegalCharacter.IsStringContainIllegalCharacter"/>, cannot be used.
    /// </summary>
    public static LangID? Refusal(string? name, IFontMetrics? fonts)
    {
        if (string.IsNullOrWhiteSpace(name))
        {
            return LangID.ErrorNameCanNotEmpty;
        }

        if (new StringInfo(name).LengthInTextElements > MaxLength)
        {
            return LangID.ErrorNameIllegal;
        }

        var rest = name.AsSpan();
        while (!rest.IsEmpty)
        {
            if (Rune.DecodeFromUtf16(rest, out var rune, out var used) != OperationStatus.Done)
            {
                return LangID.ErrorNameIllegal;
            }

            if (Rune.IsControl(rune) || (!Rune.IsWhiteSpace(rune) && fonts?.CanDraw(rune.Value) == false))
            {
                return LangID.ErrorNameIllegal;
            }

            rest = rest[used..];
        }

        return IllegalCharacter.IsStringContainIllegalCharacter(name) ? null : LangID.ErrorNameIllegal;
    }
}
