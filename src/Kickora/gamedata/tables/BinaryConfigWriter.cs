namespace Kickora;

/// <summary>Writes rows as a binary table: the row count, then each row's record.
/// Named by the design; nothing in this game uses it.</summary>
public static class BinaryConfigWriter
{
    public static byte[] Write<T>(IReadOnlyList<T> rows)
        where T : BaseConfig, IBinaryConfig =>
        BinaryTable.Write(rows, static (writer, row) => row.WriteToBinary(writer));
}
