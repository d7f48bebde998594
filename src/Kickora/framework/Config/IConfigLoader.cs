namespace Kelmo.Config;

/// <summary>A table that loads itself from an asset name.</summary>
public interface IConfigLoader
{
    void LoadData(string tableName);
}
