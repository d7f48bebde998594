namespace Kickora;

/// <summary>
/// The binary table format: a little-endian signed 32-bit row count, then the row records back to
/// back, each laid out by its row class. Bytes after the last record are ignored.
/// </summary>
public static class BinaryTable
{
    /// <summary>Reads every row of a binary table; an error ends the read and raises.</summary>
    public static List<T> Read<T>(byte[] bytes)
        where T : BaseConfig, new()
    {
        var rows = new List<T>();
        ReadInto(bytes, rows);
        return rows;
    }

    /// <summary>Reads the rows into <paramref name="rows"/>, so that the rows read before an error stay there.</summary>
    public static void ReadInto<T>(byte[] bytes, List<T> rows)
        where T : BaseConfig, new()
    {
        using var reader = new BinaryReader(new MemoryStream(bytes, writable: false));
        var count = reader.ReadInt32();
        var left = bytes.Length - sizeof(int);

        // Every record takes at least one byte: a count beyond the bytes left is a damaged asset,
        // refused before anything is allocated for it.
        if (count < 0 || count > left)
        {
            throw new InvalidDataException($"row count {count} does not fit the {left} bytes that follow it");
        }

        rows.Capacity = Math.Max(rows.Capacity, rows.Count + count + 1);
        for (var i = 0; i < count; i++)
        {
            var row = new T();
            row.LoadFromBinary(reader);
            rows.Add(row);
        }
    }

    /// <summary>Writes rows in the same format; <paramref name="writeRow"/> lays out one record.</summary>
    public static byte[] Write<T>(IReadOnlyList<T> rows, Action<BinaryWriter, T> writeRow)
    {
        using var stream = new MemoryStream();
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            writer.Write(rows.Count);
            foreach (var row in rows)
            {
                writeRow(writer, row);
            }
        }

        return stream.ToArray();
    }
}
