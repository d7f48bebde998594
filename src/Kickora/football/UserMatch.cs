using System.Runtime.CompilerServices;

namespace Kickora;

/// <summary>
/// The user's football match in his career: the match manager's history, experience, fans, HP,
/// bonus and appearances, and the statistics recorder's counters and streaks of the match.
/// </summary>
public static class UserMatch
{
    // The last match of each match manager; a new career's manager starts without one.
    private static readonly ConditionalWeakTable<UserBattleManager, PlayerBattle> LastMatches = new();

    extension(UserBattleManager battles)
    {
        /// <summary>The user's last football match, or none.</summary>
        public PlayerBattle? CurBattle => LastMatches.TryGetValue(battles, out var battle) ? battle : null;

        /// <summary>A football match of the user's team is over: it becomes his current match and turns into career effects.</summary>
        public void EndBattle(PlayerBattle? battle)
        {
            if (battle is null)
            {
                return;
            }

            LastMatches.AddOrUpdate(battles, battle);
            battles.AddHistory(battle);
            battles.CalculateUserExp(battle);
            battles.CalculateAddFans(battle);
            if (battle.GetUserPlayer() is { } player)
            {
                battles.CalculateHP(player);
                battles.AddBonus(player);
                battles.AddPlayTimes(player);
                User.Instance.StatisticsManager?.BattleEnd(battle);
            }
        }

        /// <summary>A league match's history entry, at the front; cup and world-cup matches are not kept.</summary>
        public void AddHistory(PlayerBattle battle)
        {
            if (battle.Type != BattleType.LEAGUE)
            {
                return;
            }

            var entry = new UserBattleHistory { BattleId = battle.BattleID, LeagueId = battle.LeagueId, SeasonId = battle.SeasonId };
            if (battle.GetUserPlayer() is { } player)
            {
                entry.UserScore = player.score;
                entry.UserBattleState = player.state;
                entry.UserClubId = player.ClubId;
                entry.Mvp = player.mvp;
                entry.Goal = player.goal;
            }

            battles.AddHistory(entry);
        }

        /// <summary>The match's experience in four portions; the medicine's bonus only when he played.</summary>
        public void CalculateUserExp(PlayerBattle battle)
        {
            var user = User.Instance;
            user.AssignedExp = battle.GetAssignedExp() / 4;
            user.AssignedExpCount = GameConst.ASSIGNED_EXP_COUNT;
            if (battle.GetUserPlayer()?.IsPlaying() == true)
            {
                user.AddMedicineExp(user.AssignedExp);
            }
        }

        /// <summary>Fans from 3 to 5 times the rating, 10 to 20 more after a goal, times the match's and the team's prestige.</summary>
        public void CalculateAddFans(PlayerBattle battle)
        {
            if (battle.GetUserPlayer() is not { } player || User.Instance.Model is not { } model)
            {
                return;
            }

            var r = XShake.GetPointBetween((int)(player.score * 3), (int)(player.score * 5));
            if (player.goal >= 1)
            {
                r += XShake.GetPointBetween(10, 20);
            }

            var team = User.Instance.ClubManager?.GetClubPrestige() ?? 0;
            model.AddFans((int)(team * (battle.GetPrestige() * r)));
        }

        public void CalculateHP(BattlePlayer player)
        {
            if (player.IsPlaying())
            {
                User.Instance.DelHPByBattle();
            }
        }

        public void AddBonus(BattlePlayer player)
        {
            if (player.bonus > 0)
            {
                User.Instance.AddMoney(player.bonus);
            }
        }

        /// <summary>Counts the match; two left out in a row for competition bring the late-night training offer.</summary>
        public void AddPlayTimes(BattlePlayer player)
        {
            battles.TotalPlayTimes++;
            if (player.IsPlaying())
            {
                battles.PlayingTimes++;
                battles.MissedForCompetition = 0;
            }
            else if (player.NotPlayReason == Reason.NotPlayCompete)
            {
                battles.MissedForCompetition++;
                if (battles.MissedForCompetition >= UserBattleManager.NEED_LOSANGELES_TRAIN_MIN_TIMES)
                {
                    User.Instance.TrainManager?.TriggerLosAngeles4am();
                }
            }
            else
            {
                battles.MissedForCompetition = 0;
            }
        }
    }

    extension(UserStatisticsManager statistics)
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
                    statistics.WinCount++;
                    UserStatisticsManager.AddTeamStreaks(clubs, win: true);
                    statistics.AddContinuousNoLoseCount();
                    break;
                case BattleResultType.DRAW:
                    if (clubs is not null)
                    {
                        clubs.ContinuousWinCount = 0;
                        clubs.ContinuousNoLoseCount++;
                    }

                    statistics.AddContinuousNoLoseCount();
                    break;
                default:
                    if (clubs is not null)
                    {
                        clubs.ContinuousWinCount = 0;
                        clubs.ContinuousNoLoseCount = 0;
                    }

                    statistics.ContinuousNoLose.count = 0;
                    break;
            }

            statistics.ContinuousFirst = player.state == BattlePlayerState.FIRST ? statistics.ContinuousFirst + 1 : 0;
            var d = MatchRecord(statistics, player, user, clubs);
            if (IsEmpty(d) || battle.Type == BattleType.WORLD_CUP)
            {
                return;
            }

            var year = season.GetBeginYear();
            if (battle.Type == BattleType.CHAMPIONS_LEAGUE)
            {
                statistics.ChampionsLeagueGameDataManager.AddRecord(year, player.ClubId, d);
                return;
            }

            statistics.NormalLeagueGameDataManager.AddRecord(year, player.ClubId, d);
            AchievementManager.Instance.Check((int)AchievementConst.AchievementId.MVPInOneSeason);
        }
    }

    private static GameData MatchRecord(UserStatisticsManager statistics, BattlePlayer player, User user, UserClubManager? clubs)
    {
        var d = new GameData();
        if (player.IsPlaying())
        {
            d.PlayingCount++;
            if (player.state == BattlePlayerState.SUBSTITUTE_PLAYING)
            {
                d.SubstituteCount++;
            }

            statistics.TotalPlayingCount++;
        }

        if (player.mvp)
        {
            d.MvpCount++;
            statistics.Mvp++;
            user.HonorManager?.AddHonor(HonorId.MVP);
            clubs?.AddGoodFeeling(5);
        }

        if (player.goal > 0)
        {
            d.GoalCount += player.goal;
            statistics.TotalGoal += player.goal;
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
