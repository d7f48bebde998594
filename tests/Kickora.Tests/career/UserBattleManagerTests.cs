/*
 * Checks what a race leaves behind for the driver: his form, the history of results, the figures
 * read from that history, and the experience paid out by stage. Most history tests fill a bare
 * UserBattleManager through With and Entry and need no world. The form test uses a CareerWorld,
 * the weekend test drives a RaceWorld through its stages in order, and the medicine test needs a
 * MessageWorld because a warning message is part of the result. The history is held newest first,
 * and the expected figures depend on that order.
 */
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Career;

public class UserBattleManagerTests
{
    /// <summary>
    /// Sets just the three values the form rows vary: the final place, the rating and the place
    /// before the race.
    /// </summary>
    private static RacingBattlePlayer Racer(int final, float rating, int start) =>
        new(new TestDriver(1, 100, 100)) { ChampionFinalRank = final, FinalGamePoint = rating, RankBeforeChampion = start };

    /// <summary>
    /// A win adds 20, so 80 becomes 100, while 95 and 100 both stop at 100. Third place adds 10.
    /// Twelfth from twelfth with a rating of 5.0 costs 20, so 80 becomes 60, and from 16th the same
    /// loss on a form of 10 stops at 0.
    /// </summary>
    [Theory]
    [InlineData(1, 5.0f, 12, 80, 100)]
    [InlineData(3, 5.0f, 12, 80, 90)]
    [InlineData(4, 7.2f, 12, 80, 88)]
    [InlineData(4, 5.9f, 1, 80, 90)]
    [InlineData(12, 5.0f, 9, 80, 83)]
    [InlineData(8, 5.0f, 12, 80, 80)]
    [InlineData(12, 5.0f, 12, 80, 60)]
    [InlineData(12, 5.0f, 16, 10, 0)]
    [InlineData(1, 5.0f, 12, 95, 100)]
    [InlineData(1, 5.0f, 12, 100, 100)]
    [InlineData(12, 5.0f, 12, 100, 80)]
    public void The_form_follows_the_first_rule_the_stage_meets_and_stays_between_zero_and_the_top(int final, float rating, int start, int before, int after)
    {
        using var world = new CareerWorld();
        var user = world.NewDriver();
        user.Status = before;

        UserBattleManager.CalculateStatus(Racer(final, rating, start));

        Assert.Equal(after, user.Status);
    }

    /// <summary>A history entry of a race for a team (driven unless told).</summary>
    internal static UserBattleHistory Entry(int club = 7, double score = 7, bool played = true, int season = 1, bool mvp = false, int rank = 5) => new()
    {
        UserClubId = club,
        UserScore = score,
        UserBattleState = played ? BattlePlayerState.FIRST : BattlePlayerState.NOT_PLAYING,
        SeasonId = season,
        Mvp = mvp,
        ChampionshipRank = rank,
    };

    /// <summary>A manager whose history holds the entries, the first given the newest.</summary>
    private static UserBattleManager With(params UserBattleHistory[] newestFirst)
    {
        var battles = new UserBattleManager();
        // AddHistory puts a new entry at the front, so the arguments go in backwards to leave the
        // first one at index 0.
        foreach (var entry in newestFirst.Reverse())
        {
            battles.AddHistory(entry);
        }

        return battles;
    }

    [Fact]
    public void The_history_keeps_the_latest_hundred_races()
    {
        var battles = new UserBattleManager();
        // The loop runs up to and including the limit, so it adds one entry too many: ranks 0 to
        // 100. Rank 0 is the oldest and has to drop out, leaving 100 at the front and 1 at the
        // end.
        for (var i = 0; i <= UserBattleManager.MaxHistory; i++)
        {
            battles.AddHistory(Entry(rank: i));
        }

        Assert.Equal(UserBattleManager.MaxHistory, battles.HistoryList.Count);
        Assert.Equal((100, 1), (battles.HistoryList[0].ChampionshipRank, battles.HistoryList[^1].ChampionshipRank));
    }

