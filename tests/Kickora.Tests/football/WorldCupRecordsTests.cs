/*
 * Exercises how world-cup results turn into the user's score, the device records and the ranking
 * upload. The record tests write career and record values straight into the User and RecordManager
 * singletons and call one update on a new league, while the edition tests play or seed a season
 * through WorldCupWorld and read the effects back. Those singletons are shared state, so a test
 * that touches them builds a WorldCupWorld first and disposes it at the end. The upload test adds
 * a local server and runs its season through the Upload helper.
 */
using Kickora.Tests.Sdk;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Football;

/// <summary>The user's world-cup career values, the device's global and per-nation records and the upload body.</summary>
public sealed class WorldCupRecordsTests
{
    /// <summary>
    /// Each step down the bands divides the score by five: 10000, 2000, 400, 80, 16. Ranks 5 to 8
    /// share a band, as do 9 to 16, and the rows probe both ends of each; rank 32 scores nothing.
    /// </summary>
    [Theory]
    [InlineData(1, 10000)]
    [InlineData(2, 2000)]
    [InlineData(3, 400)]
    [InlineData(4, 400)]
    [InlineData(5, 80)]
    [InlineData(8, 80)]
    [InlineData(9, 16)]
    [InlineData(16, 16)]
    [InlineData(32, 0)]
    public void A_finishing_rank_scores(int rank, int score) => Assert.Equal(score, WorldCupLeague.ScoreOfRank(rank));

    /// <summary>
    /// The rows fit three reasons to keep the old record: fewer titles, equal titles with fewer
    /// goals, or equal goals with fewer assists. The last applies even when the user has more
    /// titles, so 3-5-1 loses to 2-5-2 while 3-4-0 beats 2-5-5. A complete tie goes to the user.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 5, 2, 0, 0, false)]
    [InlineData(2, 4, 9, 2, 5, 0, false)]
    [InlineData(3, 5, 1, 2, 5, 2, false)]
    [InlineData(3, 4, 0, 2, 5, 5, true)]
    [InlineData(2, 5, 5, 2, 5, 5, true)]
    [InlineData(0, 6, 0, 0, 5, 9, true)]
    public void The_global_record_takes_the_users_career_unless_one_of_its_three_tests_holds(
        int titles, int goals, int assists, int recordTitles, int recordGoals, int recordAssists, bool replaced)
    {
        using var world = new WorldCupWorld();
        var user = User.Instance;
        user.Model!.Name = "Me";
        (user.WCLChampionCount, user.WCLGoalCount, user.WCLAssistCount) = (titles, goals, assists);
        var record = RecordManager.Instance;
        (record.WCLChampionCount, record.WCLGoalCount, record.WCLAssistCount, record.WCLPlayerName) = (recordTitles, recordGoals, recordAssists, "Them");

        new WorldCupLeague(LeagueType.WORLD_CUP).UpdateGlobalRecord();

        Assert.Equal(replaced ? "Me" : "Them", record.WCLPlayerName);
        Assert.Equal(replaced ? (titles, goals, assists) : (recordTitles, recordGoals, recordAssists),
            (record.WCLChampionCount, record.WCLGoalCount, record.WCLAssistCount));
    }

    /// <summary>
    /// Score decides first and goals only break a tie: a score of 80 with 9 goals loses to 400 with
    /// none, and 2000 with none beats 400 with 9.
    /// </summary>
    [Theory]
    [InlineData(400, 3, 400, 5, false)]
    [InlineData(400, 5, 400, 3, true)]
    [InlineData(80, 9, 400, 0, false)]
    [InlineData(2000, 0, 400, 9, true)]
    public void A_nations_record_stays_unless_the_user_has_more_score_or_as_much_and_no_fewer_goals(
        int score, int goals, int nationScore, int nationGoals, bool replaced)
    {
        using var world = new WorldCupWorld();
        var user = User.Instance;
        user.Model!.Name = "Me";
        (user.InnerScore, user.WCLGoalCount, user.FirstAchievement) = (score, goals, 2);
        var record = RecordManager.Instance;
        // The world's constructor makes 1001 the user's nation, so the update has to work on that
        // key.
        record.NativeWCScore[1001] = nationScore;
        record.NativeGoalCount[1001] = nationGoals;

        new WorldCupLeague(LeagueType.WORLD_CUP).UpdateNativeRecord();

        Assert.Equal(replaced ? score : nationScore, record.NativeWCScore[1001]);
        Assert.Equal(replaced ? goals : nationGoals, record.NativeGoalCount[1001]);
        // No name or first achievement was set up for the nation, so a kept record must still read
        // as missing and zero here.
        Assert.Equal(replaced, record.NativePlayerName.GetValueOrDefault(1001) == "Me");
        Assert.Equal(replaced ? 2 : 0, record.NativeFirstAchievement.GetValueOrDefault(1001));
    }

