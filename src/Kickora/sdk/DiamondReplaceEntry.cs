using System.Globalization;

namespace Kelmo.SDK;

/// <summary>A pending diamond add as kept in the preference: scene, operation id and count joined by
/// ":" (the operation id may hold ":" itself).</summary>
public readonly record struct DiamondReplaceEntry(int Scene, string OperationId, int Count)
{
    public override string ToString() => string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", Scene, OperationId, Count);

    public static bool TryParse(string text, out DiamondReplaceEntry entry)
    {
        entry = default;
        var first = text.IndexOf(':');
        var last = text.LastIndexOf(':');
        if (first <= 0 || last <= first
            || !int.TryParse(text.AsSpan(0, first), NumberStyles.Integer, CultureInfo.InvariantCulture, out var scene)
            || !int.TryParse(text.AsSpan(last + 1), NumberStyles.Integer, CultureInfo.InvariantCulture, out var count))
        {
            return false;
        }

        entry = new DiamondReplaceEntry(scene, text[(first + 1)..last], count);
        return true;
    }
}
