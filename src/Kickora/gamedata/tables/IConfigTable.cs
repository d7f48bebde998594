namespace Kickora;

/// <summary>A configuration table as the registry loads it; the names passed already carry "config/".</summary>
public interface IConfigTable
{
    void LoadData(string tableName);

    void LoadBinaryData(string tableName);

    void LoadMultiConfigTablesFromBinary(List<string> tableNameList);
}
