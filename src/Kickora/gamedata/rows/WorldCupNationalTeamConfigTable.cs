namespace Kickora;

/// <summary>The national teams ("WorldCup/cfg_worldCupNationalTeam").</summary>
public sealed class WorldCupNationalTeamConfigTable : IdentityConfigTable<WorldCupNationalTeamConfig>
{
    /// <summary>The answer for a country without a national team.</summary>
    public const int NoTeam = -1;

    /// <summary>The id of the first national team in table order of that country; -1 when none.</summary>
    public int GetTeamIdByCountry(int country) => _list.Find(row => row.country == country)?.id ?? NoTeam;
}
