/*
 * Checks the scrolling list of cup group tables: which rows it holds, where it opens and how club
 * rows look. The UI harness runs on the host of the same CupWorld that plays the season, so one
 * clock and one set of data serve both. Show plays part of a season, hands its group stage to a
 * new list and steps the harness until rows exist.
 */
using Engine.Testing;

namespace Kickora.Tests.Football;

/// <summary>The cup's group tables list, headless.</summary>
public sealed class GroupTablesListTests : IDisposable
{
    private readonly CupWorld _world = new(seed: 8);
    private readonly UiHarness _ui;

    public GroupTablesListTests()
    {
        _ui = new UiHarness(_world.Football.Framework.Host);
        GameTime.SetTime(CupWorld.Day(2024, "0701"));
    }

    public void Dispose()
    {
        // The harness goes first, because it runs on the host that the world owns.
        _ui.Dispose();
        _world.Dispose();
    }

    private FullScreenChampionLeagueRankScroller Show(bool isFullScreen)
    {
        CupWorld.Cup.NewSeason();
        var season = CupWorld.Cup.NowSeason!;
        CupWorld.PlayDays(season, CupWorld.Day(2024, "0702"), CupWorld.Day(2024, "1001"));
        var list = FullScreenChampionLeagueRankScroller.Create(_ui.Root, isFullScreen);
        list.SetData(season.groupStage);
        // SetData alone leaves the list empty; the rows arrive during the steps that follow.
        Assert.Equal(0, list.Data.Count);
        _ui.Step();
        _ui.Step();
        return list;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_list_opens_at_the_users_group_only_when_it_fills_the_screen(bool isFullScreen)
    {
        // The user has to join before Show starts the season, so that the list finds his group
        // when it opens.
        _world.UserJoins(9);

        var list = Show(isFullScreen);

        var group = CupWorld.Cup.GetUserGroup()!.GroupId;
        Assert.Equal(40, list.Data.Count);
        // A group takes five rows, a header and four clubs, so 40 rows make eight groups. Group 3
        // would start at row 5 * 3 - 5 = 10; outside full screen the list stays at the top.
        Assert.Equal(isFullScreen ? (5 * group - 5) * FullScreenChampionLeagueRankScroller.RowHeight : 0, list.ScrollRect!.Content!.AnchoredY, 1);
    }

    [Fact]
    public void Club_rows_show_their_figures_in_rank_order_alternating_in_shade_with_the_qualifiers_highlighted()
    {
        var list = Show(isFullScreen: true);

        var header = Assert.IsType<FullScreenChampionLeagueGroupVH>(list.GetItemViewsHolderIfVisible(0));
        Assert.Equal("Group A", header.groupText.Value);
        var rows = Enumerable.Range(1, 4).Select(i => Assert.IsType<FullScreenChampionLeagueClubVH>(list.GetItemViewsHolderIfVisible(i))).ToList();
        var clubs = ((CLGroup)CupWorld.Cup.NowSeason!.groupStage.Groups[1]).ClubList;
        Assert.Equal(["1", "2", "3", "4"], rows.Select(static r => r.rankText.Value));
        Assert.Equal(clubs.Select(static c => c.Club.Name), rows.Select(static r => r.clubNameText.Value));
        Assert.Equal(clubs[0].GetScore().ToString(System.Globalization.CultureInfo.InvariantCulture), rows[0].scoreText.Value);
        // The first and third club rows are fainter than the holder's own backgroundColor.
        Assert.Equal([true, false, true, false], rows.Select(static r => r.background.Color.A < r.backgroundColor.A));
        Assert.Equal(new[] { TextTone.Info, TextTone.Info, TextTone.Primary, TextTone.Primary }.Select(TypeScale.Color), rows.Select(static r => r.winText.Color));
    }
}
