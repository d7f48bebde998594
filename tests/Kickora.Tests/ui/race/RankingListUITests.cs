/*
 * Runs the rankings panel against a real ranking service hosted in the test process, with a career
 * whose clock the tests set. A test usually sends figures with Upload, opens the panel with Show,
 * then reads its lists and labels. The first Show fills RankingCache, and a later one in the same
 * clock hour asks only for what is not kept. New figures therefore have to be uploaded before the
 * first Show or be followed by the accepted-upload announcement. Requests and loading overlays are
 * counted as running totals, so tests compare them with a count taken earlier.
 */
using System.Text.Json.Nodes;
using Kelmo;
using Kickora.MakerService;
using Kickora.MakerService.Host;
using Kickora.Tests.TestSupport;
using Kickora.Tests.Ui.Career;
using Microsoft.AspNetCore.Builder;

namespace Kickora.Tests.Ui.Race;

/// <summary>The online rankings panel against the maker's ranking service over loopback HTTP: what it fetches and
/// shows, what an upload changes, a server that does not answer, and the replies kept for the clock hour.</summary>
public sealed class RankingListUITests : IDisposable
{
    private const string Account = "acc-1";
    /// <summary>
    /// The user's national team. The constructor also puts 1004 in the table, as the other drivers'
    /// team and as the one the user changes to.
    /// </summary>
    private const int Nation = 1003;
    private readonly ScreenWorld _panels = ScreenWorld.OverCareer();
    /// <summary>
    /// A new folder name for each test instance keeps uploaded figures from reaching another test's
    /// rankings.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "kickora-rankings", Guid.NewGuid().ToString("N"));
    private readonly MakerService.MakerService _service;
    private readonly WebApplication _host;
    private readonly LogRecorder _log = new();

