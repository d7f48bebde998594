/*
 * Checks how the user's cup career is compared with the record kept on the device, and what
 * happens when his club misses the edition. The first test sets both sides by hand and calls
 * UpdateRecord directly. The second goes through a real draw and StatisticsRanking with the user's
 * club left out. User and RecordManager are static instances, so each test builds its own CupWorld
 * before it writes to them.
 */
namespace Kickora.Tests.Football;

public sealed class CupRecordTests
{
    /// <summary>The user's lifetime titles, goals and assists against the device's best; whether he replaces it.</summary>
    [Theory]
    [InlineData(2, 5, 5, 1, 5, 9, false)]
    [InlineData(2, 4, 9, 1, 5, 1, true)]
    [InlineData(1, 4, 9, 1, 5, 1, false)]
    [InlineData(0, 9, 9, 1, 1, 1, false)]
    [InlineData(1, 5, 5, 1, 5, 5, true)]
    [InlineData(1, 6, 0, 1, 5, 9, true)]
    public void The_device_keeps_the_best_cup_career_by_titles_then_goals_then_assists_at_equal_goals(
        int titles, int goals, int assists, int bestTitles, int bestGoals, int bestAssists, bool replaces)
    {
        using var world = new CupWorld();
        var (user, record) = (User.Instance, RecordManager.Instance);
        (record.CLChampionCount, record.CLGoalCount, record.CLAssistCount, record.CLPlayerName) = (bestTitles, bestGoals, bestAssists, "Best");
        (user.CLChampionCount, user.CLGoalCount, user.CLAssistCount, user.Name) = (titles, goals, assists, "Me");

        CupWorld.Cup.UpdateRecord();

        // The four values move together or not at all. A full tie, 1-5-5 against 1-5-5, replaces
        // the record, which only the changed name reveals.
        Assert.Equal(replaces ? (titles, goals, assists, "Me") : (bestTitles, bestGoals, bestAssists, "Best"),
            (record.CLChampionCount, record.CLGoalCount, record.CLAssistCount, record.CLPlayerName));
    }

    [Fact]
    public void A_user_whose_club_was_not_in_the_edition_keeps_his_career_figures_and_has_nothing_to_upload()
    {
        using var world = new CupWorld();
        // The table is rebuilt with a 33rd club first, because UserJoins needs club 33 to exist.
        world.Football.Clubs(Enumerable.Range(1, 33).Select(static id => FootballWorld.Club(id)).ToArray());
        world.UserJoins(33);
        (RecordManager.Instance.CLChampionCount, RecordManager.Instance.CLGoalCount) = (0, 0);
        LeagueManager.Instance.GetLeague(FootballWorld.League)!.Clubs.Remove(33);

        GameTime.SetTime(CupWorld.Day(2024, "0701"));
        CupWorld.Cup.NewSeason();
        CupWorld.Cup.StatisticsRanking();

        Assert.False(CupWorld.Cup.UserIn());
        Assert.Equal((0, 0, 0), (User.Instance.CLGoalCount, User.Instance.CLScore, User.Instance.CLChampionCount));
        Assert.False(CupWorld.Cup.IsCLUpdate);
        // The record was set to no titles and no goals, and the user has none either. A level
        // career replaces the record, so his name is expected here.
        Assert.Equal(User.Instance.Name, RecordManager.Instance.CLPlayerName);
    }
}
