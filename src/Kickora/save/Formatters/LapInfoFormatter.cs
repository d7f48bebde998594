namespace MessagePack.Formatters.Kickora;

/// <summary>
/// A lap as a record of one member, the list of its sector times, each a float64: [[s1, s2, s3]];
/// nil for no lap, [nil] for a lap stored without a list. Reading takes what a record reader takes:
/// a shorter record (no member: a lap without times), further members skipped, times of any number form.
/// </summary>
public sealed class LapInfoFormatter : IMessagePackFormatter<global::Kickora.LapInfo?>
{
    public void Serialize(ref MessagePackWriter writer, global::Kickora.LapInfo? value, MessagePackSerializerOptions options)
    {
        if (value is null)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(1);
        if (value.HasNoList)
        {
            writer.WriteNil();
            return;
        }

        writer.WriteArrayHeader(value.SectorCount);
        for (var i = 0; i < value.SectorCount; i++)
        {
            writer.Write(value.Sector(i));
        }
    }

    public global::Kickora.LapInfo? Deserialize(ref MessagePackReader reader, MessagePackSerializerOptions options)
    {
        if (reader.TryReadNil())
        {
            return null;
        }

        var members = reader.ReadArrayHeader();
        options.Security.DepthStep(ref reader);
        try
        {
            var lap = new global::Kickora.LapInfo();
            for (var member = 0; member < members; member++)
            {
                if (member == 0)
                {
                    ReadTimes(ref reader, options, lap);
                }
                else
                {
                    reader.Skip();
                }
            }

            return lap;
        }
        finally
        {
            reader.Depth--;
        }
    }

    private static void ReadTimes(ref MessagePackReader reader, MessagePackSerializerOptions options, global::Kickora.LapInfo lap)
    {
        if (reader.TryReadNil())
        {
            lap.LapSectorTime = null;
            return;
        }

        var count = reader.ReadArrayHeader();
        options.Security.DepthStep(ref reader);
        try
        {
            // Read into room on the stack for a lap's usual three times; a header is not trusted for more.
            Span<double> few = stackalloc double[3];
            List<double>? many = count > 3 ? new List<double>(Math.Min(count, 64)) : null;
            for (var i = 0; i < count; i++)
            {
                var time = reader.ReadDouble();
                if (many is null)
                {
                    few[i] = time;
                }
                else
                {
                    many.Add(time);
                }
            }

            if (many is null)
            {
                lap.Assign(few[..count]);
            }
            else
            {
                lap.LapSectorTime = many;
            }
        }
        finally
        {
            reader.Depth--;
        }
    }
}
