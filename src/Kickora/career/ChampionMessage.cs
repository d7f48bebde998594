namespace Kickora;

/// <summary>A league's champion team: text 1008 with the team's and the league's names; no text when
/// either row is missing.</summary>
public sealed class ChampionMessage : WorldMessage
{
    public ChampionMessage(int clubId, int leagueId)
    {
        ClubId = clubId;
        LeagueId = leagueId;
        if (MessageText.ClubRow(clubId) is { } club && MessageText.LeagueRow(leagueId) is { } league)
        {
            var text = MessageText.Replace(Lang.Get(LangID.LeagueChampionMessage), "{ClubName}", club.name);
            message = MessageText.Replace(text, "{LeagueName}", league.Name);
        }
    }

    public int ClubId { get; }

    public int LeagueId { get; }
}
