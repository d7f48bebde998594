using Engine.Runtime;

namespace Kickora;

// The race recorder: the counters, titles, streaks and good feeling of one race of the user.
public sealed partial class UserStatisticsManager
{
    /// <summary>Records the user's race of a finished weekend; nothing when its league, season or
    /// the user's participant is missing.</summary>
    public void BattleEnd(GrandPrix gp)
    {
        if (UserRaceResult.From(gp) is { } result)
        {
            BattleEnd(result);
        }
    }

    /// <summary>Records one race of the user: the year's counters for his team (the race itself, pole, win, podium,
    /// best driver, points, fastest lap, best pit stop), the lifetime counters and streaks, the
    /// team's liking, the honours for a best drive and a one-two, then the season achievement.</summary>
    public void BattleEnd(UserRaceResult race)
    {
        var user = User.Instance;
        var clubs = user.ClubManager;

        // The race counts as one the driver drove, so the career summary's race count follows his races.
        var d = new GameData { PlayingCount = 1 };
        if (race.StartRank == 1)
        {
            d.PolePosition++;
        }

        switch (race.FinalRank)
        {
            case 1:
                EngineLog.Info("add good feeling");
                d.Championship++;
                d.Podium++;
                WinCount++;
                AddTeamStreaks(clubs, win: true);
                AddContinuousNoLoseCount();
                AddGrandPrixChampion(race.LeagueId, 1);
                clubs?.AddGoodFeeling(5);
                CheckOneTwo(race.SecondTeamId);
                if (race.StartRank == 1)
                {
                    PoleToWin++;
                }

                break;
            case 2 or 3:
                d.Podium++;
                if (race.FinalRank == 2)
                {
                    CheckOneTwo(race.WinnerTeamId);
                }

                AddTeamStreaks(clubs, win: false);
                AddContinuousNoLoseCount();
                clubs?.AddGoodFeeling(3);
                break;
            case >= 4 and <= 8:
                AddTeamStreaks(clubs, win: false);
                AddContinuousNoLoseCount();
                clubs?.AddGoodFeeling(1);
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

        if (race.IsMvp)
        {
            d.MvpCount++;
            Mvp++;
            user.HonorManager?.AddHonor(HonorId.MVP);
            clubs?.AddGoodFeeling(5);
        }

        var points = CalculateUtils.GetFinalScoreByRank(race.FinalRank);
        if (points > 0)
        {
            d.Score += points;
        }

        if (race.FastestLap)
        {
            d.FastestLap++;
        }

        if (race.BestPit)
        {
            d.BestPit++;
        }

        NormalLeagueGameDataManager.AddRecord(race.Year, race.TeamId, d);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.MVPInOneSeason);
    }

    internal static void AddTeamStreaks(UserClubManager? clubs, bool win)
    {
        if (clubs is null)
        {
            return;
        }

        if (win)
        {
            clubs.ContinuousWinCount++;
        }

        clubs.ContinuousNoLoseCount++;
    }

    /// <summary>A one-two when the other of the first two finishers drives for the user's team.</summary>
    private void CheckOneTwo(int otherTeamId)
    {
        var user = User.Instance;
        if (otherTeamId != 0 && otherTeamId == user.GetClubId())
        {
            OneTwo++;
            user.HonorManager?.AddHonor(HonorId.ONE_TWO);
        }
    }
}
