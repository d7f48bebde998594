namespace Kickora;

/// <summary>The season cool-down of the coach model: the same columns and record as the driver's
/// <see cref="SeasonCDConfig"/>.</summary>
public sealed partial class CoachSeasonCDConfig : SeasonCDConfig
{
}
