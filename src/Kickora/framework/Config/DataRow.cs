/*
 * Gives typed access to one line of a configuration table: a getter takes the cell's text, by
 * column name or by zero-based position, and passes it to a CsvValue conversion. The row holds
 * only text, so a cell is converted again on each call. ConfigBase.LoadRow reads "id" through it
 * first and then hands it to FromRow. When a getter raises there, ConfigLoader logs the error and
 * keeps the row object, so members read after the failing cell stay at their defaults.
 */
namespace Kelmo.Config;

/// <summary>One line of a CSV table read by the configuration table reader.</summary>
public sealed class DataRow : DataRowBase
{
    /// <summary>
    /// Keeps the caller's list itself, not a copy, so a later change to that list shows in this
    /// row.
    /// </summary>
    public void SetFields(List<string> fields) => _fields = fields;

    public void SetValues(List<string> values) => _values = values;

    public string GetString(string field) => TextCell(field);

    public string GetKeyString(string field) => KeyCell(field);

    public string GetString(int index) => CellAt(index);

    public bool GetBool(int index) => CsvValue.ToBool(CellAt(index));

    public bool GetBool(string field) => CsvValue.ToBool(TextCell(field));

    /// <summary>
    /// The result is an unsigned byte, 0 to 255; signed 8-bit cells go through GetSByte.
    /// </summary>
    public byte GetInt8(int index) => CsvValue.ToByte(CellAt(index));

    public byte GetInt8(string field) => CsvValue.ToByte(TextCell(field));

    public short GetInt16(int index) => CsvValue.ToInt16(CellAt(index));

    public short GetInt16(string field) => CsvValue.ToInt16(TextCell(field));

    public int GetInt32(int index) => CsvValue.ToInt32(CellAt(index));

    public int GetInt32(string field) => CsvValue.ToInt32(TextCell(field));

    public long GetInt64(int index) => CsvValue.ToInt64(CellAt(index));

    public long GetInt64(string field) => CsvValue.ToInt64(TextCell(field));

    public float GetFloat32(int index) => CsvValue.ToSingle(CellAt(index));

    public float GetFloat32(string field) => CsvValue.ToSingle(TextCell(field));

    public double GetFloat64(int index) => CsvValue.ToDouble(CellAt(index));

    public double GetFloat64(string field) => CsvValue.ToDouble(TextCell(field));

    public double GetDouble(int index) => CsvValue.ToDouble(CellAt(index));

    public string[] GetStringArray(string field, string delims) => CsvValue.Split(TextCell(field), delims);

    public string[] GetStringArray(int index, string delims) => CsvValue.Split(CellAt(index), delims);

    /// <summary>
    /// This and the other by-name numeric lists are cut at the inherited ListDelimiter, while the
    /// overloads by position take the delimiter from the caller.
    /// </summary>
    public int[] GetInt32Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToInt32);

    public short[] GetInt16Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToInt16);

    public byte[] GetInt8Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToByte);

    public float[] GetFloat32Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToSingle);

    public int[] GetInt32Array(int index, string delims) => CsvValue.SplitAs(CellAt(index), delims, CsvValue.ToInt32);

    public float[] GetFloat32Array(int index, string delims) => CsvValue.SplitAs(CellAt(index), delims, CsvValue.ToSingle);

    public sbyte GetSByte(string field) => CsvValue.ToSByte(TextCell(field));

    public ushort GetUnshort(string field) => CsvValue.ToUInt16(TextCell(field));

    /// <summary>
    /// The key converter comes before the value converter; the identity lambda leaves the value as
    /// text.
    /// </summary>
    public Dictionary<int, string> GetIntStringDic(string field) => CsvValue.ToMap(TextCell(field), ListDelimiter, CsvValue.ToInt32, static v => v);

    public Dictionary<int, int> GetIntIntDic(string field) => CsvValue.ToMap(TextCell(field), ListDelimiter, CsvValue.ToInt32, CsvValue.ToInt32);

    public Dictionary<int, float> GetIntFloatDic(string field) => CsvValue.ToMap(TextCell(field), ListDelimiter, CsvValue.ToInt32, CsvValue.ToSingle);

    public Dictionary<string, int> GetStringIntDic(string field) => CsvValue.ToMap(TextCell(field), ListDelimiter, static k => k, CsvValue.ToInt32);

    /// <summary>A number "mantissa:unit" (unit 0 when missing), normalised.</summary>
    public BigNumber.BigNumber GetBigNumber(string field)
    {
        var pieces = CsvValue.Split(TextCell(field), ":");
        // The mantissa is read as a float, so it carries about seven significant digits.
        var mantissa = pieces.Length > 0 ? CsvValue.ToSingle(pieces[0]) : throw new FormatException("empty big number in column " + field);
        // For "1.5:2" the mantissa is 1.5 and the unit 2, which stands for 1.5 × 1000² =
        // 1,500,000; "1.5" alone gets unit 0. Pieces after the second are ignored.
        var unit = pieces.Length > 1 ? CsvValue.ToInt32(pieces[1]) : 0;
        return new BigNumber.BigNumber(mantissa, unit);
    }

    /// <summary>The member of <typeparamref name="T"/> named by the cell (letter case counts) or given by its number.</summary>
    public T GetEnum<T>(string field)
        where T : struct, Enum
    {
        var text = TextCell(field);
        // TryParse also accepts a number that no member of T has, so a switch over the result
        // needs a default case.
        return Enum.TryParse<T>(text, ignoreCase: false, out var value) ? value : throw new FormatException("'" + text + "' is not a member of " + typeof(T).Name);
    }
}
