namespace Kelmo;

/// <summary>A row of a <see cref="GameConfigManager{K, T}"/>, keyed by its first cell.</summary>
public interface IGameConfig
{
    void FromRow(DataRow row);
}