    public RankingListUITests()
    {
        _service = new MakerService.MakerService(new MakerServiceOptions { Folder = _folder });
        // Port 0 lets the system pick a free port, so the address can only be read once the host
        // has started.
        _host = MakerServiceHost.Build(_service, port: 0);
        _host.StartAsync().GetAwaiter().GetResult();
        Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, MakerServiceHost.Address(_host));
        // The same account id goes to the game and to the sessions used for uploads; with the role
        // id it lets the panel find the user's own row.
        RecordManager.Instance.SetAccountId(Account);
        _sessions = new AccountSessions(_panels.Career.Framework, MakerServiceHost.Address(_host), Account);
        _panels.Career.Assets.Binary<WorldCupNationalTeamConfigTable, WorldCupNationalTeamConfig>(
            new WorldCupNationalTeamConfig { id = Nation, country = 7 }, new WorldCupNationalTeamConfig { id = 1004, country = 8 });
        _panels.Career.NewDriver();
        User.Instance.Model!.NationTeamId = Nation;
        // Tests start at 14:05, so replies fetched by the first Show belong to the hour that ends
        // at 15:00.
        At(14, 5);
    }

    private readonly AccountSessions _sessions;

    /// <summary>
    /// Read on each use, because the id belongs to the driver that the constructor creates.
    /// </summary>
    private static int RoleId => User.Instance.GetID();

    private RankingListUI Panel => _panels.Screen<RankingListUI>(ScreenIds.RankingListUI);

    public void Dispose()
    {
        _sessions.Dispose();
        _log.Dispose();
        // The host stops before the service it serves is disposed, and the folder is deleted last,
        // when neither is using it any more.
        _host.DisposeAsync().AsTask().GetAwaiter().GetResult();
        _service.Dispose();
        _panels.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    /// <summary>
    /// Results fall into bands by the round reached: 5 is in the last eight, 16 in the last
    /// sixteen, 17 to 32 in the last thirty-two. Both -1 and 4 mean the last four, and 33 lies past
    /// the last band, so it reads as no result, like 0.
    /// </summary>
    [Theory]
    [InlineData(0, LangID.CupNoResult)]
    [InlineData(1, LangID.CupWinner)]
    [InlineData(2, LangID.CupRunnerUp)]
    [InlineData(-1, LangID.CupLastFour)]
    [InlineData(4, LangID.CupLastFour)]
    [InlineData(5, LangID.CupLastEight)]
    [InlineData(16, LangID.CupLastSixteen)]
    [InlineData(17, LangID.CupLastThirtyTwo)]
    [InlineData(32, LangID.CupLastThirtyTwo)]
    [InlineData(33, LangID.CupNoResult)]
    public void A_cup_result_is_named_by_the_round_reached(int result, LangID name) =>
        Assert.Equal(name, RankingListUI.AchievementNameId(result));

    [Fact]
    public void Shown_from_the_hub_it_fetches_all_three_rankings_and_marks_where_the_user_stands()
    {
        // Rosa and Ada are level on one title. Rosa is expected first with 9 goals against 4,
        // although Ada has more goals and assists together, 12 against 11.
        Upload("global", "acc-2", 7, "Rosa Vale", "3", 1004, titles: 1, goals: 9, assists: 2);
        Upload("global", Account, RoleId, "Ada", "3", Nation, titles: 1, goals: 4, assists: 8);
        Upload("global", "acc-3", 8, "Ian Cole", "https://pictures.example/ian.png", Nation, titles: 0, goals: 2, assists: 0);
        Upload("cl", "acc-2", 7, "Rosa Vale", "3", 0, titles: 1, goals: 3, assists: 1);

        Show();

        var panel = Panel;
        Assert.Equal(["Rosa Vale", "Ada", "Ian Cole"], panel.globalData.Select(r => r.Name));
        Assert.Equal([1, 2, 3], panel.globalData.Select(r => r.Rank));
        Assert.All(panel.globalData, r => Assert.True(r.ShowNationFlag));
        Assert.Equal((1004, "9", "https://pictures.example/ian.png"), (panel.globalData[0].Nation, panel.globalData[0].Value2, panel.globalData[2].ProfileUri));
        // No separate national upload was made: the list holds the global entries of nation 1003.
        // Rosa plays for 1004 and drops out, which moves Ada from second place to first.
        Assert.Equal(["Ada", "Ian Cole"], panel.nativeData.Select(r => r.Name));
        // The continental place is 0 because only Rosa's figures were sent to that ranking.
        Assert.Equal((2, 1, 0), (panel.myGlobalRank, panel.myNativeRank, panel.myCLRank));
        // The server's figures of the user replace what the career held.
        Assert.Equal((1, 4, 8), (panel.WCLChampionCount, panel.WCLGoalCount, panel.WCLAssistCount));
        Assert.Equal("2", panel.myRankItem.Row.Rank.Value);
        Assert.Equal(["1", "4", "8"], panel.myRankItem.Row.Values.Select(v => v.Value));
        // The user's own row takes its large portrait from the game, not from the icon uploaded
        // with the figures.
        Assert.Equal(SpritePaths.LargePortrait("3"), panel.myRankItem._data!.ProfileSprite);
        // Three rows before any tab is pressed show that the panel opens on the global ranking.
        Assert.Equal(3, panel.adapter.Data.Count);
        Assert.False(panel.statusTxt.Object.ActiveSelf);

        _panels.Press(ScreenIds.RankingListUI, "Body/toggleGroup3/Tab2");
        Assert.Equal(RankingBoard.Continental, panel.Shown);
        Assert.Equal(["Rosa Vale"], panel.adapter.Data.Select(r => r.Name));
        Assert.False(panel.title1.Object.ActiveSelf);
        Assert.True(panel.title2.Object.ActiveSelf);
        Assert.False(panel.title3.Object.ActiveSelf);
        // The continental ranking has no flag column, and the user's own row has to follow the
        // shown board in that.
        Assert.False(panel.myRankItem.Row.Flag.Object.ActiveSelf);

        _panels.Press(ScreenIds.RankingListUI, "Header/Back");
        Assert.False(_panels.IsShown(ScreenIds.RankingListUI));
    }

    [Theory]
    [InlineData(3, "1000+")]
    [InlineData(0, "")]
    public void A_user_with_titles_who_is_not_in_the_list_shows_1000_plus_and_one_without_any_the_not_ranked_mark(int titles, string shown)
    {
        // The server holds no row for the user, so the career's own title count decides: 3 gives
        // the place beyond the list, shown as "1000+", and 0 gives the not-ranked mark.
        User.Instance.WCLChampionCount = titles;
        Upload("global", "acc-2", 7, "Rosa Vale", "3", 1004, titles: 1, goals: 1, assists: 1);

        Show();

        Assert.Equal(titles > 0 ? RankingListUI.BeyondTheList : 0, Panel.myGlobalRank);
        Assert.Equal(shown, Panel.myRankItem.Row.Rank.Value);
        Assert.Equal(titles == 0, Panel.myRankItem.Row.Unranked.Object.ActiveSelf);
    }

    [Fact]
    public void An_upload_the_server_took_drops_the_kept_replies_so_the_next_showing_shows_the_new_figures()
    {
        // This showing keeps three replies for the hour, among them an empty continental one that
        // must not be shown again later.
        Show();
        Assert.Empty(Panel.clData);
        Close();

        // A cup edition's end: its figures reach the ranking, and the accepted upload is announced.
        Upload("cl", Account, RoleId, "Ada", "3", 0, titles: 1, goals: 5, assists: 2);
        // Without this announcement the next Show, still in the same hour, would reuse the kept
        // replies and the list would stay empty.
        RankingUploads.RaiseAccepted();

        var before = Requests();
        Show();

        // Three new requests, although only the continental figures changed: an accepted upload
        // drops the kept replies of every board.
        Assert.Equal(before + 3, Requests());
        var row = Assert.Single(Panel.clData);
        Assert.Equal(("Ada", "1", "5", "2"), (row.Name, row.Value1, row.Value2, row.Value3));
        Assert.Equal(1, Panel.myCLRank);
    }

    [Fact]
    public void A_server_that_does_not_answer_leaves_the_lists_empty_says_so_and_keeps_the_last_replies()
    {
        Upload("global", "acc-2", 7, "Rosa Vale", "3", 1004, titles: 1, goals: 1, assists: 1);
        Show();
        Close();
        // Kept replies are looked up by board and clock hour. This one is held on to and compared
        // after the failure, to show that it was left as it was.
        var kept = RankingCache.Instance.Get(RankingBoard.Global, RankingCache.HourOf(TimeStamp.GetServerTime()));
        Assert.NotNull(kept);

        // The national team changed, so the national ranking must be asked for, and the server is down.
        User.Instance.Model!.NationTeamId = 1004;
        User.Instance.InnerScore = 40;
        // The address changes only after the first Show, so the global and continental replies are
        // already kept and the panel has just the national one to fetch.
        Kelmo.Environment.SetValue(Kelmo.SDK.MakerServers.RankServerKey, Framework.LoopbackServer.UnusedAddress());
        Show();

        var panel = Panel;
        Assert.Equal([RankingBoard.National], panel.Failed);
        // The global list still has its row, served from the kept reply while the server is down.
        Assert.Single(panel.globalData);
        _panels.Press(ScreenIds.RankingListUI, "Body/toggleGroup3/Tab1");
        Assert.Empty(panel.adapter.Data);
        Assert.Equal(RankingListUI.FailedText, panel.statusTxt.Value);
        Assert.True(panel.statusTxt.Object.ActiveSelf);
        // There is no national reply to find the user in, so this place can only come from what
        // the career itself holds.
        Assert.Equal("1000+", panel.myRankItem.Row.Rank.Value);
        Assert.Equal(kept, RankingCache.Instance.Get(RankingBoard.Global, RankingCache.HourOf(TimeStamp.GetServerTime())));
        // A failed fetch stores nothing, not even an empty list, so the failure is not mistaken
        // for a kept reply.
        Assert.Null(RankingCache.Instance.Get(RankingBoard.National, RankingCache.HourOf(TimeStamp.GetServerTime()), 1004));
        Assert.False(_panels.IsShown(ScreenIds.NetworkDelayUI));
        Assert.Contains(_log.Messages(Engine.Runtime.LogType.Warning), m => m.StartsWith("Ranking National not loaded, nothing changed", StringComparison.Ordinal));
    }

    /// <summary>
    /// 14:50 is in the same hour as the first showing at 14:05 and asks nothing, while 15:00 starts
    /// a new hour. 14:05 a day later has the same hour of the clock but must ask again, so the kept
    /// hour includes the day.
    /// </summary>
    [Theory]
    [InlineData(14, 50, 0, false)]
    [InlineData(15, 0, 0, true)]
    [InlineData(14, 5, 1, true)]
    public void Replies_are_kept_for_the_rest_of_the_clock_hour_of_that_day(int hour, int minute, int daysLater, bool asksAgain)
    {
        Show();
        Assert.Equal("Next refresh at 15:00", Panel.NextRefreshTime.Value);
        Close();
        var before = Requests();
        var delays = OverlayOpenings();

        At(hour, minute, daysLater);
        Show();

        Assert.Equal(asksAgain ? before + 3 : before, Requests());
        // The loading overlay opens once for the whole fetch, not once per ranking, and does not
        // open when the kept replies are enough.
        Assert.Equal(asksAgain ? delays + 1 : delays, OverlayOpenings());
    }

    [Fact]
    public void A_new_national_team_within_the_hour_asks_only_for_the_national_ranking_and_leaving_the_career_forgets_them_all()
    {
        Show();
        Close();
        var before = Requests();

        User.Instance.Model!.NationTeamId = 1004;
        Show();
        // Only the national reply is kept per team, so changing from 1003 to 1004 costs one
        // request and the other two boards are reused.
        Assert.Equal(before + 1, Requests());
        Close();

        GameManager.Instance.Logout();
        // The hour and the team are those of the last showing, for which the replies had just been
        // kept, so only the logout can have removed them.
        Assert.False(RankingCache.Instance.HasAll(RankingCache.HourOf(TimeStamp.GetServerTime()), 1004));
    }

    /// <summary>
    /// The time shown is the next full hour after now: 23:30 wraps to 00:00, and 9:00 exactly gives
    /// 10:00, not 9:00.
    /// </summary>
    [Theory]
    [InlineData(13, 20, "14:00")]
    [InlineData(23, 30, "00:00")]
    [InlineData(9, 0, "10:00")]
    public void The_next_refresh_is_the_start_of_the_next_hour(int hour, int minute, string shown)
    {
        At(hour, minute);
        Show();
        Assert.Equal("Next refresh at " + shown, Panel.NextRefreshTime.Value);
    }

    /// <summary>
    /// Sets the game's server time without waiting, by tying the wanted moment to the seconds the
    /// world has run so far, or to 0 when there is no world. The moment is built as local time
    /// because the panel shows hours of the local clock.
    /// </summary>
    private static void At(int hour, int minute, int daysLater = 0)
    {
        var local = new DateTime(2030, 6, 15, hour, minute, 0, DateTimeKind.Local).AddDays(daysLater);
        TimeStamp.SetAppStartTime(TimeUtils.ToUnixStamp(local), Engine.Runtime.World.Current?.Time.RealtimeSinceStartup ?? 0);
    }

    private void Show()
    {
        _panels.Open(ScreenIds.RankingListUI);
        // Waits for the loading to finish and for the overlay to go, since either one alone could
        // still leave the panel unready to be read or pressed.
        Assert.True(_panels.Career.Framework.PumpUntil(() => !Panel.IsLoading && !_panels.IsShown(ScreenIds.NetworkDelayUI)));
        _panels.Ui.Wait(0.6);
    }

    private void Close() => _panels.Close(ScreenIds.RankingListUI);

    /// <summary>
    /// Counts the openings since the test began, not whether the overlay is showing now, so callers
    /// compare with an earlier count.
    /// </summary>
    private int OverlayOpenings() => _panels.Opened.Count(id => id == ScreenIds.NetworkDelayUI);

    /// <summary>
    /// Counts the panel's own request lines in the log, one per ranking asked for, so a full
    /// refresh adds three.
    /// </summary>
    private int Requests() => _log.All.Count(m => m.StartsWith(RankingListUI.RequestLog, StringComparison.Ordinal));

    /// <summary>Adds figures to a ranking through the service's upload, as a cup edition's end does.</summary>
    private void Upload(string ranking, string account, int roleId, string name, string icon, int nation, int titles, int goals, int assists)
    {
        // Stays null until the service's callback sets it, which is what the pump below waits for.
        JsonObject? reply = null;
        var body = new JsonObject
        {
            ["AccountId"] = account, ["RoleId"] = roleId, ["Name"] = name, ["Icon"] = icon, ["Nation"] = nation,
            ["ChampionCount"] = titles, ["ShootInCount"] = goals, ["AssistantCount"] = assists,
        };
        // The ranking takes figures only with their own account's session.
        _sessions.As(account, () => KelmoHttpService.Instance!.Request(Kelmo.SDK.MakerServers.RankServer + "/football/rank/" + ranking + "/Sync", body, r => reply = r));

        Assert.True(_panels.Career.Framework.PumpUntil(() => reply is not null));
        // State 0 means the service took the figures. Checking it here makes a refused upload fail
        // at once and not later as a missing row.
        Assert.Equal(0, MakerReply.GetState(reply!));
    }
}
