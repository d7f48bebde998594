using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kelmo;

/// <summary>Reading the result state of a maker-server reply. A reply counts as answered only when it
/// carries an integer state; anything else is the failure state -1, never a success.</summary>
public static class MakerReply
{
    public const int Failure = -1;

    /// <summary>The state of a request whose fields are missing or out of range.</summary>
    public const int BadRequest = 100;

    /// <summary>The integer under "State" or "state" (in that order); -1 when neither is an integer.</summary>
    public static int GetState(JsonObject? reply)
    {
        if (reply is null)
        {
            return Failure;
        }

        return TryGetInt(reply, "State", out var state) || TryGetInt(reply, "state", out state) ? state : Failure;
    }

    /// <summary>The member as a 32-bit integer, when it is a JSON number with an integral value in range.</summary>
    public static bool TryGetInt(JsonObject reply, string member, out int value)
    {
        value = 0;
        return reply[member] is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue(out value);
    }

    /// <summary>The member as a 64-bit integer, when it is a JSON number with an integral value.</summary>
    public static bool TryGetLong(JsonObject reply, string member, out long value)
    {
        value = 0;
        return reply[member] is JsonValue number && number.GetValueKind() == JsonValueKind.Number && number.TryGetValue(out value);
    }

    /// <summary>The member as text; none when absent or not a JSON string.</summary>
    public static string? GetString(JsonObject reply, string member) =>
        reply[member] is JsonValue text && text.GetValueKind() == JsonValueKind.String ? text.GetValue<string>() : null;
}
