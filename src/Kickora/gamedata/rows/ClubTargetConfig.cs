using Kelmo.Globalization;

namespace Kickora;

/// <summary>A season target a team of one grade in a league of one level sets its driver, for a band
/// of the team's last-season rank.</summary>
public partial class ClubTargetConfig : BaseConfig
{
    private const int FixedRank = 1;

    private readonly string _targetContent = "";
    private readonly string _dialogue1 = "";
    private readonly string _dialogue2 = "";

    public int ClubGrade { get; init; }

    public int LeagueLevel { get; init; }

    /// <summary>Promotion or relegation the row is for (not read by the racing season).</summary>
    public int IsUpgrade { get; init; }

    public int LastRankMin { get; init; }

    public int LastRankMax { get; init; }

    /// <summary>The target text in the current language; may hold "{rank}".</summary>
    public string TargetContent { get => Globalizer.Resolve(_targetContent); init => _targetContent = value; }

    /// <summary>1 a fixed rank, 2 a rank relative to last season, 3 the driver's own rank.</summary>
    public int TargetType { get; init; }

    public int TargetMinRank { get; init; }

    /// <summary>The offset added to last season's rank for the relative target types.</summary>
    public int Param { get; init; }

    public string Dialogue1 { get => Globalizer.Resolve(_dialogue1); init => _dialogue1 = value; }

    public string Dialogue2 { get => Globalizer.Resolve(_dialogue2); init => _dialogue2 = value; }

    /// <summary><see cref="TargetMinRank"/> for a fixed target, else last season's rank plus <see cref="Param"/>.</summary>
    public int GetTargetRank(int lastSeasonRank) => TargetType == FixedRank ? TargetMinRank : lastSeasonRank + Param;

    /// <summary>The target text; a relative target has "{rank}" filled with its rank.</summary>
    public string GetTargetContent(int lastSeasonRank) =>
        TargetType == FixedRank ? TargetContent : ConfigCells.Fill(TargetContent, "{rank}", lastSeasonRank + Param);
}
