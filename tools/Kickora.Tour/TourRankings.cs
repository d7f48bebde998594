using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.Tour;

/// <summary>
/// The online rankings from the hub's ranks button, each tab pictured once the rankings have loaded, with a
/// few other drivers' cup figures sent to the ranking server first (as their finished cup editions would have
/// sent them; podiums never fewer than wins), the user's own left unsent as a rookie's are;
/// and the result panels the calendar does not queue (the race review and both championships), shown after
/// the career panels on the weekend the race road played.
/// </summary>
public static class TourRankings
{
    // Each driver's name is drawn from the shown language's own name table by his index (Name), as the world's drivers' are.
    private static readonly (string Ranking, string Account, int Role, int Name, string Icon, int Titles, int Goals, int Assists)[] Drivers =
    [
        ("global", "tour-2", 11, 0, "2", 1, 14, 21),
        ("global", "tour-3", 12, 1, "4", 1, 12, 19),
        ("global", "tour-4", 13, 2, "5", 1, 9, 17),
        ("global", "tour-5", 14, 3, "6", 1, 7, 15),
        ("global", "tour-6", 15, 4, "101", 0, 6, 12),
        ("global", "tour-7", 16, 5, "3", 0, 4, 11),
        ("global", "tour-8", 17, 6, "102", 0, 3, 9),
        ("global", "tour-9", 18, 7, "103", 0, 2, 6),
        ("cl", "tour-3", 12, 1, "4", 1, 5, 7),
        ("cl", "tour-6", 15, 4, "101", 0, 3, 4),
    ];

    private static int _sent = -1;
    private static GrandPrix? _weekend;
    private static int _answered;

    public static IReadOnlyList<TourLeg> Legs { get; } =
    [
        new(ScreenIds.MainUI, d => d.Press("MainUI/Content/BottomRightBtns/WclRankBtn"), _ => Seeded()),
        new(ScreenIds.RankingListUI, d => Tab(d, "world", 1), _ => Loaded(RankingBoard.Global)),
        new(ScreenIds.RankingListUI, d => Tab(d, "nation", 2), _ => Loaded(RankingBoard.National)),
        new(ScreenIds.RankingListUI, d =>
        {
            d.Snapshot(ScreenIds.RankingListUI, "cup");
            d.Press("RankingListUI/Header/Back");
        }, _ => Loaded(RankingBoard.Continental)),
        new(ScreenIds.MainUI),
    ];

    /// <summary>The result panels with the weekend the race road played.</summary>
    public static IReadOnlyList<(string ScreenId, Func<IScreenProperties?> Properties)> Panels { get; } =
    [
        (ScreenIds.PostMatchReviewUI, () => new PostMatchReviewProperties(Weekend())),
        (ScreenIds.RacersChampionshipResultUI, () => new RacersChampionshipResultProperties(Weekend())),
        (ScreenIds.TeamsChampionshipResultUI, () => new TeamsChampionshipResultProperties(Weekend())),
    ];

    private static void Tab(TourDriver driver, string state, int next)
    {
        driver.Snapshot(ScreenIds.RankingListUI, state);
        driver.Press("RankingListUI/Body/toggleGroup3/Tab" + next);
    }

    private static bool Loaded(RankingBoard board) =>
        World.Current?.FindObjectOfType<RankingListUI>() is { IsVisible: true, IsLoading: false } panel && panel.Shown == board
        && World.Current.FindObjectOfType<NetworkDelayUI>() is not { IsVisible: true };

    private static GrandPrix Weekend() =>
        _weekend ?? User.Instance.BattleManager?.CurGp ?? throw new InvalidOperationException("the race road played no weekend");

    /// <summary>Keeps the weekend of the race road's last race as its winner's panel opens.</summary>
    private static void WatchRaces() =>
        EventManager.Instance?.Register(EventNames.UIOpenPanel, args =>
        {
            if (args.Length >= 2 && args[1] is PostMatchWinnerProperties race)
            {
                _weekend = race._gp;
            }
        });

