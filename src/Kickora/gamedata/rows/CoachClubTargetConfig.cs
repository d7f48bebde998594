namespace Kickora;

/// <summary>A season target a team sets its coach: the same columns and rules as the driver's <see cref="ClubTargetConfig"/>.</summary>
public sealed partial class CoachClubTargetConfig : ClubTargetConfig
{
}
