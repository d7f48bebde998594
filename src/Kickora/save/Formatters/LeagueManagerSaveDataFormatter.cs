using MessagePack;
using MessagePack.Resolvers;

namespace MessagePack.Formatters.Kickora;

/// <summary>
/// The slot's continental-cup record. A record read from a slot keeps the bytes it was read from and
/// is written back with them, so a slot the cup never touched keeps its record byte for byte; a
/// value that is not of the record's shape (a slot of another release) is carried the same way
/// instead of failing the whole slot. A record the cup packed anew is written member by member.
/// </summary>
public sealed class LeagueManagerSaveDataFormatter : IMessagePackFormatter<global::Kickora.LeagueManagerSaveData?>
{
    private static readonly IMessagePackFormatter<global::Kickora.LeagueManagerSaveData?> Members =
        (IMessagePackFormatter<global::Kickora.LeagueManagerSaveData?>)(DynamicObjectResolver.Instance.GetFormatterDynamic(typeof(global::Kickora.LeagueManagerSaveData))
            ?? throw new InvalidOperationException("no record formatter for LeagueManagerSaveData"));

    public void Serialize(ref MessagePackWriter writer, global::Kickora.LeagueManagerSaveData? value, MessagePackSerializerOptions options)
    {
        if (value?.ReadFrom is { } raw)
        {
            writer.WriteRaw(raw.Bytes);
            return;
        }

        Members.Serialize(ref writer, value, options);
    }

    public global::Kickora.LeagueManagerSaveData? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        options.Security.DepthStep(ref reader);
        byte[] bytes;
        try
        {
            bytes = System.Buffers.BuffersExtensions.ToArray(reader.ReadRaw());
        }
        finally
        {
            reader.Depth--;
        }

        var raw = new global::Kickora.RawSaveValue(bytes);
        global::Kickora.LeagueManagerSaveData? record = null;
        try
        {
            var inner = new MessagePackReader(bytes);
            record = Members.Deserialize(ref inner, options);
        }
        catch (MessagePackSerializationException)
        {
            // Another shape: carried as read, the cup starts without it.
        }

        record ??= new global::Kickora.LeagueManagerSaveData { ChampionsLeague = null };
        record.ReadFrom = raw;
        return record;
    }
}
