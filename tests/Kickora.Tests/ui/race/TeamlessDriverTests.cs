/*
 * Opens the driver standings and then the season summary in a world whose user has no club, and
 * checks that both come up with no new error logged. Closing the summary must also let the chain
 * of queued screens end.
 */
using Kelmo;
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Race;

/// <summary>The standings and the season summary opened for a driver who has no team.</summary>
public sealed class TeamlessDriverTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverSeason(SeasonWorld.Round(1, 1011, 1, 2), userClub: null);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void Standings_and_the_season_summary_open_without_a_team_and_hand_on_to_the_queue()
    {
        // Errors logged during the world's setup are counted first, so the final comparison fails
        // only on those added by the two screens.
        var errors = _world.Season.Framework.Messages(Engine.Runtime.LogType.Error).Count();
        EventManager.Instance!.Dispatch(EventNames.UIOpenPanel, ScreenIds.RacerRankUI, new RacerRankProperties(1011));
        _world.Until(ScreenIds.RacerRankUI);
        Assert.Equal("Top drivers", _world.Screen<RacerRankUI>(ScreenIds.RacerRankUI).Header.Title.Value);

        EventManager.Instance.Dispatch(EventNames.UIOpenPanel, ScreenIds.SeasonEndUI, new SeasonEndProperties(LeagueType.NORMAL, 2023));
        _world.Until(ScreenIds.SeasonEndUI);
        var summary = _world.Screen<SeasonEndUI>(ScreenIds.SeasonEndUI);
        // With no team to rank, the place shows a dash and the score shows zero.
        Assert.Equal(("-", "0"), (summary.TRank.Value, summary.TScore.Value));
        Assert.Equal("2023 Season Review", summary.titleText);

        // Read before the press, so the wait below ends only on a chain that finishes after it.
        var ended = _world.ChainsEnded;
        _world.Press("SeasonEndUI/Foot/Buttons/closeBtn");
        _world.Ui.StepUntil("chain ended", () => _world.ChainsEnded > ended);
        Assert.Equal(errors, _world.Season.Framework.Messages(Engine.Runtime.LogType.Error).Count());
    }
}
