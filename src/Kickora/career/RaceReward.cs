using Kelmo.SDK;

namespace Kickora;

/// <summary>Why the user has no result of a stage, as the stage detail explains it.</summary>
public enum BenchReason
{
    /// <summary>He drove this stage (or there is no stage).</summary>
    None,
    OutInQ1,
    OutInQ2,
    TeamRelations,
    Banned,
    Injured,
    LowHp,
    Other,
}

/// <summary>
/// What a race-weekend stage earns the user, as the stage detail shows it: the league's and the team's
/// prestige (each doubled), the experience booster's factor, the prestige total, the experience per point of
/// prestige, the experience still to assign and, without a result, why he did not drive.
/// </summary>
public sealed record RaceReward(
    double LeaguePrestige,
    double TeamPrestige,
    double MedicineFactor,
    bool MedicineRunning,
    bool MedicineUpgradable,
    double TotalPrestige,
    int BaseExperience,
    bool HasExperience,
    int Experience,
    BenchReason Bench)
{
    /// <summary>The figures of the stage <paramref name="gp"/> (none: no stage) for the user.</summary>
    public static RaceReward For(GrandPrix? gp, User user)
    {
        var driving = user.Model is not null;
        var p = gp?.GetPrestige() ?? 0;
        var c = user.ClubManager?.GetClubPrestige() ?? 0;
        var running = driving && user.HasExpBuff();
        // the booster's 32-bit bonus read at its own precision (0.3, not 0.29999998)
        double f = running && IAPConst.medicineDic.TryGetValue(user.ExperienceBuff, out var medicine) ? 1 + (double)(decimal)medicine.expAddition : 1;
        var assigned = driving ? user.AssignedExp : 0;
        var times = driving ? user.AssignedExpCount : 0;
        var earned = (long)assigned * times >= 1;
        return new RaceReward(
            2 * p,
            2 * c,
            f,
            running,
            running && user.CanExpBuffUpgrade(),
            // in decimals, so that rounding down to thousandths works on 22.8 and not on 22.7999...
            (double)(Math.Floor(4m * (decimal)p * (decimal)c * (decimal)f * 1000m) / 1000m),
            driving ? PerPrestige(assigned, p, c) : 0,
            earned,
            earned ? (assigned * times) + (user.MedicineExp * times) : 0,
            gp is null ? BenchReason.None : BenchOf(gp))
        {
            Portions = earned ? times : 0,
            Portion = earned ? assigned + user.MedicineExp : 0,
        };
    }

    /// <summary>How many portions the experience comes in (0 without experience).</summary>
    public int Portions { get; init; }

    /// <summary>The experience of one portion, the booster's extra included.</summary>
    public int Portion { get; init; }

    /// <summary>Experience per point of prestige: the assigned experience over league times team prestige,
    /// rounded down; 0 when either prestige is 0 (no league row, or no team).</summary>
    public static int PerPrestige(int assigned, double leaguePrestige, double teamPrestige)
    {
        var divisor = leaguePrestige * teamPrestige;
        return divisor > 0 ? (int)Math.Floor(assigned / divisor) : 0;
    }

    /// <summary>Why the user has no result of the stage; none when he drove it.</summary>
    public static BenchReason BenchOf(GrandPrix gp)
    {
        if (gp.GetUserPlayer() is not null)
        {
            return BenchReason.None;
        }

        var reason = gp.NotPlayReason;
        return reason == Reason.NOT_IN_Q2 ? BenchReason.OutInQ1
            : reason == Reason.NOT_IN_Q3 ? BenchReason.OutInQ2
            : reason == Reason.NotPlayGoodFeeling ? BenchReason.TeamRelations
            : reason == Reason.NotPlayBan ? BenchReason.Banned
            : reason == Reason.NotPlayHurt ? BenchReason.Injured
            : reason == Reason.NotPlayHpNotEnough ? BenchReason.LowHp
            : BenchReason.Other;
    }
}
