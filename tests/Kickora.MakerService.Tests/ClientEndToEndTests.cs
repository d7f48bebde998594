/*
 * Runs the wallet, account, storage, logging, ranking and start-up clients of the game against a
 * live maker service. Start builds the world, points the server settings at the chosen transport,
 * gives the device account its first session and returns the service, so a test can compare what
 * the client reports with what the store holds. Client calls finish while the world is stepped, so
 * the two Await helpers and PumpUntil step it until a callback or task is done. Much of the client
 * state is process-wide, and Dispose resets it.
 */
using System.Text.Json.Nodes;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.MakerService.Tests;

/// <summary>The game's own clients against the service, once over loopback HTTP and once in process
/// through the handler the desktop installs: the client cannot tell the two apart.</summary>
public sealed class ClientEndToEndTests : IDisposable
{
    private const string AccountId = "acc-e2e";

    /// <summary>
    /// Stays null in the in-process runs, where the service is reached through HttpService.Handler
    /// instead.
    /// </summary>
    private LoopbackMaker? _loopback;
    private FrameworkWorld? _world;

    /// <summary>
    /// These values are static or sit on singletons and outlive the test instance. A handler left
    /// installed would send the next test's requests to this test's service.
    /// </summary>
    public void Dispose()
    {
        RecordManager.Instance.SetAccountId(null);
        RecordManager.Instance.IsUploadUserInfo = false;
        User.WCProfileUri = null;
        HttpService.Handler = null;
        _world?.Dispose();
        _loopback?.Dispose();
    }

    /// <summary>
    /// False is loopback HTTP, true is the handler inside the process.
    /// </summary>
    public static TheoryData<bool> Transports => new() { false, true };

    /// <summary>The base address every server setting names, and the service behind it.</summary>
    private (string BaseUrl, MakerService Service) Start(bool inProcess)
    {
        _world = SdkWorld.Create();
        string baseUrl;
        if (inProcess)
        {
            baseUrl = MakerService.LocalAddress;
            SetServers(baseUrl);
            // Has to come after SetServers: the hook reads the settings and installs no handler
            // when none of them names the local address.
            MakerServiceHook.InitOnRuntime();
        }
        else
        {
            _loopback = new LoopbackMaker();
            // The address is taken from the running service, so the settings can't be written
            // before it is created.
            baseUrl = _loopback.BaseUrl;
            SetServers(baseUrl);
        }

        RecordManager.Instance.SetAccountId(AccountId);
        _world.Step();
        // The device's account takes its first session, which every per-account request carries.
        AccountServiceManager.Instance!.SaveAccountAndDeviceId(AccountServiceManager.AccountServiceType.Local, AccountId, AccountId);
        // Without this session the per-account requests of the tests would be refused.
        Assert.Equal(0, Await(ThirdAccountManager.RenewLocalSession(AccountId)));
        var service = inProcess ? ((MakerServiceHandler)HttpService.Handler!).Service : _loopback!.Service;
        return (baseUrl, service);
    }

    private static void SetServers(string baseUrl)
    {
        // The list comes from the hook itself, so the settings filled here are the same ones it
        // looks through.
        foreach (var key in MakerServiceHook.ServerKeys)
        {
            Kelmo.Environment.SetValue(key, baseUrl);
        }
    }

    /// <summary>
    /// Turns a callback into a return value. The world is stepped until the callback has run, and
    /// the assertion fails the test if the pump gives up first.
    /// </summary>
    private T Await<T>(Action<Action<T>> call)
    {
        var done = false;
        T result = default!;
        call(r =>
        {
            result = r;
            done = true;
        });
        Assert.True(_world!.PumpUntil(() => done));
        return result;
    }

    /// <summary>
    /// Result is read after completion, so it does not block; a failed task throws its exception
    /// from there. Waiting on the task directly would stop the stepping that the client's work
    /// depends on.
    /// </summary>
    private T Await<T>(Task<T> task)
    {
        Assert.True(_world!.PumpUntil(() => task.IsCompleted));
        return task.Result;
    }

