/*
 * Checks the world award's shortlist, its ceremony and the season target's result by opening each
 * panel directly with hand-made properties and reading its texts, colours and active groups. World
 * builds a fresh season with one award, row 1 of its honor table, and the four texts the award
 * panels need; the calling test disposes it. After its assertions each test calls Close, which
 * presses the panel's button and waits for the chain to end, so a panel that looks right but does
 * not hand on still fails.
 */
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Race;

/// <summary>The world award's shortlist and ceremony, and the season target's result, as the result chain opens them.</summary>
public sealed class WorldHonorPanelsTests
{
    /// <summary>
    /// Rows of id, type and text. The panels fill {HonorName} and {Year} from the tables that World
    /// writes, so the expected messages below depend on both places.
    /// </summary>
    private const string Texts = "3019,t,You did not make the shortlist.\n3020,t,You are on the shortlist for {HonorName}!\n"
        + "3022,t,You won {HonorName} {Year}!\n3169,t,The winner will be revealed soon.\n";

    /// <summary>
    /// Two names leave one line blank, while four names lose the last one; userIn alone picks the
    /// message.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Driver 1011", "Max" }, true, "You are on the shortlist for Driver of the Year!")]
    [InlineData(new[] { "Driver 1011", "Driver 1021", "Driver 1012", "Driver 1022" }, false, "You did not make the shortlist.")]
    public void The_shortlist_names_three_at_most_the_drivers_own_name_in_green_beside_his_teams_standing(string[] names, bool userIn, string message)
    {
        using var world = World(userClub: 101);
        world.Open(ScreenIds.WorldHonorNoticeUI, new WorldHonorNoticeProperties(1, userIn, [.. names]));
        var notice = world.Screen<WorldHonorNoticeUI>(ScreenIds.WorldHonorNoticeUI);

        Assert.Equal(message, notice.messageText.Value);
        // Pads the expectation with blanks to three lines: two names give one blank, four give
        // none. Math.Min keeps the count from going below zero, on which Enumerable.Repeat would
        // throw.
        Assert.Equal([.. names.Take(3), .. Enumerable.Repeat("", 3 - Math.Min(3, names.Length))], notice.NameTexts.Select(t => t.Value));
        // Max is the player's own driver, so his line takes the success tone; other names and
        // blank lines keep the primary one.
        Assert.Equal(notice.NameTexts.Select(t => t.Value == "Max" ? TypeScale.Color(TextTone.Success) : TypeScale.Color(TextTone.Primary)),
            notice.NameTexts.Select(t => t.Color));
        Assert.Equal(ClubManager.Instance.GetClub(101)!.GetMineRankText(), notice.mineRankText.Value);
        Close(world, "WorldHonorNoticeUI");
    }

    [Fact]
    public void A_driver_without_a_team_sees_none_for_his_standing_and_no_cup_run_on_the_shortlist()
    {
        using var world = World(userClub: null);
        world.Open(ScreenIds.WorldHonorNoticeUI, new WorldHonorNoticeProperties(1, false, ["Driver 1011"]));
        var notice = world.Screen<WorldHonorNoticeUI>(ScreenIds.WorldHonorNoticeUI);

        Assert.Equal(("None", "None"), (notice.mineRankText.Value, notice.championsLeagueRank.Value));
        // The standing keeps its row and reads None, whereas the cup run's whole row is hidden,
        // which is why the parents are checked and not the texts.
        Assert.True(notice.mineRankText.Object.Parent!.ActiveSelf);
        Assert.False(notice.championsLeagueRank.Object.Parent!.ActiveSelf);
        Close(world, "WorldHonorNoticeUI");
    }

    /// <summary>
    /// Winner 9999 comes out as Max, the player, so there is nothing to comfort. With 1011 another
    /// driver wins, and the sorry text then depends on whether the player was nominated.
    /// </summary>
    [Theory]
    [InlineData(9999, true, "Max", TextTone.Success, false)]
    [InlineData(1011, true, "Driver 1011", TextTone.Primary, true)]
    [InlineData(1011, false, "Driver 1011", TextTone.Primary, false)]
    public void The_ceremony_rolls_the_names_then_settles_on_the_winner_with_comfort_only_for_a_nominated_loser(
        int winner, bool userIn, string name, TextTone tone, bool comforted)
    {
        using var world = World(userClub: 101);
        world.Open(ScreenIds.WorldHonorRewardUI, new WorldHonorRewardProperties(1, userIn, winner));
        var ceremony = world.Screen<WorldHonorRewardUI>(ScreenIds.WorldHonorRewardUI);
        Assert.True(ceremony.NameChange.Rolling);

        // Goes 0.2 s past the roll's own showTime, so the check does not fall on the very frame
        // where it ends.
        world.Ui.Wait(ceremony.NameChange.showTime + 0.2);

        Assert.False(ceremony.NameChange.Rolling);
        Assert.Equal((name, TypeScale.Color(tone)), (ceremony.nameText.Value, ceremony.nameText.Color));
        Assert.Equal(comforted, ceremony.sorryText.Object.ActiveSelf);
        Assert.Equal("You won Driver of the Year 2024!", ceremony.congratulationsText.Value);
        Close(world, "WorldHonorRewardUI");
    }

