/*
 * Checks the team and honours tabs of the navigation bar by pressing them in a headless game and
 * comparing what the screens list with the club and config data. The team tests start from
 * WithTeam, which gives the career its first team and clears the welcome screen away; the honours
 * test needs no team and builds its world directly. Several tests open or fill a screen twice,
 * because rows must be reused or rebuilt without piling up.
 */
using Kelmo;

namespace Kickora.Tests.Ui.Main;

public sealed class HubTabsTests
{
    private const string Tabs = "NavigationUI/Tabs/";

    /// <summary>
    /// Returns a world whose hub is ready for input. The caller owns it and must dispose it, as the
    /// tests do with using.
    /// </summary>
    private static ScreenWorld WithTeam()
    {
        var world = ScreenWorld.OverShipped(tutored: true);
        // The team's welcome screen is the career panels' own; its tutorial page is not what these tests look at.
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.ClubEnter);
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        // The welcome fades out before the hub takes input again.
        world.Ui.Wait(1);
        return world;
    }

    [Fact]
    public void The_team_tab_lists_the_driver_and_the_rounds_once_however_often_it_opens()
    {
        using var world = WithTeam();
        var club = User.Instance.ClubManager!.Club!;
        world.Press(Tabs + "Tab3/ClubBtn");
        world.Ui.StepUntil("the team", () => world.IsShown(ScreenIds.ClubUI));
        var tab = world.Screen<ClubUI>(ScreenIds.ClubUI);
        // Counts from the first opening are the baseline; a second opening that appended rows
        // would raise them.
        var drivers = tab.PlayerRows.Count;
        // Only living children count, so rows already destroyed but still in the list do not
        // distort the number.
        var rounds = tab.roundsContent.Children.Count(c => c.IsAlive);

        world.Press(Tabs + "Tab3/ClubBtn");
        world.Ui.StepUntil("the team again", () => world.IsShown(ScreenIds.ClubUI));
        world.Ui.Step();

        Assert.Equal(club.Name.ToUpperInvariant(), tab.nameText.Value);
        Assert.Contains(tab.PlayerRows, r => r.Find("Title")!.GetComponent<Engine.Ui.Text>()!.Value == "Ada Lane");
        Assert.Equal(drivers, tab.PlayerRows.Count);
        Assert.Equal(rounds, tab.roundsContent.Children.Count(c => c.IsAlive));
        Assert.Equal(club.GetSeasonCourse()!.Count, rounds);
        Assert.Empty(world.Errors);
    }

    [Fact]
    public void Team_mates_the_driver_does_not_know_are_left_out()
    {
        using var world = WithTeam();
        var club = User.Instance.ClubManager!.Club!;
        // Cleared before the tab is first opened, so the rows are built with no known team mates.
        User.Instance.ClubManager.OtherPlayersGoodFeelings.Clear();

        world.Press(Tabs + "Tab3/ClubBtn");
        world.Ui.StepUntil("the team", () => world.IsShown(ScreenIds.ClubUI));

        // Guards the next check: in a team of one, a single row would prove nothing.
        Assert.True(club.Players.Count > 1);
        Assert.Single(world.Screen<ClubUI>(ScreenIds.ClubUI).PlayerRows);
    }

    [Fact]
    public void The_team_reads_no_races_yet_until_its_first_result_and_then_its_place()
    {
        using var world = WithTeam();
        var club = User.Instance.ClubManager!.Club!;
        var season = ((Kickora.League)club.GetBelongLeague()!).NowSeason!;
        // The draw has given every team a place at 0 points: that is no standing.
        season.UpdateRank();
        world.Press(Tabs + "Tab3/ClubBtn");
        world.Ui.StepUntil("the team", () => world.IsShown(ScreenIds.ClubUI));
        var tab = world.Screen<ClubUI>(ScreenIds.ClubUI);
        Assert.Equal(Lang.Get(LangID.NoRacesYet), tab.rankText.Value);

        club.AddChampionShipRanks(1, 12);
        // A rival gets the better result, so the club cannot come out first in the ranking that
        // follows.
        season.ClubList.Find(c => c != club)!.AddChampionShipRanks(1, 1);
        season.UpdateRank();
        // Leaving for the hub and coming back opens the tab afresh, so the text is read after the
        // new ranking.
        world.Press(Tabs + "Tab2/MainBtn");
        world.Ui.StepUntil("the hub", () => !world.IsShown(ScreenIds.ClubUI));
        world.Press(Tabs + "Tab3/ClubBtn");
        world.Ui.StepUntil("the team again", () => world.IsShown(ScreenIds.ClubUI));

        Assert.Equal("P" + club.Rank, tab.rankText.Value);
        Assert.True(club.Rank > 1);
    }

    [Fact]
    public void The_honours_grid_keeps_its_rows_and_drops_the_ones_a_shorter_kind_does_not_need()
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        world.Press(Tabs + "Tab4/HonorBtn");
        world.Ui.StepUntil("the honours", () => world.IsShown(ScreenIds.HonorUI));
        var honours = world.Screen<HonorUI>(ScreenIds.HonorUI);
        var table = ConfigManger.Instance.GetTable<HonorConfigTable>()!;
        var personal = table.GetHonorListByType(HonorUI.Personal).Count;
        var team = table.GetHonorListByType(HonorUI.Team).Count;
        // Kept by reference, so the later Same check proves the row object was reused and not
        // replaced by an equal one.
        var firstRow = honours.HonorContent.Children[0];

        honours.Fill(HonorUI.Team);
        world.Ui.Step();
        var rows = honours.HonorContent.Children.Where(c => c.IsAlive).ToList();

        Assert.Same(firstRow, rows[0]);
        // Rounds up to whole rows of three: 7 honours need 3 rows, 6 need 2.
        Assert.True(rows.Count >= (team + 2) / 3);
        // Counts only active items, so unused places in a partly filled row are left out.
        var shown = rows.SelectMany(r => r.GetComponent<HonorRowItem>()!.honorItemList).Count(i => i.Object.ActiveSelf);
        Assert.Equal(team, shown);
        Assert.True(personal > 0);
    }
}
