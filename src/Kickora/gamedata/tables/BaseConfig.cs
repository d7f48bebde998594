namespace Kickora;

/// <summary>
/// The base of every table row: its key <see cref="id"/>. Rows of CSV tables are filled by the
/// header-matched columns; rows of binary tables by <see cref="LoadFromBinary"/>, which only the
/// row classes of binary tables override. Rows are read-only once their table has loaded.
/// </summary>
public class BaseConfig
{
    public int id;

    /// <summary>Reads this row's record from a binary table (little-endian; texts with a 7-bit length prefix).</summary>
    public virtual void LoadFromBinary(BinaryReader reader) =>
        throw new NotImplementedException(GetType().Name + " cannot be read from a binary table");
}
