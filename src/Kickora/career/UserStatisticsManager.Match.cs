namespace Kickora;

// The football recorder: the counters and streaks of one football match of the user.
public sealed partial class UserStatisticsManager
{
    /// <summary>
    /// Records the user's football match: result streaks, starts in a row, appearances, best player,
    /// goals and hat-tricks, assists, steals, saves, cards, injury and clean sheet. A league match's
    /// record goes to the league statistics, a cup match's to the cup's; a world-cup match and an
    /// empty record are not stored. Nothing without the match's league, its season or the user's wrapper.
    /// </summary>
    public void BattleEnd(PlayerBattle battle)
    {
        var user = User.Instance;
        if (LeagueManager.Instance.GetLeague(battle.LeagueId)?.GetNowSeason() is not { } season || battle.GetUserPlayer() is not { } player)
        {
            return;
        }

        var clubs = user.ClubManager;
        switch (player.Club?.ResultType)
        {
            case BattleResultType.WIN:
                WinCount++;
                AddTeamStreaks(clubs, win: true);
                AddContinuousNoLoseCount();
                break;
            case BattleResultType.DRAW:
                if (clubs is not null)
                {
                    clubs.ContinuousWinCount = 0;
                    clubs.ContinuousNoLoseCount++;
                }

                AddContinuousNoLoseCount();
                break;
            default:
                if (clubs is not null)
                {
                    clubs.ContinuousWinCount = 0;
                    clubs.ContinuousNoLoseCount = 0;
                }

                ContinuousNoLose.count = 0;
                break;
        }

        ContinuousFirst = player.state == BattlePlayerState.FIRST ? ContinuousFirst + 1 : 0;
        var d = MatchRecord(player, user, clubs);
        if (IsEmpty(d) || battle.Type == BattleType.WORLD_CUP)
        {
            return;
        }

        var year = season.GetBeginYear();
        if (battle.Type == BattleType.CHAMPIONS_LEAGUE)
        {
            ChampionsLeagueGameDataManager.AddRecord(year, player.ClubId, d);
            return;
        }

        NormalLeagueGameDataManager.AddRecord(year, player.ClubId, d);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.MVPInOneSeason);
    }

    private GameData MatchRecord(BattlePlayer player, User user, UserClubManager? clubs)
    {
        var d = new GameData();
        if (player.IsPlaying())
        {
            d.PlayingCount++;
            if (player.state == BattlePlayerState.SUBSTITUTE_PLAYING)
            {
                d.SubstituteCount++;
            }

            TotalPlayingCount++;
        }

        if (player.mvp)
        {
            d.MvpCount++;
            Mvp++;
            user.HonorManager?.AddHonor(HonorId.MVP);
            clubs?.AddGoodFeeling(5);
        }

        if (player.goal > 0)
        {
            d.GoalCount += player.goal;
            TotalGoal += player.goal;
            if (player.goal > 2)
            {
                d.HatTrickCount++;
            }
        }

        d.AssistsCount += Math.Max(0, player.assists);
        d.StealsStlsCount += Math.Max(0, player.stealsStls);
        d.BlockCount += Math.Max(0, player.block);
        if (player.HaveRedCard())
        {
            d.RedCardCount++;
        }
        else if (player.yellowCard > 0)
        {
            d.YellowCardCount++;
        }

        if (player.hurt)
        {
            d.HurtCount++;
        }

        if (player.zeroKeeper)
        {
            d.ZeroKeeperCount++;
        }

        return d;
    }

    private static bool IsEmpty(GameData d) =>
        d.PlayingCount == 0 && d.SubstituteCount == 0 && d.MvpCount == 0 && d.GoalCount == 0 && d.AssistsCount == 0
        && d.RedCardCount == 0 && d.YellowCardCount == 0 && d.StealsStlsCount == 0 && d.HurtCount == 0 && d.ZeroKeeperCount == 0
        && d.BlockCount == 0 && d.HatTrickCount == 0;
}
