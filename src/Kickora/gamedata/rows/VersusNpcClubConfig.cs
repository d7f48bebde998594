using Kelmo.Globalization;

namespace Kickora;

/// <summary>A computer team of the versus model: its name, icon, grade, formation, tactic, country,
/// creation time and group.</summary>
public sealed partial class VersusNpcClubConfig : BaseConfig
{
    private readonly string _clubName = "";

    public string ClubName { get => Globalizer.Resolve(_clubName); init => _clubName = value; }

    public int ClubIcon { get; init; }

    public int ClubGrade { get; init; }

    public int FormationId { get; init; }

    public int TacticId { get; init; }

    public int Country { get; init; }

    public long CreateTime { get; init; }

    public int groupId { get; init; }
}
