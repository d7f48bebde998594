namespace Kickora.DataBuilder;

/// <summary>
/// One shipped table: its asset name under "config/" (version suffix and sub-folder included),
/// the source file under data/ (the asset name + ".csv"), its format and the row class that reads it.
/// </summary>
public sealed record ShippedTable(string Asset, TableFormat Format, string RowClass)
{
    /// <summary>The source file, relative to the data folder.</summary>
    public string Source => Asset + ".csv";

    /// <summary>The built file, relative to the assets folder.</summary>
    public string Output => "config/" + Asset + ".bytes";
}
