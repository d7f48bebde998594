using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The season panels a one-round tour season does not reach by itself (the season summary, which a season ending
/// before December never queues, the break between seasons, an honour won,
/// a target judged), shown after the career panels in the same career with what a season would give them.
/// </summary>
public static class TourSeasonPanels
{
    /// <summary>A season round the break table has no row for: its break may only be ended for diamonds.</summary>
    private const int RoundWithoutRow = 99;

    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.SeasonEndUI, Summary),
        (ScreenIds.SeasonCdUI, () => Break(1)),
        (ScreenIds.SeasonCdUI, () => Break(RoundWithoutRow)),
        (ScreenIds.SeasonCdListUI, () => null),
        (ScreenIds.HonorGetUI, () => Honours(1)),
        (ScreenIds.ClubTargetResultUI, () => Judged(true)),
        (ScreenIds.ClubTargetResultUI, () => Judged(false)),
    ];

    /// <summary>The summary of the last season the career finished, as its last race would queue it: the league's
    /// season when it has ended, else the one before it.</summary>
    private static SeasonEndProperties Summary()
    {
        var season = User.Instance.ClubManager?.GetLeague()?.NowSeason;
        var year = season is null ? GameTime.GetYearInt() : season.State == SeasonState.END ? season.GetBeginYear() : season.GetBeginYear() - 1;
        return new(LeagueType.NORMAL, year);
    }

    /// <summary>A break after <paramref name="seasonRound"/> with four hours left.</summary>
    private static SeasonCdUIProperties Break(int seasonRound)
    {
        var battle = User.Instance.BattleManager!;
        var now = TimeStamp.GetServerTime();
        battle.SeasonEndRoundId = seasonRound;
        battle.SeasonCdEndTime = now + 4 * 3600;
        return new SeasonCdUIProperties(now);
    }

    private static HonorProperties Honours(params int[] ids)
    {
        var honours = new HonorProperties();
        foreach (var id in ids)
        {
            honours.AddID(id);
        }

        return honours;
    }

    private static ClubTargetResultProperties Judged(bool met)
    {
        var club = User.Instance.ClubManager?.Club;
        var target = club?.GetSeasonTarget()?.GetTargetContent(club.LastSeasonRank) ?? "Finish in the top 3";
        return new ClubTargetResultProperties(met, target, met ? 10 * (club?.GetSalaryBase() ?? 100) : 0);
    }
}
