using System.Text.Json;
using System.Text.Json.Nodes;
using Kelmo;

namespace Kickora.MakerService;

/// <summary>Reading request members strictly: a member of the wrong JSON kind counts as missing.</summary>
internal static class Fields
{
    /// <summary>The member as text; none when absent, null or not a string.</summary>
    public static string? Text(JsonObject request, string name) => MakerReply.GetString(request, name);

    /// <summary>The member as a non-empty text, or none.</summary>
    public static string? Required(JsonObject request, string name) =>
        Text(request, name) is { Length: > 0 } text ? text : null;

    public static bool Int(JsonObject request, string name, out int value) => MakerReply.TryGetInt(request, name, out value);

    /// <summary>The member as an integer, or the default when absent; false when present but not an integer.</summary>
    public static bool OptionalInt(JsonObject request, string name, int fallback, out int value)
    {
        if (request[name] is null)
        {
            value = fallback;
            return true;
        }

        return Int(request, name, out value);
    }

    public static bool IsNumber(JsonNode? node) => node is JsonValue value && value.GetValueKind() == JsonValueKind.Number;

    /// <summary>Moves the members, in order, to the end of the target; returns the target.</summary>
    public static JsonObject Append(JsonObject target, JsonObject? members)
    {
        foreach (var (name, value) in members?.ToList() ?? [])
        {
            members!.Remove(name);
            target[name] = value;
        }

        return target;
    }
}
