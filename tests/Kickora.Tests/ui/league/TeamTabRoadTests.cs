/*
 * Follows each button of the team tab to its screen and back on the shipped data. The setup marks
 * the team talk as done, gives the user a team and closes the signing screen, because the team tab
 * is pressed only once that is out of the way.
 */
using Kelmo;
using Kickora.Tests.Ui.Main;

namespace Kickora.Tests.Ui.League;

/// <summary>The team tab's road to the calendar, the roster and the standings browser, and back.</summary>
public sealed class TeamTabRoadTests
{
    [Theory]
    [InlineData("MoreButtons/MatchBtn", ScreenIds.DetailMatchUI)]
    [InlineData("MoreButtons/PlayerBtn", ScreenIds.ClubPlayerUI)]
    [InlineData("MoreButtons/LeagueRankBtn", ScreenIds.LeagueRankUI)]
    [InlineData("Buttons/WclRankBtn", ScreenIds.LeagueRankUI)]
    public void Each_button_of_the_team_tab_opens_its_screen_which_closes_with_back(string button, string screenId)
    {
        using var world = ScreenWorld.OverShipped(tutored: true);
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.ClubEnter);
        world.Ui.Do("first team", () => User.Instance.ClubManager!.FirstGiveClub());
        world.Ui.Step();
        world.Raise(EventNames.UIClosePanel, ScreenIds.UserClubSignUI);
        world.Ui.Wait(1);
        world.Press("NavigationUI/Tabs/Tab3/ClubBtn");
        world.Ui.StepUntil("the team", () => world.IsShown(ScreenIds.ClubUI));

        world.Press("ClubUI/Body/Scroll/Content/" + button);
        world.Ui.StepUntil(screenId, () => world.IsShown(screenId));
        // Being shown is not enough, since a placeholder registered under the same id would be
        // shown too.
        Assert.IsNotType<PlaceholderScreen>(world.Screen<IUIScreenController>(screenId));
        if (screenId == ScreenIds.LeagueRankUI)
        {
            // Two buttons open the same screen, so only the league id tells them apart: the world
            // cup for one, the team's own league for the other.
            var league = button.EndsWith("WclRankBtn", StringComparison.Ordinal) ? LeagueType.WORLD_CUP : User.Instance.ClubManager!.Club!.LeagueId;
            Assert.Equal(league, world.Screen<LeagueRankUI>(screenId)._leagueId);
        }

        world.Ui.Back();
        world.Ui.StepUntil("closed", () => !world.IsShown(screenId));
        Assert.Empty(world.Errors);
    }
}