    [Fact]
    public void The_ten_race_average_always_divides_by_ten()
    {
        // Season 1 and team 7 match only the scores 7, 8 and 9. Their sum of 24 is divided by ten,
        // not by three, which gives 2.4.
        var battles = With(Entry(score: 7), Entry(score: 8), Entry(club: 8, score: 9), Entry(score: 9), Entry(season: 2, score: 9));

        Assert.Equal(2.4, battles.GetTenBattleScoreAve(1, 7), 10);
    }

    /// <summary>
    /// The check asks for five entries and a rating of at least 6, and answers with the sum or 0.
    /// Five good entries give 6 + 7 + 8 + 6 + 9 = 36. In the last row the other team's entry takes
    /// one of the five places but neither adds its score nor fails the check, so 6 + 8 + 6 + 9 =
    /// 29; the sixth entry is not reached.
    /// </summary>
    public static TheoryData<string, UserBattleHistory[], double> ScoreChecks => new()
    {
        { "fewer entries than asked", [Entry(), Entry(), Entry(), Entry()], 0 },
        { "five good entries", [Entry(score: 6), Entry(score: 7), Entry(score: 8), Entry(score: 6), Entry(score: 9)], 36 },
        { "one entry rated below the bar", [Entry(score: 6), Entry(score: 7), Entry(score: 5.9), Entry(score: 6), Entry(score: 9)], 0 },
        { "one entry not driven", [Entry(score: 6), Entry(score: 7), Entry(played: false), Entry(score: 6), Entry(score: 9)], 0 },
        { "another team's entries count towards the five", [Entry(score: 6), Entry(club: 8, score: 1), Entry(score: 8), Entry(score: 6), Entry(score: 9), Entry(score: 1)], 29 },
    };

    [Theory]
    [MemberData(nameof(ScoreChecks))]
    public void The_score_check_looks_at_the_latest_races_of_every_team(string name, UserBattleHistory[] history, double expected)
    {
        // The name only labels the row and plays no part in the score.
        Assert.True(name.Length > 0);
        Assert.Equal(expected, With(history).CheckBattleScore(7, 5, 6), 10);
    }

    [Fact]
    public void The_races_for_a_team_are_counted_back_to_the_first_race_for_another()
    {
        // Read from the newest, the stretch for team 7 ends at the entry for team 8, so the two
        // oldest entries lie outside it. The entries without a rank of their own have rank 5,
        // worth 10 points.
        var battles = With(Entry(rank: 1), Entry(played: false), Entry(rank: 2), Entry(club: 8), Entry(), Entry());

        Assert.Equal(2, battles.GetInClubPlayingCount(7, 20));
        Assert.Equal(1, battles.GetInClubPlayingCount(7, 1));
        // The race not driven adds nothing to the count of 2 above, but its fifth place does add
        // 10 to this score.
        Assert.Equal(25 + 10 + 18, battles.GetInClubPlayingScore(7, 20));
        // The season figures do not stop at the other team: four driven races count, worth 25, 18,
        // 10 and 10. Here the race not driven adds no points.
        Assert.Equal([4, 0, 25 + 18 + 10 + 10], battles.GetClubSeasonPlayingCount(1, 7));
    }

    [Fact]
    public void The_last_race_answers_the_tutorial_and_the_best_driver_questions()
    {
        // An empty history also counts as not having driven the last race.
        Assert.True(new UserBattleManager().IsNotPlayingInLastMatch());
        Assert.True(With(Entry(played: false), Entry()).IsNotPlayingInLastMatch());
        Assert.True(With(Entry(mvp: true)).IsLastMvp(7));
        Assert.False(With(Entry(mvp: true)).IsLastMvp(8));
        Assert.True(With(Entry(mvp: true)).IsMvpInFirstBattle());
        // The award belongs to the newer of two races, so it is not one won in the first race.
        Assert.False(With(Entry(mvp: true), Entry()).IsMvpInFirstBattle());
    }

