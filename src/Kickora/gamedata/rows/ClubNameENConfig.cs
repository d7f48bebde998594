namespace Kickora;

/// <summary>A racing-team-name row of the English table.</summary>
public sealed partial class ClubNameENConfig : RandomNameConfig
{
}
