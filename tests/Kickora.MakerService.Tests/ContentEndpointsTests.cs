/*
 * Exercises the service's content endpoints (recruit text, log requests, app events, log tails and
 * profiles) through a loopback host created for each test. Requests go out either through the
 * signing helpers or as raw bytes when the envelope itself is under test. Results are checked
 * twice where it matters: in the reply, and in the store or folder behind it.
 */
using System.Text;
using System.Text.Json.Nodes;
using Kelmo;

namespace Kickora.MakerService.Tests;

public sealed class ContentEndpointsTests : IDisposable
{
    private readonly LoopbackMaker _maker = new(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, RecruitText = "Join the test crew" });

    public void Dispose() => _maker.Dispose();

    private static JsonObject Account(string id) => new() { ["account_id"] = id, ["package_name"] = "p" };

    [Fact]
    public async Task The_recruit_text_comes_in_the_maker_form()
    {
        var reply = await _maker.Maker("/api/config/recruit", new JsonObject { ["country"] = "GB", ["package_name"] = "p" });
        Assert.NotNull(reply);
        // The sequence comparison also fixes the order of the members, not just their presence.
        Assert.Equal(["state", "message", "text"], reply!.Select(m => m.Key));
        Assert.Equal((0, "Join the test crew"), ((int)reply["state"]!, (string)reply["text"]!));
    }

    [Fact]
    public async Task A_log_request_is_offered_until_it_is_completed_and_survives_a_restart()
    {
        await _maker.SignIn("acc-1");
        Assert.Equal(0, (int)(await _maker.Maker("/api/config/upload_log", Account("acc-1")))!["index"]!);
        Assert.Equal(1, _maker.Service.RequestLogUpload("acc-1"));
        // The new service reads the same folder, so an index of 1 afterwards proves the request
        // was on disk. The session header stays on the client and is sent to the new address.
        _maker.Restart();
        Assert.Equal(1, (int)(await _maker.Maker("/api/config/upload_log", Account("acc-1")))!["index"]!);
        Assert.Equal(0, (int)(await _maker.Maker("/api/config/upload_log/complete", Account("acc-1")))!["state"]!);
        Assert.Equal(0, (int)(await _maker.Maker("/api/config/upload_log", Account("acc-1")))!["index"]!);
        // An empty account name is refused inside the reply: the HTTP status is still 200, since
        // the helper returns null for any other, and the state member carries 100.
        Assert.Equal(SignedFormBadRequest, (int)(await _maker.Maker("/api/config/upload_log", Account("")))!["state"]!);
    }

    private const int SignedFormBadRequest = 100;

    [Fact]
    public async Task App_events_are_kept_as_signed()
    {
        var body = new JsonObject { ["event_name"] = "stage_pass", ["did"] = "dev", ["stage_id"] = 3, ["package_name"] = "p" };
        Assert.Equal(0, (int)(await _maker.Maker("/api/appevent", body))!["state"]!);
        var kept = _maker.Service.Store.AppEvents().Single();
        // Compares the exact text, so reordering members or reformatting the number 3 on the way
        // into the store would fail.
        Assert.Equal("{\"event_name\":\"stage_pass\",\"did\":\"dev\",\"stage_id\":3,\"package_name\":\"p\"}", kept.Json);
    }

    [Fact]
    public async Task An_oversized_event_is_refused_and_a_signed_text_naming_a_member_twice_is_a_bad_request()
    {
        // The blob alone is 70 * 1024 = 71,680 characters, which is enough to be answered with 413
        // under the default options.
        var huge = new JsonObject { ["event_name"] = "big", ["blob"] = new string('x', 70 * 1024) };
        var (status, _) = await _maker.PostBytes("/api/appevent", KelmoHttpService.Envelope(huge.ToJsonString(), "json", "sign"));
        Assert.Equal(413, status);

        // Written as raw text because a JsonObject cannot hold the same name twice. The envelope
        // is signed correctly, so the 400 comes from the repeated member and not from the
        // signature.
        const string twice = "{\"event_name\":\"login\",\"event_name\":\"other\"}";
        var (twiceStatus, body) = await _maker.PostBytes("/api/appevent", KelmoHttpService.Envelope(twice, "json", "sign"));
        Assert.Equal(400, twiceStatus);
        // Stack trace lines start with this prefix, so its absence shows that no exception dump
        // reached the client.
        Assert.DoesNotContain("   at ", Encoding.UTF8.GetString(body));
        Assert.Empty(_maker.Service.Store.AppEvents());
    }

    [Fact]
    public async Task Requests_with_a_wrong_signature_are_refused_and_change_nothing()
    {
        const string json = "{\"event_name\":\"login\"}";
        // The signature is made over the text plus one trailing space, giving a well-formed
        // envelope whose signature does not match its content.
        var forged = Encoding.UTF8.GetBytes(new JsonObject { ["json"] = json, ["sign"] = KelmoHttpService.Sign(json + " ") }.ToJsonString());
        Assert.Equal(400, (await _maker.PostBytes("/api/appevent", forged)).Status);
        Assert.Equal(400, (await _maker.PostBytes("/api/appevent", Encoding.UTF8.GetBytes("not json"))).Status);
        Assert.Empty(_maker.Service.Store.AppEvents());
    }

    [Fact]
    public async Task A_log_tail_is_kept_per_account_and_a_strange_account_name_cannot_choose_the_file()
    {
        await _maker.SignIn("acc-1");
        Assert.Equal(200, (await _maker.PostBytes("/api/upload.php?game=Kickora&account_id=acc-1", Encoding.UTF8.GetBytes("line 1\n"))).Status);
        // %2F decodes to a slash, so the name arrives as ../../x. The upload still answers 200,
        // but its byte must land in unknown.log and not at a path built from the name.
        Assert.Equal(200, (await _maker.PostBytes("/api/upload.php?account_id=..%2F..%2Fx", [1])).Status);
        Assert.Equal(200, (await _maker.PostBytes("/api/upload.php?account_id=999_9999_99999", [1])).Status);
        // Another account's name without its session files nothing under it.
        Assert.Equal(200, (await _maker.PostBytes("/api/upload.php?account_id=acc-2", [1])).Status);
        Assert.Equal("line 1\n", File.ReadAllText(Path.Combine(_maker.Folder, "logs", "acc-1.log")));
        Assert.True(File.Exists(Path.Combine(_maker.Folder, "logs", "unknown.log")));
        // Exactly two files may exist: the three uploads without a matching session share
        // unknown.log, and no acc-2.log appears although that name is well formed.
        Assert.Equal(["acc-1.log", "unknown.log"], Directory.GetFiles(Path.Combine(_maker.Folder, "logs")).Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A null keptGender means that nothing may be stored. The second row has no Gender and is kept
    /// with 1; the last sends Gender as the string "2" and is refused with state 100, although its
    /// OpenId is present.
    /// </summary>
    [Theory]
    [InlineData("""{"OpenId":"wx-1","NickName":"Lin","AvatarUrl":"https://img/1.png","Gender":2,"Country":"CN","City":"","Language":"zh"}""", 0, 2)]
    [InlineData("""{"OpenId":"wx-1","NickName":"Lin"}""", 0, 1)]
    [InlineData("""{"NickName":"Lin","Gender":1}""", SignedFormBadRequest, null)]
    [InlineData("""{"OpenId":"","Gender":1}""", SignedFormBadRequest, null)]
    [InlineData("""{"OpenId":"wx-1","Gender":"2"}""", SignedFormBadRequest, null)]
    public async Task A_profile_is_kept_under_its_open_id_and_one_without_it_is_refused(string profile, int state, int? keptGender)
    {
        var reply = await _maker.Maker("/wechat/userinfo/Upload", JsonNode.Parse(profile)!.AsObject());

        Assert.Equal(state, (int)reply!["state"]!);
        var kept = _maker.Service.Store.Read(s => s.Profiles.GetValueOrDefault("wx-1"));
        Assert.Equal(keptGender, kept?.Gender);
        Assert.Equal(keptGender is null ? null : "Lin", kept?.NickName);
    }

    [Fact]
    public async Task A_body_above_the_limit_is_refused()
    {
        // Lowers the limit to 1000 bytes so that a 2000-byte body exceeds it. No session is taken,
        // yet the expected answer is 413.
        using var small = new LoopbackMaker(o => new MakerServiceOptions { Folder = o.Folder, Now = o.Now, MaxBodyBytes = 1000 });
        Assert.Equal(413, (await small.PostBytes("/storage/save?category=c&file_name=k", new byte[2000])).Status);
    }
}
