using Kelmo.Globalization;

namespace Kickora;

/// <summary>A league (racing series; the row id is the league id): its names, kind, level, prestige
/// and spectators.</summary>
public sealed partial class LeagueConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly string _shortName = "";

    /// <summary>The league's name in the current language.</summary>
    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    /// <summary>The league's short name in the current language.</summary>
    public string ShortName { get => Globalizer.Resolve(_shortName); init => _shortName = value; }

    /// <summary>The league kind (normal, reserve, continental cup, world cup, cup reserve).</summary>
    public int Type { get; init; }

    /// <summary>The football pairing rule, matched against <see cref="RoundBattleRuleConfig.roundBattleRule"/>.</summary>
    public int RoundBattleRule { get; init; }

    /// <summary>The football home bonus in percent.</summary>
    public int HomeTeamAddRatio { get; init; }

    public double Prestige { get; init; }

    public int SpectatorBase { get; init; }

    /// <summary>The inclusive range of the spectator multiplier, "low|high".</summary>
    public string SpectatorRound { get; init; } = "";

    public int Level { get; init; }

    public int ChampionsLeaguePlaces { get; init; }

    /// <summary>A uniform draw of the spectator multiplier between the two bounds, both included.</summary>
    public int GetSpectatorRound()
    {
        var bounds = ConfigCells.Ints(SpectatorRound);
        if (bounds.Count < 2)
        {
            throw new FormatException("the spectator range '" + SpectatorRound + "' of league " + id + " needs two bounds");
        }

        return XShake.GetPointBetween(bounds[0], bounds[1]);
    }

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("SpectatorRound", ConfigCheck.Bounds(SpectatorRound)));
}
