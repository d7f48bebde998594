namespace Kickora;

/// <summary>A racing-team-name row of the Chinese table.</summary>
public sealed partial class ClubNameConfig : RandomNameConfig
{
}
