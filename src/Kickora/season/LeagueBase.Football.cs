namespace Kickora;

// A football match's results in the league's season statistics.
public abstract partial class LeagueBase
{
    /// <summary>Adds everyone who played the match to the current season's statistics.</summary>
    public void EndBattle(PlayerBattle battle) => StatisticsAllPlayer(battle.GetAllPlayingPlayers());

    /// <summary>
    /// Per player: cards, goals, assists and steals when above 0, a clean sheet, the best-player
    /// mark, and the user's rating when he played and was rated.
    /// </summary>
    public void StatisticsAllPlayer(List<BattlePlayer> list)
    {
        var seasonId = GetNowSeasonId();
        foreach (var player in list)
        {
            var club = player.ClubId;
            var id = player.GetID();
            AddWhenAbove(StatisticsType.YellowCard, seasonId, club, id, player.yellowCard);
            AddWhenAbove(StatisticsType.Goal, seasonId, club, id, player.goal);
            AddWhenAbove(StatisticsType.Assists, seasonId, club, id, player.assists);
            AddWhenAbove(StatisticsType.StealsStls, seasonId, club, id, player.stealsStls);
            if (player.zeroKeeper)
            {
                AddStatistics(StatisticsType.ZeroKeeper, seasonId, club, id, 1);
            }

            if (player.mvp)
            {
                AddStatistics(StatisticsType.Mvp, seasonId, club, id, 1);
            }

            if (player.IsUser() && player.IsPlaying() && player.score > 0)
            {
                AddStatistics(StatisticsType.Score, seasonId, club, id, player.score);
            }
        }
    }

    private void AddWhenAbove(int type, int seasonId, int clubId, int playerId, int count)
    {
        if (count > 0)
        {
            AddStatistics(type, seasonId, clubId, playerId, count);
        }
    }
}