    /// <summary>
    /// Looked up at every use, so it is the manager of the current world and not one kept from an
    /// earlier test.
    /// </summary>
    private static DiamondServiceManager Wallet => DiamondServiceManager.Instance!;

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_wallet_client_gets_adds_and_costs_against_the_service(bool inProcess)
    {
        Start(inProcess);
        // Shows that the server settings took effect; with another wallet service behind the
        // manager, the checks below would not reach the maker.
        Assert.IsType<DiamondServiceServer>(Wallet.Service);
        Assert.Equal(0, Await<int>(Wallet.Get));
        Assert.Equal(0, Wallet.Diamond);

        // The Guid gives the add an id that has not been used before.
        Assert.Equal(0, Await<int>(done => Wallet.Add(10005, "title_" + Guid.NewGuid(), 30, done)));
        Assert.Equal(30, Wallet.Diamond);

        var (state, _) = Await<(int, string)>(done => Wallet.Cost("op-1", 12, 3, (s, id) => done((s, id))));
        // 30 - 12 = 18, which the client holds without another Get.
        Assert.Equal((0, 18), (state, Wallet.Diamond));

        var (poor, _) = Await<(int, string)>(done => Wallet.Cost("op-2", 19, 3, (s, id) => done((s, id))));
        // 19 is one more than the 18 left, so the cost is refused and the balance stays.
        Assert.Equal((WalletState.NoEnoughDiamond, 18), (poor, Wallet.Diamond));

        // The client keeps spent ids: the server's answer to a repeated id is refused on the device.
        var (again, _) = Await<(int, string)>(done => Wallet.Cost("op-1", 12, 3, (s, id) => done((s, id))));
        // 12 would be affordable, so the refusal comes from the repeated id and not from the
        // balance.
        Assert.Equal((MakerReply.Failure, 18), (again, Wallet.Diamond));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_signed_maker_requests_reach_the_content_and_ranking_servers(bool inProcess)
    {
        var (baseUrl, service) = Start(inProcess);
        var http = KelmoHttpService.Instance!;
        // Placed before the client asks, so that the reply's index is 1.
        service.RequestLogUpload(AccountId);

        var index = Await(http.AsyncRequest(baseUrl + "/api/config/upload_log", new JsonObject { ["account_id"] = AccountId }));
        Assert.Equal((0, 1), ((int)index["state"]!, (int)index["index"]!));

        var sync = Await(http.AsyncRequest(baseUrl + "/football/rank/global/Sync", new JsonObject
        {
            ["AccountId"] = AccountId, ["RoleId"] = 7, ["Nation"] = 3, ["Name"] = "Ana", ["Icon"] = "2",
            ["ShootInCount"] = 4, ["AssistantCount"] = 1, ["ChampionCount"] = 1, ["Ver"] = 1,
        }));
        Assert.Equal(0, (int)sync["State"]!);

        // Nation is 0 here though the figures were synced with Nation 3, and the row is still
        // listed.
        var ranking = Await(http.AsyncRequest(baseUrl + "/football/rank/global/Get", new JsonObject { ["Nation"] = 0, ["AccountId"] = AccountId, ["RoleId"] = 7 }));
        Assert.Equal(4, (int)ranking["MyRankInfo"]!["ShootInCount"]!);
        Assert.Equal("Ana", (string)ranking["RankList"]![0]!["Name"]!);

        var events = Await<JsonObject>(done => http.Request(baseUrl + "/api/appevent", new JsonObject { ["event_name"] = "stage_pass", ["did"] = "d", ["stage_id"] = 3 }, done));
        Assert.Equal(0, (int)events["state"]!);
        // The test did not pass package_name, so it was added on the way to the store. Single also
        // proves that the event was stored once.
        Assert.Contains("\"package_name\"", service.Store.AppEvents().Single().Json);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_account_envelope_binds_and_logs_in(bool inProcess)
    {
        var (baseUrl, _) = Start(inProcess);
        var http = KelmoHttpService.Instance!;
        // Begins with a comma and closes the object, so the text put before it must leave the
        // brace open and end without a comma.
        const string common = ",\"PublishId\":\"kelmo\",\"ProductId\":\"football\",\"PlatformId\":\"android\",\"ChannelId\":\"c\"}";

        var bind = Await(http.SyncRequest(baseUrl + "/Account/Google/Bind",
            "{\"UserId\":\"local-1\",\"Name\":\"Me\",\"AccountId\":\"" + AccountId + "\",\"DeviceId\":\"dev\",\"Session\":\"abc\"" + common));
        Assert.Equal(0, (int)bind["State"]!);

        // With an empty AccountId the service has to find the account and device through the
        // binding made above.
        var login = Await(http.SyncRequest(baseUrl + "/Account/Google/Login", "{\"UserId\":\"local-1\",\"AccountId\":\"\"" + common));
        Assert.Equal((0, AccountId, "dev"), ((int)login["State"]!, (string)login["AccountId"]!, (string)login["DeviceId"]!));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void Save_files_go_up_and_come_back_through_the_games_http_client(bool inProcess)
    {
        var (baseUrl, _) = Start(inProcess);
        var http = HttpService.Instance!;
        var data = new byte[200_000];
        // The fixed seed gives the same bytes on every run.
        new Random(3).NextBytes(data);
        const string query = "?category=football/storage&file_name=0123456789abcdef0123456789abcdef";

        Assert.True(Await<bool>(done => http.AsyncPost(baseUrl + "/storage/save" + query, data, (ok, _) => done(ok), 15)));
        // A flag apart from the data lets a download that returns null end the wait, so it fails
        // at the comparison and not by running out of steps.
        byte[]? back = null;
        var loaded = false;
        http.AsyncDownload(baseUrl + "/storage/load" + query, bytes =>
        {
            back = bytes;
            loaded = true;
        }, 20);
        Assert.True(_world!.PumpUntil(() => loaded));
        Assert.Equal(data, back);

        // An unknown key is status 499, which the client reads as a failed request.
        Assert.False(Await<bool>(done => http.AsyncGet(baseUrl + "/storage/load?category=football/storage&file_name=ffff", (ok, _) => done(ok), 20)));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_log_upload_reaches_the_upload_server(bool inProcess)
    {
        var (_, service) = Start(inProcess);
        // Logged before the upload starts, so that the line is in the file that goes up.
        EngineLog.Info("a line worth uploading");
        var upload = Logger.Instance!.UploadLog(false, false);
        // The upload names the account of the local account service.
        var logs = Path.Combine(service.Store.Folder, "logs");
        // Both are awaited: the task's end alone does not say that the upload succeeded, the
        // logged result does.
        Assert.True(_world!.PumpUntil(() => upload.IsCompleted && _world.Messages(LogType.Log).Contains("Upload Log result: True")));
        // Single makes the test fail if the upload left no log file or more than one.
        Assert.Contains("a line worth uploading", File.ReadAllText(Assert.Single(Directory.GetFiles(logs))));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_desktop_sign_in_binds_a_new_user_and_signs_in_as_a_google_user(bool inProcess)
    {
        Start(inProcess);
        // The failure callback ends the test with the code and message, where it would otherwise
        // just wait in vain.
        var info = Await<Dictionary<string, string>>(done => ThirdLoginManager.Instance.Login(ThirdLoginType.Google, done, (code, message) => Assert.Fail(code + " " + message)));
        var userId = info["userId"];
        Assert.Equal(DesktopSignIn.UserId, userId);

        // A new outside user: no account yet, so the local account is bound and signed in again.
        Assert.Equal(ThirdAccountManager.StateNoAccount, Await(ThirdAccountManager.RemoteLogin(ThirdLoginType.Google, userId, AccountId)));
        Assert.Equal(0, Await(ThirdAccountManager.RemoteBind(ThirdLoginType.Google, userId, info["name"], AccountId, "dev-1")));
        // Set inside the login callback. If that callback never ran, the null would go to the
        // session check below.
        string? session = null;
        Assert.Equal(0, Await(ThirdAccountManager.RemoteLogin(ThirdLoginType.Google, userId, AccountId, (_, device, account, s) =>
        {
            Assert.Equal(("dev-1", AccountId), (device, account));
            session = s;
        })));
        Assert.Equal(0, Await(ThirdAccountManager.RemoteCheckSession(AccountId, session)));
        // The sign-in's session replaces the one before, which stops working; the device keeps the new one.
        AccountServiceManager.Instance!.SetSession(AccountServiceManager.AccountServiceType.Local, session!);

        // Records the binding on the device; the service already has it from RemoteBind.
        // RemoteCheckAllBinds then reports Bound, and Unbound once the service's side is removed.
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, userId, info["name"], AccountId, info);
        Assert.Equal(ThirdAccountManager.BindCheck.Bound, Await(ThirdAccountManager.RemoteCheckAllBinds()));
        Assert.True(ThirdAccountManager.IsUnbound(Await(ThirdAccountManager.RemoteUnbind(ThirdLoginType.Google, userId, AccountId))));
        Assert.Equal(ThirdAccountManager.BindCheck.Unbound, Await(ThirdAccountManager.RemoteCheckAllBinds()));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_start_up_step_asks_the_check_server_for_the_environment_and_goes_on(bool inProcess)
    {
        Start(inProcess);
        var step = new StepHarness<SDKGlobalInfo>(_world!, _world!.World.FindObjectOfType<SDKGlobalInfo>());
        step.Step.RequestRemoteEnvironment = true;

        step.Run();

        Assert.True(_world.PumpUntil(() => step.Verdict is not null));
        Assert.True(step.Verdict);
        // The log is checked besides the verdict, so that a failed request shows even if the step
        // goes on.
        Assert.DoesNotContain(_world.Messages(LogType.Error), m => m.StartsWith("Get Environment Failed", StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_outside_sign_in_profile_is_uploaded_to_the_service(bool inProcess)
    {
        var (_, service) = Start(inProcess);
        // Cleared first, so that the true at the end can come from this upload alone.
        RecordManager.Instance.IsUploadUserInfo = false;
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.Wechat, "wx-user", "Lin", AccountId,
            new Dictionary<string, string> { ["openId"] = "wx-9", ["url"] = "https://img.example/9.png", ["gender"] = "2" });

        Assert.True(Await(RecordManager.Instance.UploadWechatQQUserInfo()));

        // The profile is stored under the openId "wx-9", not under the user id "wx-user", and the
        // gender text "2" is kept as the number 2.
        var kept = service.Store.Read(s => s.Profiles["wx-9"]);
        Assert.Equal(("Lin", "https://img.example/9.png", 2), (kept.NickName, kept.AvatarUrl, kept.Gender));
        Assert.True(RecordManager.Instance.IsUploadUserInfo);
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_maker_dispatcher_reports_app_events_to_the_service(bool inProcess)
    {
        var (_, service) = Start(inProcess);
        AppEventManager.Instance!.StagePass(3, 1.5f, 1);
        // The event is sent in the background, so the store is polled while the world steps.
        Assert.True(_world!.PumpUntil(() => service.Store.AppEvents().Count > 0));
        var kept = JsonNode.Parse(service.Store.AppEvents().Single().Json)!.AsObject();
        Assert.Equal(("stage_pass", 3), ((string)kept["event_name"]!, (int)kept["stage_id"]!));
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_real_name_and_play_time_checks_follow_the_services_answers(bool inProcess)
    {
        var (_, service) = Start(inProcess);
        // Both handlers are registered before the first dispatch, so no result can be missed. The
        // list also counts the answers: one after the first number, two after the second.
        var results = new List<int>();
        var refused = false;
        var bus = EventManager.Instance!;
        bus.Register(SDKAntiAddiction.Event.RealnameVerifyResult, args => results.Add((int)args[0]));
        bus.Register(SDKAntiAddiction.Event.AntiAddiction, _ => refused = true);

        bus.Dispatch(SDKAntiAddiction.Event.RealnameVerify, "Li Lei", "110105194912310021");
        Assert.True(_world!.PumpUntil(() => results.Count == 1));
        // The first number ends in a wrong check character, so the status must stay UnVerify.
        Assert.Equal((int)SDKAntiAddiction.RealnameVerifyErrorCode.InputInvalid, results[0]);
        Assert.Equal(SDKAntiAddiction.RealnameStatus.UnVerify, SDKAntiAddiction.Status);

        // A minor's identity: stored, then play time is checked at once.
        bus.Dispatch(SDKAntiAddiction.Event.RealnameVerify, "Li Lei", "110105201001010010");
        Assert.True(_world.PumpUntil(() => results.Count == 2));
        Assert.Equal((int)SDKAntiAddiction.RealnameVerifyErrorCode.Succ, results[1]);
        Assert.Equal(SDKAntiAddiction.RealnameStatus.UnAdult, SDKAntiAddiction.Status);

        var check = _world.World.FindObjectOfType<SDKAntiAddiction>()!;
        // The clock behind the service's options decides which outcome to expect. Inside the
        // permitted hour a next check is scheduled; outside it the AntiAddiction event is raised.
        if (service.Options.MinorMayPlay(service.Options.Now()))
        {
            Assert.True(_world.PumpUntil(() => check.PendingCheck is not null));
        }
        else
        {
            Assert.True(_world.PumpUntil(() => refused));
        }
    }

    [Theory]
    [MemberData(nameof(Transports))]
    public void The_log_request_of_the_start_up_chain_is_fetched_and_completed(bool inProcess)
    {
        var (_, service) = Start(inProcess);
        // The request must be waiting before Init, because the start-up chain is what fetches it.
        service.RequestLogUpload(AccountId);
        bool? verdict = null;
        SDKManager.Instance!.Init(() => verdict = true, () => verdict = false);
        // The verdict and the index are awaited together, as the chain's end does not by itself
        // show that the log request has been answered.
        Assert.True(_world!.PumpUntil(() => verdict is not null && SDKConfigUploadLog.Instance!.Index == 1));
        Assert.True(verdict);

        SDKConfigUploadLog.Instance!.CompleteUploadLog();
        // Completing the upload removes the pending entry from the store. The tick that is checked
        // next was not sent by the test itself, but by the client.
        Assert.True(_world.PumpUntil(() => service.Store.Read(s => !s.UploadRequests.ContainsKey(AccountId))));
        Assert.True(_world.PumpUntil(() => service.Store.Read(s => s.Ticks.ContainsKey(AccountId))));
    }

    [Fact]
    public void The_hook_installs_the_service_only_when_a_server_setting_names_it()
    {
        _world = SdkWorld.Create();
        Kelmo.Environment.SetValue("wallet_server_url", "http://127.0.0.1:9");
        MakerServiceHook.InitOnRuntime();
        Assert.Null(HttpService.Handler);
        Assert.False(Await<bool>(done => HttpService.Instance!.AsyncGet("local://maker/anti_addiction.php", (ok, _) => done(ok), 5)));

        // One matching setting is enough, and the trailing slash does not keep the hook from
        // recognising the address.
        Kelmo.Environment.SetValue("content_server_url", "local://maker/");
        MakerServiceHook.InitOnRuntime();
        Assert.IsType<MakerServiceHandler>(HttpService.Handler);
        Assert.True(Await<bool>(done => HttpService.Instance!.AsyncGet("local://maker/anti_addiction.php", (ok, _) => done(ok), 5)));
        // The installed service keeps its files in a default folder below the world's data folder.
        Assert.True(Directory.Exists(Path.Combine(_world.DataFolder, MakerServiceOptions.DefaultFolderName)));
    }
}