    [Fact]
    public void A_saved_history_reads_back_with_its_awards_and_places_and_the_prompt_starts_off()
    {
        var battles = With(new UserBattleHistory { SeasonId = 3, LeagueId = 1011, UserClubId = 7, UserScore = 7.5, UserBattleState = 3, Mvp = true, PolePosition = true, ChampionshipRank = 2 });
        // Set to true so that the false read back below shows the prompt is not carried over,
        // while the end time of 99 is.
        battles.needStratedgy = true;
        battles.SeasonCdEndTime = 99;
        var bytes = SaveSerializer.Serialize(battles.PackData());

        var loaded = new UserBattleManager();
        loaded.LoadData(SaveSerializer.Deserialize<BattleSaveData>(bytes));

        var entry = Assert.Single(loaded.HistoryList);
        Assert.Equal((3, 1011, 7, 7.5, true, true, 2), (entry.SeasonId, entry.LeagueId, entry.UserClubId, entry.UserScore, entry.Mvp, entry.PolePosition, entry.ChampionshipRank));
        Assert.Equal((false, 99L), (loaded.needStratedgy, loaded.SeasonCdEndTime));
    }

    [Fact]
    public void A_race_weekend_settles_each_stage_and_records_the_race_once()
    {
        using var world = new RaceWorld();
        var user = User.Instance;
        var battles = user.BattleManager!;
        var gp = world.NewWeekend();
        battles.SetGp(gp);
        var portions = new List<(int State, int Count, int Exp)>();

        foreach (var state in new[] { GrandPrixState.Q1, GrandPrixState.Q2, GrandPrixState.Q3, GrandPrixState.QUALIFY_FINISHED, GrandPrixState.PREPARE_CHAMPIONSHIP, GrandPrixState.CHAMPIONSHIP })
        {
            gp.ChangeState(state);
            // PREPARE_CHAMPIONSHIP is only passed through on the way to the race and is not
            // settled, so six states give five portions.
            if (state != GrandPrixState.PREPARE_CHAMPIONSHIP)
            {
                battles.EndRaceBattle();
                portions.Add((state, user.AssignedExpCount, user.AssignedExp));
            }
        }

        Assert.All(portions, p => Assert.Equal(GameConst.ASSIGNED_EXP_COUNT, p.Count));
        // The end of qualifying still hands out its count of portions, but they carry no
        // experience.
        Assert.Equal(0, portions.Single(p => p.State == GrandPrixState.QUALIFY_FINISHED).Exp);
        var racer = gp.GetUserPlayer()!;
        // EndRaceBattle ran five times; a single entry shows that only the race itself is written
        // to the history.
        var entry = Assert.Single(battles.HistoryList);
        Assert.Equal((world.Season.Id, RaceWorld.LeagueId, RaceWorld.FirstClubId, racer.ChampionFinalRank, racer.QualityRank == 1),
            (entry.SeasonId, entry.LeagueId, entry.UserClubId, entry.ChampionshipRank, entry.PolePosition));
        var year = user.StatisticsManager!.NormalLeagueGameDataManager.GetYearAllRecord(world.Season.GetBeginYear());
        Assert.Equal(CalculateUtils.GetFinalScoreByRank(racer.ChampionFinalRank), year.Score);
        Assert.Equal((1, 1), (year.PlayingCount, battles.PlayingTimes));

        gp.ChangeState(GrandPrixState.FINISHED);
        // Preparing after the weekend has finished lets go of it and empties the strategies chosen
        // for it.
        battles.PrepareBattle();
        Assert.Null(battles.CurGp);
        Assert.Empty(user.ClubManager!.UserStrategies);
    }

    /// <summary>
    /// The portion is 400 and the medicine adds 120, or 30 percent. Each portion uses up one stage;
    /// the message comes when 3 or 1 are left, not at 4. With no stages left there is no bonus, and
    /// the count stays at 0 instead of going negative.
    /// </summary>
    [Theory]
    [InlineData(5, 120, 4, false)]
    [InlineData(4, 120, 3, true)]
    [InlineData(2, 120, 1, true)]
    [InlineData(0, 0, 0, false)]
    public void A_running_medicine_adds_its_share_to_each_portion_and_warns_of_its_last_stages(int stagesLeft, int bonus, int left, bool warned)
    {
        using var world = new MessageWorld();
        var user = world.User;
        user.ExperienceBuff = 1;
        user.ExperienceBuffCount = stagesLeft;

        user.AddMedicineExp(400);

        Assert.Equal((bonus, left), (user.MedicineExp, user.ExperienceBuffCount));
        Assert.Equal(warned ? 1 : 0, user.MessageManager!.MessageList.OfType<MedicineMessage>().Count());
    }
}
