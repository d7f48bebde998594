/*
 * Tests the review of player names by an outside service: how a reply is read, how a request is
 * signed and posted, and what the answer does to a name. ReadReply and Sign are called directly,
 * while VerifyUsername and CheckName go through a local MakerTestServer or find no server. Tests
 * that post make the server and the world first and then call Configure, which points the
 * environment settings at that server. The clock is fixed wherever a time stamp enters the
 * expected text.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class MirelContentVerifyTests
{
    /// <summary>
    /// The smallest reply that counts as Valid: error code 0, suggestion code 0 and an empty word
    /// list. A single word in that list, or another suggestion code, turns the same shape into
    /// Invalid.
    /// </summary>
    private const string Ok = "{\"err_code\":0,\"data\":{\"result\":{\"suggestion\":{\"suggestion_code\":0},\"review_details\":[{\"word_match_list\":[]}]}}}";
    private static readonly DateTime Now = new(2026, 12, 26, 8, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// The two keys written here are repeated as literals in the posting test, which signs the body
    /// again with them, so change both places together.
    /// </summary>
    private static void Configure(MakerTestServer server)
    {
        Kelmo.Environment.SetValue(MirelContentVerify.AppIdKey, "app-9");
        Kelmo.Environment.SetValue(MirelContentVerify.AccessKeyKey, "0123456789abcdef0123456789abcdef");
        Kelmo.Environment.SetValue(MirelContentVerify.SecretKeyKey, "fedcba9876543210fedcba9876543210");
        Kelmo.Environment.SetValue(MirelContentVerify.UrlKey, server.BaseUrl);
    }

    [Theory]
    [InlineData(Ok, MirelContentVerify.Result.Valid)]
    [InlineData("{\"err_code\":0,\"data\":{\"result\":{\"suggestion\":{\"suggestion_code\":0},\"review_details\":[{\"word_match_list\":[\"bad\"]}]}}}", MirelContentVerify.Result.Invalid)]
    [InlineData("{\"err_code\":0,\"data\":{\"result\":{\"suggestion\":{\"suggestion_code\":2}}}}", MirelContentVerify.Result.Invalid)]
    [InlineData("{\"err_code\":5}", MirelContentVerify.Result.Error)]
    [InlineData("{\"err_code\":0}", MirelContentVerify.Result.Error)]
    [InlineData("not json", MirelContentVerify.Result.Error)]
    public void A_reply_comes_down_to_valid_invalid_or_error(string reply, MirelContentVerify.Result expected)
    {
        using var log = new TestSupport.LogRecorder();
        Assert.Equal(expected, MirelContentVerify.ReadReply(reply));
        // An error is logged when the reply can't be read, not when the service reports one:
        // {"err_code":5} gives Error silently, while {"err_code":0} without data gives Error and a
        // log line.
        var unreadable = expected == MirelContentVerify.Result.Error && !reply.Contains("err_code\":5", StringComparison.Ordinal);
        Assert.Equal(unreadable, log.Messages(LogType.Error).Any(m => m.StartsWith("VerifyUsername failed: ", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_signature_keys_the_body_s_hmac_with_the_hex_hmac_of_its_prefix()
    {
        using var world = new FrameworkWorld();
        // Sign reads the clock itself, so without a fixed time its stamp could differ from the one
        // taken here.
        TimeUtils.UtcNowSource = () => Now;
        var ts = TimeUtils.Now();
        var prefix = $"auth-v1/ak/{ts}/100";
        // The derived key is used as the UTF-8 bytes of its 64 lower-case hex digits, not as the
        // 32 raw bytes. Upper-case digits or the raw hash would give another signature.
        var key = Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes("sk"), Encoding.UTF8.GetBytes(prefix)));
        var signature = Convert.ToHexStringLower(HMACSHA256.HashData(Encoding.UTF8.GetBytes(key), Encoding.UTF8.GetBytes("body")));

        Assert.Equal(prefix + "/" + signature, MirelContentVerify.Sign("ak", "sk", "body", 100));
    }

    [Fact]
    public void A_name_is_posted_signed_with_its_members_in_order()
    {
        // Using declarations end in reverse order, so the world is gone before the server it talks
        // to.
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        TimeUtils.UtcNowSource = () => Now;
        Configure(server);
        server.Answer(MirelContentVerify.ReviewPath, "{\"err_code\":0,\"data\":{\"result\":{\"suggestion\":{\"suggestion_code\":1}}}}");

        Assert.Equal(MirelContentVerify.Result.Invalid, MirelContentVerify.VerifyUsername("anna"));

        var request = Assert.Single(server.To(MirelContentVerify.ReviewPath));
        var ts = TimeUtils.Now();
        // The body is compared as text, which pins the member order and the types too: msg_id and
        // content_id are strings, while appid_src and scene_type are numbers.
        Assert.Equal("{\"app_id\":\"app-9\",\"appid_src\":0,\"scene_type\":1204,\"cc_type\":1,\"msg_id\":\"0\",\"send_ts_sec\":" + ts
            + ",\"content_list\":[{\"content_id\":\"0\",\"content_type\":1,\"content\":\"anna\"}]}", request.Body);
        Assert.Equal("application/json; charset=utf-8", request.Headers["Content-Type"]);
        // Signs the body as the server received it, so the test fails if the code signs one text
        // and sends another.
        Assert.Equal(MirelContentVerify.Sign("0123456789abcdef0123456789abcdef", "fedcba9876543210fedcba9876543210", request.Body, 100),
            request.Headers["Agw-Auth"]);
    }

    [Fact]
    public void Without_its_settings_or_its_server_the_check_answers_error_and_never_refuses()
    {
        using var world = new FrameworkWorld();
        // No setting has been written yet; the call must return Error rather than throw.
        Assert.Equal(MirelContentVerify.Result.Error, MirelContentVerify.VerifyUsername("anna"));
        Kelmo.Environment.SetValue(MirelContentVerify.UrlKey, LoopbackServer.UnusedAddress());
        Kelmo.Environment.SetValue(MirelContentVerify.AccessKeyKey, "a");
        Kelmo.Environment.SetValue(MirelContentVerify.SecretKeyKey, "b");
        Assert.Equal(MirelContentVerify.Result.Error, MirelContentVerify.VerifyUsername("anna"));
        // CheckName has no verdict to pass on after an Error, so it gives null, not the false that
        // refuses a name.
        Assert.Null(MirelContentVerify.CheckName("anna"));
    }

    [Theory]
    [InlineData("kickora_desktop_oversea", true, 0)]
    [InlineData("mainland", false, 1)]
    public void Only_the_mainland_edition_asks_the_service_and_an_invalid_answer_refuses_the_name(string channel, bool accepted, int requests)
    {
        using var server = new MakerTestServer();
        using var world = SdkWorld.Create();
        Configure(server);
        Kelmo.Environment.SetValue("channel_id", channel);
        // The server would refuse the name in both rows, so the overseas row can pass only if it
        // isn't asked.
        server.Answer(MirelContentVerify.ReviewPath, "{\"err_code\":0,\"data\":{\"result\":{\"suggestion\":{\"suggestion_code\":1}}}}");

        // Despite its name, the method returns true for a name that may be used, hence accepted
        // and not its opposite.
        Assert.Equal(accepted, IllegalCharacter.IsStringContainIllegalCharacter("Anna"));
        // Counted before CheckName is called directly below, so the number belongs to the call
        // above.
        Assert.Equal(requests, server.To(MirelContentVerify.ReviewPath).Length);
        Assert.Equal(accepted ? null : false, MirelContentVerify.CheckName("anna"));
    }
}