    [Fact]
    public void A_called_up_user_gets_his_nations_rank_as_achievement_and_score_and_an_upload_body_of_his_edition()
    {
        using var world = new WorldCupWorld(seed: 8);
        var season = WorldCupWorld.NewEdition();
        var user = User.Instance;
        user.Model!.position = PositionId.FW;
        // The call-up comes before any round is played, so his nation's final rank is credited to
        // him.
        NationalTeamManager.Instance.GetNationalTeam(1001)!.AddUser(user.Model);

        season.PlayDueRounds();
        season.BeginEliminationStage();
        season.PlayDueRounds();

        var cup = WorldCupWorld.Cup;
        var rank = cup.GetUserTeam()!.WCLRank;
        // The winner comes out of the simulated matches, so the expected title count is taken from
        // the season and not written as a fixed number.
        var won = season.Champion!.Id == 1001 ? 1 : 0;
        Assert.Equal(rank, user.FirstAchievement);
        Assert.Equal(WorldCupLeague.ScoreOfRank(rank), user.InnerScore);
        Assert.Equal(won, user.WCLChampionCount);
        Assert.Equal(won, user.StatisticsManager!.LeagueChampion.GetValueOrDefault(LeagueType.WORLD_CUP));
        var body = cup.RankingBody();
        Assert.Equal(1001, (int)body["Nation"]!);
        Assert.Equal(won, (int)body["ChampionCount"]!);
        Assert.Equal(season.StatisticsHelper.GetPlayerCount(StatisticsType.Goal, user.GetID()), (int)body["ShootInCount"]!);
        Assert.Equal(1, (int)body["Ver"]!);
        // An upload is due only when there is something to rank: a title, a goal or an assist.
        Assert.Equal(cup.IsGlobalUpdate, won == 1 || (int)body["ShootInCount"]! > 0 || (int)body["AssistantCount"]! > 0);
    }

    [Fact]
    public void A_user_not_called_up_keeps_his_achievements_and_score_and_has_nothing_to_upload()
    {
        using var world = new WorldCupWorld(seed: 9);
        LeagueManager.Instance.DebugWorldCup();

        Assert.False(WorldCupWorld.Cup.IsGlobalUpdate);
        Assert.Equal((0, 0, 0), (User.Instance.FirstAchievement, User.Instance.InnerScore, User.Instance.WCLChampionCount));
        Assert.Equal(0, RecordManager.Instance.NativeWCScore[1001]);
    }

    /// <summary>
    /// State 0 is the accepted reply; another state and a body that is not JSON both count as
    /// refusals.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":0}", 1)]
    [InlineData("{\"State\":3}", 0)]
    [InlineData("<html>", 0)]
    public void The_upload_posts_the_editions_goals_and_only_an_accepted_reply_marks_the_user_uploaded_and_drops_the_kept_rankings(string reply, int uploaded)
    {
        using var log = new LogRecorder();
        using var server = new MakerTestServer();
        using var world = new WorldCupWorld();
        var hour = RankingCache.HourOf(0);
        // The kept ranking is a probe: an accepted upload must drop it, a refused one must leave
        // it readable under the same hour.
        RankingCache.Instance.Put(RankingBoard.Global, hour, "{\"State\":0}");
        var address = VersusConst.VersusRankServer;
        VersusConst.VersusRankServer = server.BaseUrl;
        server.Answer("/football/rank/global/Sync", reply);
        try
        {
            Upload(server, world);
        }
        finally
        {
            // The address is static, so it is restored even after a failed assertion; otherwise
            // later code would post to a server that is already disposed.
            VersusConst.VersusRankServer = address;
        }

        Assert.Equal(uploaded, User.Instance.IsUploadWorldCup);
        // Accepted, it is not sent again; refused, it waits for the next call and the log says so.
        Assert.Equal(uploaded == 0, WorldCupWorld.Cup.IsGlobalUpdate);
        Assert.Equal(uploaded == 0, log.Messages(Engine.Runtime.LogType.Warning).Any(static m => m.StartsWith("World-cup ranking upload failed, nothing changed", StringComparison.Ordinal)));
        Assert.Equal(uploaded == 0, RankingCache.Instance.Get(RankingBoard.Global, hour) is not null);
    }

    private static void Upload(MakerTestServer server, WorldCupWorld world)
    {
        var season = WorldCupWorld.NewEdition();
        var cup = WorldCupWorld.Cup;
        // Two goals and no title make the upload due and give the body its expected counts, 2 and
        // 0.
        cup.AddStatistics(StatisticsType.Goal, season.Id, 1001, User.Instance.GetID(), 2);
        cup.StatisticsRanking();

        cup.SyncRankingData();

        // Waits until the request has arrived and none is in flight, then runs one more frame
        // before the body is read and the caller checks the effects of the reply.
        Assert.True(world.Football.Framework.PumpUntil(() => server.To("/football/rank/global/Sync").Length == 1
            && Kelmo.HttpService.RequestsInFlightTo(server.BaseUrl) == 0));
        world.Football.Framework.Step();
        var body = System.Text.Json.Nodes.JsonNode.Parse(Kelmo.MakerEnvelope.OpenJson(server.To("/football/rank/global/Sync")[0].Body))!;
        Assert.Equal(2, (int)body["ShootInCount"]!);
        Assert.Equal(0, (int)body["ChampionCount"]!);
    }
}
