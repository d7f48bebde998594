/*
 * Checks KelmoHttpService, which wraps a request's JSON text in a signed envelope, sends it and
 * turns whatever comes back into a JSON object. Two forms are covered: Request takes a callback
 * and uses the keys json and sign, while SyncRequest returns a task and uses Data and Sign. Both
 * need the world's frames pumped before a reply is seen. Failures do not surface as exceptions but
 * as an object with state -1, so callers can read the state in every case tested here.
 */
using System.Text;
using System.Text.Json.Nodes;
using Engine.Platform;
using Engine.Runtime;
using Kelmo;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Framework;

public class KelmoHttpServiceTests : IDisposable
{
    // md5sum of the request text followed by this salt, made outside the code under test.
    private const string TestSalt = "TestSalt12345678";

    /// <summary>
    /// The test framework makes a new instance for each test, so the key is in place before any
    /// request is signed, and Dispose resets the shared settings afterwards.
    /// </summary>
    public KelmoHttpServiceTests() => KelmoSettings.SignKey = TestSalt;

    public void Dispose() => KelmoSettings.Reset();

    [Fact]
    public void The_maker_envelope_of_an_empty_object_is_exact()
    {
        using var server = LoopbackServer.Answering("{\"state\":0,\"message\":\"\"}");
        using var world = new FrameworkWorld();
        JsonObject? reply = null;

        KelmoHttpService.Instance!.Request(server.BaseUrl + "/api/appevent", "{}", r => reply = r);

        Assert.True(world.PumpUntil(() => reply is not null));
        var received = server.Requests.Single();
        // The inner JSON travels as a string, not as a nested object, and the comparison is byte
        // for byte: key order, spacing or a different salt would break it.
        Assert.Equal("{\"json\":\"{}\",\"sign\":\"a9e89bfc1db56d78937a8e199562c696\"}", Encoding.UTF8.GetString(received.Body));
        Assert.False(received.Headers.ContainsKey("Content-Type"));
        Assert.Equal(0, (int)reply!["state"]!);
    }

    [Fact]
    public void The_account_envelope_signs_the_embedded_text()
    {
        using var server = LoopbackServer.Answering("{\"State\":0,\"Message\":\"ok\"}");
        using var world = new FrameworkWorld();

        // Despite its name the call does not block: it returns a task that completes as frames are
        // stepped, so reading the result before pumping would throw in ResultOf.
        var pending = KelmoHttpService.Instance!.SyncRequest(server.BaseUrl + "/Account/Session/Check", "{\"a\":\"b\"}");

        Assert.True(world.PumpUntil(() => pending.IsCompleted));
        // The signature covers the text {"a":"b"} as the caller gave it, before its quotes are
        // escaped for embedding in Data.
        Assert.Equal("{\"Data\":\"{\\\"a\\\":\\\"b\\\"}\",\"Sign\":\"298707ab488f73acc93fbce41b83f103\"}",
            Encoding.UTF8.GetString(server.Requests.Single().Body));
        Assert.Equal("ok", (string)FrameworkWorld.ResultOf(pending)["Message"]!);
    }

    [Fact]
    public void Package_name_is_added_when_absent_and_kept_when_present()
    {
        using var server = LoopbackServer.Answering("{\"state\":0}");
        using var world = new FrameworkWorld();
        var service = KelmoHttpService.Instance!;
        // The callbacks run on the main thread during pumping, so a plain counter is enough to
        // wait for the three replies.
        var replies = 0;

        service.Request(server.BaseUrl + "/a", new JsonObject { ["x"] = 1 }, _ => replies++);
        service.Request(server.BaseUrl + "/b", new JsonObject { ["package_name"] = "com.other" }, _ => replies++);
        service.Request(server.BaseUrl + "/c", new Dictionary<string, object> { ["y"] = 2 }, _ => replies++);
        Assert.True(world.PumpUntil(() => replies == 3));

        // Each body is parsed twice: once for the envelope, then again for the text held in its
        // json string. Sorting by path restores the order /a, /b, /c.
        var texts = server.Requests.OrderBy(r => r.PathAndQuery)
            .Select(r => JsonNode.Parse(JsonNode.Parse(r.Body)!["json"]!.GetValue<string>())!)
            .ToList();
        Assert.Equal(AppInfo.Identifier, (string)texts[0]["package_name"]!);
        Assert.Equal("com.other", (string)texts[1]["package_name"]!);
        Assert.Equal(AppInfo.Identifier, (string)texts[2]["package_name"]!);
        Assert.Equal(2, (int)texts[2]["y"]!);
    }

