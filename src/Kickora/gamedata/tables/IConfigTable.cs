namespace Kickora;

/// <summary>A configuration table as the registry loads it; the names passed already carry "config/".</summary>
public interface IConfigTable
{
    void LoadData(string tableName);

    void LoadBinaryData(string tableName);

    void LoadMultiConfigTablesFromBinary(List<string> tableNameList);

    /// <summary>Why the last load did not give a sound table (a missing or unreadable asset, a row
    /// that fails its check); none when it did.</summary>
    string? LoadFailure { get; }
}
