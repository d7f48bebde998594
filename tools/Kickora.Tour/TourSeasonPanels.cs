using Kelmo;

namespace Kickora.Tour;

/// <summary>
/// The season panels a one-round tour season does not reach by itself (the break between seasons, an honour won,
/// a target judged), shown after the career panels in the same career with what a season would give them.
/// </summary>
public static class TourSeasonPanels
{
    /// <summary>A season round the break table has no row for: its break may only be ended for diamonds.</summary>
    private const int RoundWithoutRow = 99;

    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.SeasonCdUI, () => Break(1)),
        (ScreenIds.SeasonCdUI, () => Break(RoundWithoutRow)),
        (ScreenIds.SeasonCdListUI, () => null),
        (ScreenIds.HonorGetUI, () => Honours(1)),
        (ScreenIds.ClubTargetResultUI, () => Judged(true)),
        (ScreenIds.ClubTargetResultUI, () => Judged(false)),
    ];

    /// <summary>The break after <paramref name="seasonRound"/>, just begun, as long as the season's end makes it.</summary>
    private static SeasonCdUIProperties Break(int seasonRound)
    {
        var battle = User.Instance.BattleManager!;
        var now = TimeStamp.GetServerTime();
        battle.SeasonEndRoundId = seasonRound;
        battle.SeasonCdEndTime = now + SeasonCdTimeLogic.GetCD(seasonRound);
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
