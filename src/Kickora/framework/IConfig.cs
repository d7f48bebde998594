namespace Kelmo;

/// <summary>A row of a <see cref="GameConfigManager{T}"/>: its id and how it fills itself from a table row.</summary>
public interface IConfig
{
    int cfg_id { get; }

    void fromRow(DataRow row);
}
