namespace Kickora;

/// <summary>
/// A team with its table row and its drivers. TODO(season calendar): scores, ranks, coaches and
/// the team registry's moves come with the season; this holds what the career reads.
/// </summary>
public class ClubBase
{
    public ClubBase(int id)
    {
        Id = id;
        var row = GetConfig();
        Name = row?.name ?? string.Empty;
        LeagueId = row?.league ?? 0;
    }

    public int Id { get; }

    public string Name { get; protected set; }

    public int LeagueId { get; set; }

    /// <summary>The team's drivers.</summary>
    public List<IPlayer> Players { get; } = [];

    /// <summary>The team's row of the team table, or none.</summary>
    public ClubConfig? GetConfig() => ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(Id);

    /// <summary>The sum of attack and defence over the team's drivers.</summary>
    public int GetTotalAtkAndDef()
    {
        var total = 0;
        foreach (var player in Players)
        {
            total += player.GetAtkAndDef();
        }

        return total;
    }

    /// <summary>The salary base of the team's contracts; 0 without a row.</summary>
    public int GetSalaryBase() => GetConfig()?.SalaryBase ?? 0;

    public virtual double GetPrestige() => GetConfig()?.prestige ?? 0;
}
