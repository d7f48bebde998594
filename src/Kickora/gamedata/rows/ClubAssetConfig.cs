namespace Kickora;

/// <summary>A team asset value (loaded, not read).</summary>
public sealed partial class ClubAssetConfig : BaseConfig
{
    public double Asset { get; init; }
}
