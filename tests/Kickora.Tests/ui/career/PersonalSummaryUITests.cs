/*
 * Checks how the career summary turns stored game records into the rows of its views. Tests add
 * records to the statistics managers of the joined career, open the screen and pick a view through
 * its toggles. The last entry of Shown fills the header and the earlier ones become list rows, so
 * a filled view has one list row fewer than it has entries.
 */
namespace Kickora.Tests.Ui.Career;

/// <summary>The career summary's views.</summary>
public sealed class PersonalSummaryUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public PersonalSummaryUITests() => _world.Career.JoinTeam();

    public void Dispose() => _world.Dispose();

    private PersonalSummaryUI Summary => _world.Screen<PersonalSummaryUI>(ScreenIds.PersonalSummaryUI);

    [Fact]
    public void The_totals_sum_every_competition_per_year_and_a_year_without_records_shows_zeros()
    {
        var stats = User.Instance.StatisticsManager!;
        stats.NormalLeagueGameDataManager.AddRecord(2024, 101415, new GameData { PlayingCount = 10, MvpCount = 2 });
        stats.ChampionsLeagueGameDataManager.AddRecord(2024, 101415, new GameData { PlayingCount = 3 });
        _world.Open(ScreenIds.PersonalSummaryUI);

        // Counts the years from the first game day to the current game year, both included: a game
        // begun in 2020 and now in 2024 would give 5. The totals view needs an entry for each of
        // them, with or without records.
        var years = GameTime.GetYearInt() - int.Parse(TimeStamp.GetUnixTimeString(GameConst.FIRST_DAY_TICK[GameManager.Csv_Version], "yyyy"), System.Globalization.CultureInfo.InvariantCulture) + 1;
        Assert.Equal(years, Summary.Shown.Count);
        // The league's 10 races and the champions league's 3 make 13, while the 2
        // driver-of-the-day awards come from the league record alone. The last entry is the
        // current year.
        Assert.Equal((13, 2), (Summary.Shown[^1].playingCount, Summary.Shown[^1].mvpCount));
        Assert.Equal("13", Summary.gameText.Value);
        Assert.All(Summary.Shown.Take(years - 1), r => Assert.Equal(0, r.playingCount));
        Assert.Equal(years - 1, Summary.ListRows.Count());
    }

    [Fact]
    public void A_view_without_records_hides_the_header_and_empties_the_list()
    {
        _world.Open(ScreenIds.PersonalSummaryUI);
        // Switching the toggle rebuilds the view, and the short wait lets that finish before the
        // rows are read.
        _world.Ui.Do("national view", () => Summary.toggles.Selected = 3);
        _world.Ui.Wait(0.1);

        Assert.Empty(Summary.Shown);
        Assert.False(Summary.top.ActiveSelf);
        Assert.Empty(Summary.ListRows);
    }

    [Theory]
    [InlineData(5, "5 races")]
    [InlineData(1, "1 race")]
    public void The_league_view_has_one_row_per_year_and_team_with_the_last_in_the_header(int earlierRaces, string earlierText)
    {
        var league = User.Instance.StatisticsManager!.NormalLeagueGameDataManager;
        league.AddRecord(2023, 101415, new GameData { PlayingCount = earlierRaces });
        league.AddRecord(2024, 101415, new GameData { PlayingCount = 7 });
        _world.Open(ScreenIds.PersonalSummaryUI);
        _world.Ui.Do("league view", () => Summary.toggles.Selected = 1);
        _world.Ui.Wait(0.1);

        // Entries run from the oldest year to the newest, so 2024 with its 7 races goes to the
        // header and 2023 is left as the single list row.
        Assert.Equal([earlierRaces, 7], Summary.Shown.Select(r => r.playingCount));
        Assert.Equal("7", Summary.gameText.Value);
        var earlier = Assert.Single(Summary.ListRows);
        // One short figure in the trailing slot, so it never wraps out of its row.
        Assert.Equal(earlierText, earlier.Trailing.Find("Races")!.GetComponent<Engine.Ui.Text>()!.Value);
        Assert.EndsWith(" · Driver of the day ×0", earlier.Subtitle.Value, StringComparison.Ordinal);
    }
}
