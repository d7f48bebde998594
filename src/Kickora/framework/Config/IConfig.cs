namespace Kelmo.Config;

/// <summary>A row of a table of the <see cref="ConfigManager"/>: its id and how it fills itself from a table row.</summary>
public interface IConfig
{
    int Id { get; }

    void FromRow(DataRow row);
}
