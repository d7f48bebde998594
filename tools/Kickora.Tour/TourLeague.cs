using Engine.Runtime;

namespace Kickora.Tour;

/// <summary>
/// From the team tab: the league calendar (and the next league's), the team roster, and the standings browser
/// with its team table, a driver ranking and the next league, the world cup's standings, each closed again, then back to the hub.
/// </summary>
public static class TourLeague
{
    private const string More = "ClubUI/Body/Scroll/Content/MoreButtons/";
    private const string Calendar = "NextMatchUI/Foot/Buttons/";
    private const string Standings = "LeagueRankUI/Foot/Buttons/";

    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        new(ScreenIds.MainUI, d => d.Press("NavigationUI/Tabs/Tab3/ClubBtn")),
        new(ScreenIds.ClubUI, d => d.Press(More + "MatchBtn")),
        new(ScreenIds.DetailMatchUI, d => d.Press(Calendar + "nextBtn")),
        new(ScreenIds.DetailMatchUI, d =>
        {
            d.Snapshot(ScreenIds.DetailMatchUI, "next-league");
            d.Press(Calendar + "closeBtn");
        }, _ => Screen<NextMatchUI>() is { } calendar && calendar.leagueIndex != OwnIndex),
        new(ScreenIds.ClubUI, d => d.Press(More + "PlayerBtn"), _ => Screen<NextMatchUI>() is not { IsVisible: true }),
        new(ScreenIds.ClubPlayerUI, d => d.Press("ClubPlayerUI/Foot/Buttons/closeBtn")),
        new(ScreenIds.ClubUI, d => d.Press(More + "LeagueRankBtn"), _ => Screen<ClubPlayerUI>() is not { IsVisible: true }),
        new(ScreenIds.LeagueRankUI, d => d.Press("LeagueRankUI/Body/Tabs/Tab4")),
        new(ScreenIds.LeagueRankUI, d =>
        {
            d.Snapshot(ScreenIds.LeagueRankUI, "points");
            d.Press(Standings + "nextBtn");
        }, _ => Screen<LeagueRankUI>() is { _rankType: LeagueRankUIType.ZEROKEEPER_RANK }),
        new(ScreenIds.LeagueRankUI, d =>
        {
            d.Snapshot(ScreenIds.LeagueRankUI, "next-league");
            d.Press(Standings + "closeBtn");
        }, _ => Screen<LeagueRankUI>() is { } standings && standings._leagueIndex != OwnIndex),
        new(ScreenIds.ClubUI, d => d.Press("ClubUI/Body/Scroll/Content/Buttons/WclRankBtn"), _ => Screen<LeagueRankUI>() is not { IsVisible: true }),
        new(ScreenIds.LeagueRankUI, d =>
        {
            d.Snapshot(ScreenIds.LeagueRankUI, "world-cup");
            d.Press(Standings + "closeBtn");
        }, _ => Screen<LeagueRankUI>() is { IsVisible: true } standings && standings._leagueType == LeagueType.WORLD_CUP),
        new(ScreenIds.ClubUI, d => d.Press("NavigationUI/Tabs/Tab2/MainBtn"), _ => Screen<LeagueRankUI>() is not { IsVisible: true }),
        new(ScreenIds.MainUI),
    ];

    // The position of the driver's own league among the racing leagues, where both screens open.
    private static int OwnIndex => LeagueManager.Instance.GetLeagueIndex(User.Instance.ClubManager?.Club?.LeagueId ?? 0);

    private static T? Screen<T>() where T : Component => World.Current?.FindObjectOfType<T>();
}
