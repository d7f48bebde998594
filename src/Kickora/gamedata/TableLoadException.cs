namespace Kickora;

/// <summary>A table the game cannot run without is missing, cannot be deciphered or read, or fails
/// its load check. The message names the table.</summary>
public sealed class TableLoadException(string tableName, string reason)
    : Exception("The game data table " + tableName + " cannot be used: " + reason)
{
    public string TableName { get; } = tableName;
}