    /// <summary>
    /// The cases cover text that is no JSON, an array, a repeated key, an empty body, a missing
    /// state, a state given as a string and one that is a fraction.
    /// </summary>
    [Theory]
    [InlineData("not json at all")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"state\":0,\"state\":1}")]
    [InlineData("")]
    [InlineData("{\"message\":\"ok\"}")]
    [InlineData("{\"state\":\"0\"}")]
    [InlineData("{\"State\":0.5}")]
    public void A_reply_that_is_not_a_json_object_with_an_integer_state_is_state_minus_one(string body)
    {
        using var server = LoopbackServer.Answering(body);
        using var world = new FrameworkWorld();
        var replies = new List<JsonObject>();

        KelmoHttpService.Instance!.Request(server.BaseUrl + "/api/config/recruit", "{}", replies.Add);

        Assert.True(world.PumpUntil(() => replies.Count == 1));
        Assert.Equal(-1, (int)replies[0]["state"]!);
        // The caller gets a message along with the state, so an error can be shown without
        // checking for null.
        Assert.False(string.IsNullOrEmpty((string?)replies[0]["message"]));
        var errors = world.Messages(LogType.Error).ToList();
        // One bad reply writes two error entries, so a change to the logging on this path shows up
        // here.
        Assert.Equal(2, errors.Count);
        Assert.All(errors, e => Assert.StartsWith("Catch Exception: ", e));
    }

    /// <summary>
    /// State is read before state, so the second case succeeds despite the 5. A string "0" or a
    /// missing state counts as unknown, never as success.
    /// </summary>
    [Theory]
    [InlineData("{\"state\":0,\"message\":\"ok\"}", Error.SUCC)]
    [InlineData("{\"State\":0,\"state\":5}", Error.SUCC)]
    [InlineData("{\"state\":-1}", Error.UNKNOWN)]
    [InlineData("{\"state\":\"0\"}", Error.UNKNOWN)]
    [InlineData("{}", Error.UNKNOWN)]
    public void A_reply_state_reads_as_success_only_when_it_is_the_integer_0(string reply, int state) =>
        Assert.Equal(state, MakerReply.GetState(JsonNode.Parse(reply)!.AsObject()));

    [Fact]
    public void A_transport_failure_says_request_failed()
    {
        using var world = new FrameworkWorld();
        JsonObject? reply = null;

        KelmoHttpService.Instance!.Request(LoopbackServer.UnusedAddress() + "/api/appevent", "{}", r => reply = r);

        Assert.True(world.PumpUntil(() => reply is not null));
        Assert.Equal(-1, (int)reply!["state"]!);
        // The callback form reports a failed connection with this text, while the task form below
        // says "Result Is False".
        Assert.Contains("Request Failed!", (string)reply["message"]!);
    }

    [Fact]
    public void A_callback_that_throws_is_called_once_and_logged()
    {
        using var server = LoopbackServer.Answering("{\"state\":0}");
        using var world = new FrameworkWorld();
        var calls = 0;

        KelmoHttpService.Instance!.Request(server.BaseUrl + "/x", "{}", _ =>
        {
            // Counted before the throw, so a second call made in answer to the exception would be
            // seen.
            calls++;
            throw new InvalidOperationException("caller fault");
        });

        Assert.True(world.PumpUntil(() => calls > 0));
        // Further frames give a repeated call the chance to happen; checking at once would miss
        // one made in a later frame.
        world.RunFrames(3);
        Assert.Equal(1, calls);
        // The logged message has to equal the exception's text exactly, since this looks for a
        // whole entry and not for a part of one.
        Assert.Contains("caller fault", world.Messages(LogType.Error));
    }

    [Fact]
    public void An_account_request_to_an_unreachable_server_completes_with_result_is_false()
    {
        using var world = new FrameworkWorld();

        var pending = KelmoHttpService.Instance!.SyncRequest(LoopbackServer.UnusedAddress() + "/Account/Session/Reset", "{}");

        // The task completes normally even though nothing listens at the address; a faulted one
        // would make ResultOf throw below.
        Assert.True(world.PumpUntil(() => pending.IsCompleted));
        Assert.Equal(-1, (int)FrameworkWorld.ResultOf(pending)["State"]!);
        Assert.Equal("Result Is False", (string)FrameworkWorld.ResultOf(pending)["Message"]!);
    }

    /// <summary>
    /// The first two bodies are valid JSON but no objects, and the third is no JSON at all. All end
    /// in an object with State -1.
    /// </summary>
    [Theory]
    [InlineData("[]")]
    [InlineData("42")]
    [InlineData("<html>")]
    public void An_account_reply_that_is_not_an_object_still_completes_with_an_object(string body)
    {
        using var server = LoopbackServer.Answering(body);
        using var world = new FrameworkWorld();

        var pending = KelmoHttpService.Instance!.SyncRequest(server.BaseUrl + "/Account/google/Login", "{}");

        Assert.True(world.PumpUntil(() => pending.IsCompleted));
        Assert.Equal(-1, (int)FrameworkWorld.ResultOf(pending)["State"]!);
    }

    [Fact]
    public void A_versus_request_carries_the_device_and_country()
    {
        using var server = LoopbackServer.Answering("{\"state\":0}");
        using var world = new FrameworkWorld();
        // Set before the request is made, so that the device_id in the sent text can be compared
        // with a known value.
        NeighbourServices.AccountId = () => "acc-9";

        var pending = KelmoHttpService.Instance!.SyncRequestVersus(server.BaseUrl + "/versus", new JsonObject { ["round"] = 3 });

        Assert.True(world.PumpUntil(() => pending.IsCompleted));
        var text = JsonNode.Parse(JsonNode.Parse(server.Requests.Single().Body)!["json"]!.GetValue<string>())!;
        Assert.Equal("acc-9", (string)text["device_id"]!);
        Assert.Equal(Kelmo.Platform.GetCountryCode(), (string)text["country"]!);
        // The caller's own field is kept beside the added ones.
        Assert.Equal(3, (int)text["round"]!);
        Assert.Equal(0, (int)FrameworkWorld.ResultOf(pending)["state"]!);
    }
}
