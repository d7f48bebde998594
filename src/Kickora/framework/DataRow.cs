/*
 * Reads one row's cells by column name or by position and hands the text to CsvValue for
 * conversion. Name getters go through TextCell, which turns line-break marks into real breaks and
 * gives empty text for a missing column or a short row; position getters take the raw cell and
 * raise when it is absent. Empty text then raises FormatException in the number getters.
 */
namespace Kelmo;

/// <summary>One line of a CSV table read by the framework's table reader; getters spelled with a small first letter.</summary>
public sealed class DataRow : DataRowBase
{
    /// <summary>
    /// Keeps the caller's list itself; a table's insertRow later replaces it with the table's own
    /// column list.
    /// </summary>
    public void setFields(List<string> fields) => _fields = fields;

    public void setValues(List<string> values) => _values = values;

    public string getString(string field) => TextCell(field);

    public string getKeyString(string field) => KeyCell(field);

    public string getString(int index) => CellAt(index);

    public bool getBool(int index) => CsvValue.ToBool(CellAt(index));

    /// <summary>
    /// A missing column reads as true, since empty text differs from "0".
    /// </summary>
    public bool getBool(string field) => CsvValue.ToBool(TextCell(field));

    public byte getInt8(int index) => CsvValue.ToByte(CellAt(index));

    /// <summary>
    /// Unsigned despite the name: "200" is read, "-1" raises FormatException.
    /// </summary>
    public byte getInt8(string field) => CsvValue.ToByte(TextCell(field));

    public short getInt16(int index) => CsvValue.ToInt16(CellAt(index));

    public short getInt16(string field) => CsvValue.ToInt16(TextCell(field));

    public int getInt32(int index) => CsvValue.ToInt32(CellAt(index));

    public int getInt32(string field) => CsvValue.ToInt32(TextCell(field));

    public long getInt64(int index) => CsvValue.ToInt64(CellAt(index));

    public long getInt64(string field) => CsvValue.ToInt64(TextCell(field));

    public float getFloat32(int index) => CsvValue.ToSingle(CellAt(index));

    public float getFloat32(string field) => CsvValue.ToSingle(TextCell(field));

    public double getFloat64(int index) => CsvValue.ToDouble(CellAt(index));

    public double getFloat64(string field) => CsvValue.ToDouble(TextCell(field));

    public double getDouble(int index) => CsvValue.ToDouble(CellAt(index));

    /// <summary>
    /// The delimiter is matched as one whole string, after line-break marks were replaced, so
    /// "&lt;br&gt;" never matches here.
    /// </summary>
    public string[] getStringArray(string field, string delims) => CsvValue.Split(TextCell(field), delims);

    public string[] getStringArray(int index, string delims) => CsvValue.Split(CellAt(index), delims);

    /// <summary>
    /// Empty pieces are dropped, so "1||3" gives two numbers, and a missing column gives an empty
    /// array.
    /// </summary>
    public int[] getInt32Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToInt32);

    public short[] getInt16Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToInt16);

    public byte[] getInt8Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToByte);

    public float[] getFloat32Array(string field) => CsvValue.SplitAs(TextCell(field), ListDelimiter, CsvValue.ToSingle);

    public int[] getInt32Array(int index, string delims) => CsvValue.SplitAs(CellAt(index), delims, CsvValue.ToInt32);

    public float[] getFloat32Array(int index, string delims) => CsvValue.SplitAs(CellAt(index), delims, CsvValue.ToSingle);
}
