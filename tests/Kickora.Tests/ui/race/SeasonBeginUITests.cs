using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The season banner's standing: between two seasons it is the place the team finished the last one in.</summary>
public sealed class SeasonBeginUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2));

    public void Dispose() => _world.Dispose();

    // The new season has put every team on 0 points, so its current place (1 here) says nothing yet.
    [Theory]
    [InlineData(SeasonBeginType.Winter, 4, "Final standing", "P4")]
    [InlineData(SeasonBeginType.Normal, 4, "Last season", "P4")]
    [InlineData(SeasonBeginType.Normal, 1, "Last season", "P1")]
    public void The_banner_gives_the_place_of_the_season_just_ended(int type, int lastSeason, string caption, string place)
    {
        var club = ClubManager.Instance.GetClub(101)!;
        club.LastSeasonRank = lastSeason;
        club.Rank = lastSeason == 1 ? 6 : 1;

        var banner = Open(type);

        Assert.True(banner.StandingText.Object.Parent!.ActiveInHierarchy);
        Assert.Equal((caption, place), (banner.StandingLabel.Value, banner.StandingText.Value));
    }

    [Fact]
    public void A_team_without_a_finished_season_shows_no_standing()
    {
        var club = ClubManager.Instance.GetClub(101)!;
        club.LastSeasonRank = 0;
        club.Rank = 3;

        var banner = Open(SeasonBeginType.Normal);

        Assert.False(banner.StandingText.Object.Parent!.ActiveSelf);
    }

    private SeasonBeginUI Open(int type)
    {
        _world.Open(ScreenIds.SeasonBeginUI, new SeasonBeginProperties(type));
        return _world.Screen<SeasonBeginUI>(ScreenIds.SeasonBeginUI);
    }
}
