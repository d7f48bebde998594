namespace Kickora;

/// <summary>A season of the versus play model: its league, group and the teams of the group.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class VersusSeasonConfig
{
    /// <summary>Team ids above this are players' teams; the others are computer teams.</summary>
    public const int NpcClubIdMax = 100;

    public int SeasonId { get; set; }

    public int LeagueId { get; set; }

    public int GroupId { get; set; }

    public int LeagueGrade { get; set; }

    /// <summary>Team ids separated by "|".</summary>
    public string GroupClubIds { get; set; } = string.Empty;

    public int CreateTime { get; set; }

    /// <summary>
    /// The group's other teams: players' teams joined by "," into <paramref name="clubIds"/> (empty
    /// when none), computer teams appended to <paramref name="npcClubIds"/>. A part that is not a
    /// whole number is skipped.
    /// </summary>
    public void GetOtherLeagueClubIdsExceptMySelf(int myClubId, ref string clubIds, ref List<int> npcClubIds)
    {
        var players = new List<string>();
        foreach (var part in GroupClubIds.Split('|'))
        {
            if (!int.TryParse(part, System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var id) || id == myClubId)
            {
                continue;
            }

            if (id > NpcClubIdMax)
            {
                players.Add(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            }
            else
            {
                npcClubIds.Add(id);
            }
        }

        clubIds = string.Join(",", players);
    }
}
