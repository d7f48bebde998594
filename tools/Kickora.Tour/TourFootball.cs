namespace Kickora.Tour;

/// <summary>
/// The football screens, shown after the career panels in the same career: a continental-cup edition is
/// started the way the calendar's draw day starts one (as the headless runner's cup edition does), then
/// each screen opens with what that edition gives it.
/// </summary>
public static class TourFootball
{
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.ChampionsBeginUI, () => StartCupEdition()),
    ];

    private static IScreenProperties? StartCupEdition()
    {
        if (LeagueManager.Instance.GetChampionsLeague() is { NowSeason: null })
        {
            TimeManager.Instance.OnCheckChampionsLeague("07/01");
        }

        return null;
    }
}
