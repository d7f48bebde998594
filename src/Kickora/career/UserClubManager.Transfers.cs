using System.Globalization;
using Kelmo;

namespace Kickora;

/// <summary>The driver's transfer request, the poaching offers after his races, his pay-rise
/// request and the season salary review.</summary>
public sealed partial class UserClubManager
{
    /// <summary>The first 12 weeks of a term, during which no transfer may be asked for.</summary>
    public const long JobHoppingLockSeconds = 7_257_600;

    /// <summary>Races a season needs for its salary review.</summary>
    public const int SalaryReviewRaceCount = 20;

    /// <summary>The wait between two pay-rise requests.</summary>
    public const long SalaryAdjustmentWaitSeconds = 2_419_200;

    /// <summary>Whether a transfer may be asked for: 0, or the reason code that stops it.</summary>
    public int CheckCanJobHopping()
    {
        var now = GameTime.NowTime;
        if (Club is null)
        {
            return Reason.JOBHOPPING_ERROR_CLUB_NULL;
        }

        if (now <= CurContractStartTime + JobHoppingLockSeconds)
        {
            return Reason.JOBHOPPING_ERROR_12_WEEK;
        }

        return SameDate(LastJobHoppingTime, now, "yyyy/MM/dd") ? Reason.JOBHOPPING_ERROR_TODAY : 0;
    }

