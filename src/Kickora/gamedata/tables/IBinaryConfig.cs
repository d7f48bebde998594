namespace Kickora;

/// <summary>
/// A row of a binary table that also writes its record: <see cref="WriteToBinary"/> lays the row out
/// exactly as <see cref="BaseConfig.LoadFromBinary"/> reads it, so a written table reads back as
/// the same rows. A value that does not fit its field's width is refused, never cut.
/// </summary>
public interface IBinaryConfig
{
    void WriteToBinary(BinaryWriter writer);
}