    [Fact]
    public void The_ceremony_rolls_the_other_nominees_and_a_press_while_they_roll_names_the_winner_before_it_closes()
    {
        using var world = World(userClub: 101);
        // The winner, 1011, is among the nominees on purpose: the roll has to leave him out so as
        // not to give the result away.
        string[] nominees = ["Driver 1011", "Driver 1021", "Max"];
        world.Open(ScreenIds.WorldHonorRewardUI, new WorldHonorRewardProperties(1, true, 1011, nominees));
        var ceremony = world.Screen<WorldHonorRewardUI>(ScreenIds.WorldHonorRewardUI);
        var seen = new HashSet<string>();
        // Samples one second of the roll in 20 steps of 0.05 s. The roll must outlast it, or the
        // winner's name would land in the set and fail the subset check.
        for (var i = 0; i < 20; i++)
        {
            world.Ui.Step(0.05);
            seen.Add(ceremony.nameText.Value);
        }

        Assert.Subset(new HashSet<string> { "Driver 1021", "Max" }, seen);
        // The first press only ends the roll and names the winner, with the panel still open; the
        // press inside Close is the one that closes it.
        world.Press("WorldHonorRewardUI/Dialog/Frame/Buttons/closeBtn");
        Assert.True(world.IsShown(ScreenIds.WorldHonorRewardUI));
        Assert.False(ceremony.NameChange.Rolling);
        Assert.Equal("Driver 1011", ceremony.nameText.Value);
        Close(world, "WorldHonorRewardUI");
    }

    [Theory]
    [InlineData(true, "+$1,000")]
    [InlineData(false, "$0")]
    public void The_target_result_shows_only_the_met_or_the_missed_group_with_the_target(bool met, string bonus)
    {
        using var world = World(userClub: 101);
        // A missed target carries a bonus of 0, which is shown as $0 without the plus sign that a
        // paid bonus gets.
        world.Open(ScreenIds.ClubTargetResultUI, new ClubTargetResultProperties(met, "Finish in the top 3", met ? 1000 : 0));
        var result = world.Screen<ClubTargetResultUI>(ScreenIds.ClubTargetResultUI);

        Assert.Equal((met, !met), (result.successResult.ActiveSelf, result.failResult.ActiveSelf));
        Assert.Equal("Finish in the top 3", (met ? result.SuccessTargetContent : result.FailTargetContent).Value);
        Assert.Equal(bonus, result.bonusText.Value);
        Close(world, "ClubTargetResultUI");
    }

    /// <summary>
    /// Builds the season for one test; a null userClub gives a driver without a team.
    /// </summary>
    private static ScreenWorld World(int? userClub)
    {
        var world = ScreenWorld.OverSeason(string.Empty, userClub);
        world.Texts(Texts);
        world.Season.Assets.Csv<HonorConfigTable>("id,Name,GainIcon\n1,Driver of the Year,honor_1\n");
        // The tests pass id 1 to the panels. HonorId 1 leads to the honor row above for the name,
        // and YearTitle supplies the 2024 of the congratulations.
        world.Season.Assets.Binary<WorldHonorConfigTable, WorldHonorConfig>(new WorldHonorConfig
        {
            id = 1, YearTitle = "2024", HonorId = 1, NoticeTime = SeasonWorld.FirstDay, RewardTime = SeasonWorld.FirstDay + SeasonWorld.Day,
            Candidates = "1011:1|1021:1", Type = 1,
        });
        return world;
    }

    /// <summary>Closes the panel by its button: the chain goes on (here it is empty, so it hands back to the hub).</summary>
    private static void Close(ScreenWorld world, string screen)
    {
        world.Press(screen + "/Dialog/Frame/Buttons/closeBtn");
        // Waits for a count of exactly one, so a world is good for a single Close.
        world.Ui.StepUntil("chain ended", () => world.ChainsEnded == 1);
    }
}