    /// <summary>The transfer request: offers from other teams, at the cost of 50 good feeling.</summary>
    public void TriggerContractJobHopping()
    {
        if (CheckCanJobHopping() != 0)
        {
            return;
        }

        TriggerContract(ContractType.JOB_HOPPING, GetJobHoppingContractCount());
        if (Club is not null)
        {
            ClubGoodFeeling = Math.Max(ClubGoodFeeling - 50, 0);
        }

        LastJobHoppingTime = GameTime.NowTime;
        Screens.Open(ScreenIds.UserTalksUI);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Three offers after strong recent races for the team, otherwise one.</summary>
    public int GetJobHoppingContractCount()
    {
        if (Club is null)
        {
            return 1;
        }

        var battles = User.Instance.BattleManager!;
        return battles.CheckBattleScore(Club.Id, 3, 8.0) > 0 || battles.CheckBattleScore(Club.Id, 2, 7.0) > 0 ? 3 : 1;
    }

    /// <summary>After a race: rival teams may offer a contract, likelier after strong races, a
    /// good finish and the best-driver award.</summary>
    public void TriggerContractPoaching()
    {
        if (Club is null)
        {
            return;
        }

        var battles = User.Instance.BattleManager!;
        if (battles.FirstMvpBuff)
        {
            TriggerContract(ContractType.FIRST_MVP, XShake.GetPointBetween(1, 2));
            battles.FirstMvpBuffEnd();
            return;
        }

        var x = battles.CheckBattleScore(Club.Id, 5, 6.0);
        if (x <= 0)
        {
            return;
        }

        var a = (int)((x - 40) / 10 * 100);
        int b = 0, c = 0;
        if (battles.CurGp is { } gp && gp.ChampionShip._User is { } player)
        {
            b = 10 * CalculateUtils.GetFinalScoreByRank(player.ChampionFinalRank);
            c = gp.IsUserMvp() ? 50 : 0;
        }

        if (XShake.PercentageResult(a + b + c))
        {
            TriggerContract(ContractType.POACHING, 1);
        }
    }

    /// <summary>The poaching offers of a licence upgrade.</summary>
    public void TriggerContractPoachingWhenUpgrade() => TriggerContract(ContractType.POACHING, 3);

    /// <summary>Whether a pay rise may be asked for; each refusal shows its tip.</summary>
    public bool CheckCanSalaryAdjustment()
    {
        if (GameTime.NowTime - LastSalaryAdjustmentTime < SalaryAdjustmentWaitSeconds)
        {
            return Refuse(Lang.Get(LangID.ErrorSalaryAdjustmentMonth));
        }

        if (Club is null)
        {
            return Refuse(Lang.Get(LangID.ErrorSalaryAdjustmentClub));
        }

        if (GetLeague() is not { } league)
        {
            return Refuse(Lang.Get(LangID.ErrorSystemError) + "-40003");
        }

        if (league.NowSeason is not { } season)
        {
            return Refuse(Lang.Get(LangID.ErrorSystemError) + "-40004");
        }

        if (season.NowRoundId < 6)
        {
            return Refuse(Lang.Get(LangID.ErrorSalaryAdjustmentSeason));
        }

        return User.Instance.BattleManager!.CheckBattleScore(Club.Id, 5, 6.0) != 0 || Refuse(Lang.Get(LangID.ErrorSalaryAdjustmentScore));
    }

    /// <summary>The pay-rise request: the new salary, or 0 when refused. Either way the next
    /// request waits 28 days and good feeling falls (10 on success, 20 on refusal).</summary>
    public int ApplySalaryAdjustment()
    {
        if (!CheckCanSalaryAdjustment())
        {
            return 0;
        }

        var now = GameTime.NowTime;
        LastSalaryAdjustmentTime = now;
        var result = 0;
        if (XShake.PercentageResult(ApplySalaryAdjustmentSuccessPercentage()))
        {
            result = GetApplySalaryAdjustmentSalary();
            User.Instance.Model!.Salary = result;
            LastSalaryAdjustmentSuccessTime = now;
            if (Club is not null)
            {
                ClubGoodFeeling = Math.Max(ClubGoodFeeling - 10, 0);
            }
        }
        else if (Club is not null)
        {
            ClubGoodFeeling = Math.Max(ClubGoodFeeling - 20, 0);
        }

        RecordManager.Instance.SaveRecord();
        return result;
    }

    /// <summary>The chance of a pay rise in percent: (x − 6)² / 9 × 100 for a ten-race average x
    /// above 6; 0 once a rise was granted this calendar year.</summary>
    public int ApplySalaryAdjustmentSuccessPercentage()
    {
        if (SameDate(LastSalaryAdjustmentSuccessTime, GameTime.NowTime, "yyyy"))
        {
            return 0;
        }

        var x = ApplySalaryAdjustmentPerformance();
        return x <= 6 ? 0 : (int)((x - 6) * (x - 6) / 9 * 100);
    }

    /// <summary>The ten-race average of the current season for the team; 0 without team or league.</summary>
    public double ApplySalaryAdjustmentPerformance() =>
        Club is not null && GetLeague() is { } league
            ? User.Instance.BattleManager!.GetTenBattleScoreAve(league.GetNowSeasonId(), Club.Id)
            : 0;

    /// <summary>The salary a granted rise pays: × 1.2 above an average of 9, else × 1.1.</summary>
    public int GetApplySalaryAdjustmentSalary()
    {
        if (Club is null || GetLeague() is null)
        {
            return 0;
        }

        var salary = User.Instance.Model!.Salary;
        return (int)(salary * (ApplySalaryAdjustmentPerformance() > 9 ? 1.2 : 1.1));
    }

    /// <summary>
    /// The season salary review of the team the driver raced for: with the season target reached
    /// and at least 20 races, a rise of 10 %, +10 for 100 points, +10 for 11 best-driver awards, +10
    /// for a team rank of 1 to 3 or +5 for 4 to 6. The new salary is set at once.
    /// </summary>
    public SalaryAdjustmentProperties? GetSalaryAdjustmentInfo(int seasonId)
    {
        if (Club is not { TargetAchieve: true } club)
        {
            return null;
        }

        var counts = User.Instance.BattleManager!.GetClubSeasonPlayingCount(seasonId, club.Id);
        var (races, mvps, points) = (counts[0], counts[1], counts[2]);
        if (races < SalaryReviewRaceCount)
        {
            return null;
        }

        var raise = 10;
        raise += points >= 100 ? 10 : 0;
        raise += mvps >= 11 ? 10 : 0;
        raise += club.Rank switch
        {
            >= 1 and <= 3 => 10,
            >= 4 and <= 6 => 5,
            _ => 0,
        };

        var model = User.Instance.Model!;
        var old = model.Salary;

        // The rise is computed in 32-bit reals: 15 % on 100 gives 115, where doubles give 114.
        model.Salary = (int)((raise + 100) / 100f * old);
        return new SalaryAdjustmentProperties(races, mvps, club.Rank, old, model.Salary);
    }

    private static bool SameDate(long a, long b, string format) =>
        string.Equals(TimeStamp.GetUnixTimeString(a, format), TimeStamp.GetUnixTimeString(b, format), StringComparison.Ordinal);

    private static bool Refuse(string tip)
    {
        ErrorTips.Show(tip);
        return false;
    }
}
