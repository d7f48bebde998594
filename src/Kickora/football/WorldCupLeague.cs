namespace Kickora;

/// <summary>the world cup of national teams, made from its league-table row. The racing calendar never gives it an edition.</summary>
/// <remarks>TODO(football competitions): the editions, stages and records come with the football
/// competitions; until then the cup answers as a competition without a season.</remarks>
public sealed class WorldCupLeague : LeagueBase
{
    public WorldCupLeague(int id)
    {
        Lid = id;
        Type = LeagueType.WORLD_CUP;
    }

    public override void LoadConfig()
    {
    }

    public override void NewSeason()
    {
    }

    public override void CheckSeasonEnd()
    {
    }

    public override List<PlayerStatisticsMin> GetPlayerRankList(int rankType, int maxCount) => [];

    public override CourseBase? GetNowRound() => null;

    public override void AddStatistics(int type, int seasonId, int clubId, int playerId, object count)
    {
    }
}
