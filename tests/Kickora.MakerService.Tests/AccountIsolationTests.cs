/*
 * Sets up two accounts on one maker service and checks what each can reach of the other's.
 * InitializeAsync signs in the victim, stores a file for it and then signs in the other account,
 * so a test starts with the other account's session unless it calls UseSession or SignIn. Requests
 * that name the victim must then fail, and the tests look into the store, the folder or a later
 * reply to show that nothing changed. The wallet and account bodies come from two small builders.
 */
using System.Text.Json.Nodes;
using Kelmo;
using Kelmo.SDK;

namespace Kickora.MakerService.Tests;

/// <summary>One account against another: with its own live session an account reaches only its own
/// files, wallet, figures and session; without one, nothing per account; and a new sign-in ends the
/// session before it.</summary>
public sealed class AccountIsolationTests : IDisposable, IAsyncLifetime
{
    private const string Victim = "acc-victim";
    private const string Other = "acc-other";
    /// <summary>
    /// Has the 32-character form of a file key but is not derived from either account, so both can
    /// use it for files of their own.
    /// </summary>
    private const string Key = "0123456789abcdef0123456789abcdef";

    /// <summary>
    /// A balance above zero lets a wrongful spend show as well as a wrongful gain. VictimBalance
    /// repeats the 50, so the two numbers must change together.
    /// </summary>
    private readonly LoopbackMaker _maker = new(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, InitialBalance = 50 });
    /// <summary>
    /// Filled by InitializeAsync, which xUnit awaits before the test method runs.
    /// </summary>
    private string _victimSession = string.Empty;

    public void Dispose() => _maker.Dispose();

    /// <summary>
    /// The order matters: SignIn leaves its session in use, so the file is saved as the victim's,
    /// and the other account, signed in last, is the caller when the test begins.
    /// </summary>
    public async Task InitializeAsync()
    {
        _victimSession = await _maker.SignIn(Victim);
        Assert.Equal(200, (await _maker.PostBytes("/storage/save?category=football/storage&file_name=" + Key, [7, 7, 7])).Status);
        await _maker.SignIn(Other);
    }

    /// <summary>
    /// There is nothing to await at the end; Dispose stops the service.
    /// </summary>
    public Task DisposeAsync() => Task.CompletedTask;

    private static JsonObject Wallet(string account, params (string Name, JsonNode? Value)[] fields)
    {
        var request = new JsonObject { ["package_name"] = "p", ["account_id"] = account };
        foreach (var (name, value) in fields)
        {
            request[name] = value;
        }

        request["time"] = 1;
        return request;
    }

    /// <summary>
    /// Sends just the given fields, without publisher, product, platform or channel; the account
    /// requests below are answered without them.
    /// </summary>
    private static JsonObject AccountForm(params (string Name, string Value)[] fields)
    {
        var request = new JsonObject();
        foreach (var (name, value) in fields)
        {
            request[name] = value;
        }

        return request;
    }

    /// <summary>
    /// Reads the store directly, since asking through the wallet request would need the victim's
    /// session. A wallet that was never touched has no entry and counts as the initial 50.
    /// </summary>
    private int VictimBalance() => _maker.Service.Store.Read(s => s.Wallets.TryGetValue(Victim, out var w) ? w.Balance : 50);

    [Fact]
    public async Task A_file_kept_in_the_shared_layout_goes_to_the_account_its_key_was_made_from_and_to_nobody_else()
    {
        // The key is computed from the victim's owner id, a folder and a slot name, which is how
        // the service can tell whose file it is.
        var victimSlot = CloudFileKey.Of(CloudFileKey.OwnerId(Victim), CloudFileKey.PlayerDir, "Save3");
        var shared = Path.Combine(_maker.Folder, "storage", "football", "storage");
        Directory.CreateDirectory(shared);
        await File.WriteAllTextAsync(Path.Combine(shared, victimSlot), "kept");
        await File.WriteAllBytesAsync(Path.Combine(shared, Key), [9]);

        // The other account asks first, for the victim's key and for a key made from no one's files.
        var url = "/storage/load?category=football/storage&file_name=";
        Assert.Equal(MakerResponse.NoSuchFile, (await _maker.Get(url + victimSlot)).Status);
        Assert.Equal(MakerResponse.NoSuchFile, (await _maker.Get(url + Key)).Status);
        // The refused request must leave the file in place, or its owner could no longer get it
        // below.
        Assert.True(File.Exists(Path.Combine(shared, victimSlot)));

        await _maker.SignIn(Victim);
        var (status, body) = await _maker.Get(url + victimSlot);
        Assert.Equal((200, "kept"), (status, body));
        // The owner's first load takes the file out of the shared folder. The file under Key
        // stays, as the next line checks.
        Assert.False(File.Exists(Path.Combine(shared, victimSlot)));
        Assert.True(File.Exists(Path.Combine(shared, Key)));
    }

    [Fact]
    public async Task Another_account_can_neither_read_nor_replace_the_victims_cloud_save()
    {
        // The key the victim's game would use is no key of the other account's files.
        using (var load = await _maker.Client.GetAsync(_maker.BaseUrl + "/storage/load?category=football/storage&file_name=" + Key))
        {
            Assert.Equal(MakerResponse.NoSuchFile, (int)load.StatusCode);
        }

        // Saving under the same key succeeds because it goes to the other account's own files; the
        // victim's bytes are compared at the end to prove it.
        Assert.Equal(200, (await _maker.PostBytes("/storage/save?category=football/storage&file_name=" + Key, [0])).Status);
        // Nor can a request name the victim's folder itself.
        var folder = Path.GetFileName(Directory.GetDirectories(Path.Combine(_maker.Folder, "storage")).First());
        // A category with a folder put before it is answered with 400, a refusal of the request
        // itself and not a file that was not found.
        Assert.Equal(400, (await _maker.Get($"/storage/load?category={folder}/football/storage&file_name={Key}")).Status);

        _maker.UseSession(_victimSession);
        using var own = await _maker.Client.GetAsync(_maker.BaseUrl + "/storage/load?category=football/storage&file_name=" + Key);
        Assert.Equal([7, 7, 7], await own.Content.ReadAsByteArrayAsync());
    }

    [Theory]
    [InlineData("/diamond/get")]
    [InlineData("/diamond/cost")]
    [InlineData("/diamond/add")]
    public async Task Another_account_can_neither_read_nor_spend_nor_fill_the_victims_wallet(string path)
    {
        // One body serves all three paths, so it carries the amount as both cost and count, and
        // the id as both operate_id and ext.
        var request = Wallet(Victim, ("cost", 10), ("count", 10), ("operate_id", "op-1"), ("ext", "op-1"));
        Assert.Null(await _maker.Wallet(path, request));
        // A spend that got through would leave 40, an add 60.
        Assert.Equal(50, VictimBalance());
    }

    [Fact]
    public async Task Another_account_can_neither_reset_the_victims_session_nor_bind_or_unbind_it()
    {
        Assert.Equal(AccountState.SessionExpired, (int)(await _maker.Account("/Account/Session/Reset", AccountForm(("AccountId", Victim))))!["State"]!);
        // The victim's session still checks out, so the refused reset did not replace it.
        Assert.Equal(0, (int)(await _maker.Account("/Account/Session/Check", AccountForm(("AccountId", Victim), ("Session", _victimSession))))!["State"]!);

        // Binding one's own sign-in to the victim's account would hand its session to that sign-in.
        var bind = AccountForm(("UserId", "g-thief"), ("Name", "x"), ("AccountId", Victim), ("DeviceId", "d"), ("Session", "nil"));
        Assert.Equal(AccountState.SessionExpired, (int)(await _maker.Account("/Account/Google/Bind", bind))!["State"]!);
        // NotBound shows that the refused bind left no trace of g-thief.
        Assert.Equal(AccountState.NotBound, (int)(await _maker.Account("/Account/Google/Login", AccountForm(("UserId", "g-thief"), ("AccountId", ""))))!["State"]!);
    }

    [Fact]
    public async Task Another_account_can_neither_upload_figures_nor_logs_nor_ticks_for_the_victim()
    {
        var figures = new JsonObject { ["AccountId"] = Victim, ["RoleId"] = 1, ["ShootInCount"] = 99, ["AssistantCount"] = 0, ["ChampionCount"] = 1 };
        Assert.Null(await _maker.Maker("/football/rank/global/Sync", figures));
        // The status is not looked at; the missing log file on the next line is the proof.
        await _maker.PostBytes("/api/upload.php?account_id=" + Victim, [1]);
        Assert.False(File.Exists(Path.Combine(_maker.Folder, "logs", Victim + ".log")));
        Assert.Equal(401, (await _maker.Get("/account/tick?accountId=" + Victim)).Status);
        Assert.Null(await _maker.Maker("/api/config/upload_log/complete", new JsonObject { ["account_id"] = Victim }));
        Assert.False(_maker.Service.Store.Read(s => s.Rankings.ContainsKey("global") || s.Ticks.ContainsKey(Victim)));

        // Nor learn whether the maker asked for the victim's log, nor check the victim's bindings.
        _maker.Service.RequestLogUpload(Victim);
        // The reply is null even though a request is pending, so the caller learns nothing from
        // it.
        Assert.Null(await _maker.Maker("/api/config/upload_log", new JsonObject { ["account_id"] = Victim }));
        Assert.Equal(AccountState.SessionExpired, (int)(await _maker.Account("/Account/Google/CheckBind", AccountForm(("UserId", "g-v"), ("AccountId", Victim))))!["State"]!);
    }

    [Fact]
    public async Task Ranking_rows_name_no_account_and_mark_only_the_callers_own()
    {
        // Sent under the other account's session, still in use from InitializeAsync; the victim's
        // figures need the switch that follows.
        await _maker.Maker("/football/rank/global/Sync", new JsonObject { ["AccountId"] = Other, ["RoleId"] = 2, ["ShootInCount"] = 1, ["AssistantCount"] = 0, ["ChampionCount"] = 0 });
        _maker.UseSession(_victimSession);
        await _maker.Maker("/football/rank/global/Sync", new JsonObject { ["AccountId"] = Victim, ["RoleId"] = 1, ["ShootInCount"] = 5, ["AssistantCount"] = 0, ["ChampionCount"] = 0 });

        var seen = await _maker.Maker("/football/rank/global/Get", new JsonObject { ["AccountId"] = Victim, ["RoleId"] = 1 });
        var rows = seen!["RankList"]!.AsArray().Select(r => r!.AsObject()).ToList();
        Assert.All(rows, r => Assert.DoesNotContain("AccountId", r.Select(m => m.Key)));
        // The victim's 5 goals rank above the other's 1, so its row comes first. Mine is left out
        // of other rows, not set to false.
        Assert.Equal([true, false], rows.Select(r => r["Mine"] is not null));

        // Asked by another account, the victim's own figures are not handed out.
        await _maker.SignIn(Other);
        var asked = await _maker.Maker("/football/rank/global/Get", new JsonObject { ["AccountId"] = Victim, ["RoleId"] = 1 });
        Assert.Null(asked!["MyRankInfo"]);
        // No row is marked at all, because the account named in the request is not the one the
        // session belongs to.
        Assert.All(asked["RankList"]!.AsArray(), r => Assert.Null(r!["Mine"]));
    }

    [Fact]
    public async Task A_request_without_a_session_or_with_an_expired_one_reaches_no_account()
    {
        _maker.UseSession(null);
        Assert.Null(await _maker.Wallet("/diamond/get", Wallet(Victim)));
        Assert.Equal(401, (await _maker.Get("/storage/load?category=football/storage&file_name=" + Key)).Status);

        _maker.UseSession(_victimSession);
        _maker.Now = _maker.Now.AddDays(31);
        Assert.Null(await _maker.Wallet("/diamond/get", Wallet(Victim)));
    }

    [Fact]
    public async Task An_old_session_stops_working_after_a_new_sign_in()
    {
        _maker.UseSession(_victimSession);
        var bind = AccountForm(("UserId", "g-1"), ("Name", "Ann"), ("AccountId", Victim), ("DeviceId", "dev-1"), ("Session", "nil"));
        // The bind that was refused for the other account succeeds here, as the session in use is
        // the victim's own.
        Assert.Equal(0, (int)(await _maker.Account("/Account/Google/Bind", bind))!["State"]!);

        // The account signs in on a second device.
        var login = await _maker.Account("/Account/Google/Login", AccountForm(("UserId", "g-1"), ("AccountId", "")));
        var second = (string)login!["Session"]!;
        Assert.NotEqual(_victimSession, second);

        // The first device's session opens nothing any more, and cannot take the account back.
        Assert.Null(await _maker.Wallet("/diamond/get", Wallet(Victim)));
        Assert.Equal(401, (await _maker.Get("/storage/load?category=football/storage&file_name=" + Key)).Status);
        // A replaced session is treated more strictly than an expired one: an expired session can
        // still renew its account, a replaced one can't.
        Assert.Equal(AccountState.SessionExpired, (int)(await _maker.Account("/Account/Session/Reset", AccountForm(("AccountId", Victim))))!["State"]!);

        _maker.UseSession(second);
        Assert.Equal(50, (int)(await _maker.Wallet("/diamond/get", Wallet(Victim)))!["count"]!);
    }

    [Fact]
    public async Task A_wallet_reply_echoes_the_requests_nonce()
    {
        _maker.UseSession(_victimSession);
        var request = Wallet(Victim);
        request["nonce"] = "n-123";
        Assert.Equal("n-123", (string)(await _maker.Wallet("/diamond/get", request))!["nonce"]!);
    }
}
