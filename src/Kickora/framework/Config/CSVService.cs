namespace Kelmo.Config;

/// <summary>The configuration table reader: an enciphered CSV asset as a <see cref="DataTable"/> of text cells.</summary>
public static class CSVService
{
    /// <summary>Reads the asset at a resource path; a missing asset is logged and gives an empty table.</summary>
    public static DataTable LoadTableFromFile(string file_name)
    {
        var text = CsvAsset.LoadText(file_name);
        return text is null ? new DataTable() : LoadTables(text);
    }

    /// <summary>Reads a deciphered text: the first line names the columns, every further line is a row.</summary>
    public static DataTable LoadTables(string csv_data)
    {
        var table = new DataTable();
        table.Fill(csv_data, static () => new DataRow());
        return table;
    }

    /// <summary>The cells of one line.</summary>
    public static List<string> parseLine2(string line) => CsvLineParser.Parse(line);
}