    /// <summary>Sends the other drivers' figures once; true when every upload has been answered.</summary>
    private static bool Seeded()
    {
        if (_sent < 0)
        {
            _sent = 0;
            Sessions.Clear();
            WatchRaces();
            var http = KelmoHttpService.Instance ?? throw new InvalidOperationException("no request service");
            var user = User.Instance;
            var nation = user.Model?.NationTeamId ?? 0;
            var others = ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigList().Select(r => r.id).Where(id => id != nation).Take(3).ToArray() ?? [];
            // Other drivers only: the tour's rookie has raced no cup, so he stays unranked in the pictures.
            var uploads = Drivers.Select((d, i) => (d.Ranking, d.Account, d.Role, Name: NameOf(d.Name), d.Icon, Nation: i % 2 == 0 || others.Length == 0 ? nation : others[i % others.Length], d.Titles, d.Goals, d.Assists));
            foreach (var (ranking, account, role, name, icon, flag, titles, goals, assists) in uploads)
            {
                var body = new JsonObject
                {
                    ["AccountId"] = account, ["RoleId"] = role, ["Name"] = name, ["Icon"] = icon, ["Nation"] = flag,
                    ["ChampionCount"] = titles, ["ShootInCount"] = goals, ["AssistantCount"] = assists,
                };
                _sent++;
                _ = Upload(http, ranking, account, name, body);
            }
        }

        return _answered == _sent;
    }

    /// <summary>The k-th sample driver's name, from the shown language's name table.</summary>
    private static string NameOf(int k)
    {
        var chinese = Kelmo.Globalization.Globalizer.Instance?.GetCurLanguageType() == Kelmo.Globalization.Globalizer.LanguageType.Chinese;
        IReadOnlyList<RandomNameConfig> rows = chinese
            ? ConfigManger.Instance.GetTable<NameConfigTable>()?.GetConfigList() ?? []
            : ConfigManger.Instance.GetTable<NameENConfigTable>()?.GetConfigList() ?? [];
        var firsts = rows.Select(static r => r.firstName).Where(static n => n.Length > 0 && n != "0").ToList();
        var lasts = rows.Select(static r => r.lastName).Where(static n => n.Length > 0 && n != "0").ToList();
        if (firsts.Count == 0 || lasts.Count == 0)
        {
            throw new InvalidOperationException("the name tables hold no names");
        }

        var first = firsts[(7 * k + 2) % firsts.Count];
        var last = lasts[(11 * k + 5) % lasts.Count];
        // As the game names a driver in each language: a Chinese name whole, an English one by the last name.
        return chinese ? first + last : last;
    }

    private static readonly Dictionary<string, System.Threading.Tasks.Task<string?>> Sessions = new(StringComparer.Ordinal);

    private static async System.Threading.Tasks.Task<string?> TakeSession(string account)
    {
        string? session = null;
        await ThirdAccountManager.RemoteResetSession(account, (_, s) => session = s);
        return session;
    }

    /// <summary>Uploads one driver's figures with his own account's session: the player's as the
    /// game holds it, another driver's taken for him first (the ranking takes figures only from
    /// their own account).</summary>
    private static async System.Threading.Tasks.Task Upload(KelmoHttpService http, string ranking, string account, string name, JsonObject body)
    {
        var accounts = AccountServiceManager.Instance;
        var own = account == accounts?.GetAccountId(AccountServiceManager.AccountServiceType.Local);
        string? session = null;
        if (own && accounts!.GetSession(AccountServiceManager.AccountServiceType.Local).Length == 0)
        {
            await ThirdAccountManager.RenewLocalSession(account);
        }
        else if (!own)
        {
            // One session per driver, taken once: a driver in two rankings shares it.
            if (!Sessions.TryGetValue(account, out var taking))
            {
                taking = TakeSession(account);
                Sessions[account] = taking;
            }

            session = await taking;
        }

        // The session source is swapped only while the request is made, one upload at a time.
        lock (Sessions)
        {
            var held = HttpService.SessionFor;
            if (session is not null)
            {
                HttpService.SessionFor = _ => session;
            }

            try
            {
                // The request takes its credential as it is made, before this call returns.
                http.Request(MakerServers.RankServer + "/football/rank/" + ranking + "/Sync", body, reply =>
                {
                    _answered++;
                    if (MakerReply.GetState(reply) != 0)
                    {
                        EngineLog.Error("tour: the ranking server refused " + name + "'s figures: " + reply.ToJsonString());
                    }
                });
            }
            finally
            {
                HttpService.SessionFor = held;
            }
        }
    }
}
