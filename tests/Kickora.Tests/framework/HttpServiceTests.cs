/*
 * Checks HttpService end to end against loopback servers that record what arrives. An asynchronous
 * call returns at once, and its callback runs while PumpUntil steps the world's frames, so those
 * tests pump until an Outcome is filled and then look at the result, the server's record and the
 * error log. Requests that cannot even be built fail inside the call, and the synchronous calls
 * block their thread, so neither needs pumping. Servers are declared before the world, so the
 * world is disposed first.
 */
using System.Text;
using Engine.Runtime;
using Kelmo;
using Kickora.Tests.TestSupport;
using Microsoft.AspNetCore.Http;

namespace Kickora.Tests.Framework;

public class HttpServiceTests
{
    /// <summary>
    /// Holds what a callback delivered. Result stays null until the callback has run, which lets a
    /// test tell a request still on its way from one that failed with false.
    /// </summary>
    private sealed class Outcome
    {
        public bool? Result;
        public string? Response;
        public bool OnMainThread;

        public HttpResponseCallback Callback(World world) => (result, response) =>
        {
            Result = result;
            Response = response;
            // Being on the main thread is not enough: the callback must also run inside a frame,
            // so one invoked directly from the test's own call would read as false.
            OnMainThread = world.IsMainThread && world.InFrame;
        };
    }

    [Fact]
    public void An_async_get_hands_the_body_back_in_a_later_frame_on_the_main_thread()
    {
        using var server = LoopbackServer.Answering("hello 车手");
        using var world = new FrameworkWorld();
        var outcome = new Outcome();

        HttpService.Instance!.AsyncGet(server.BaseUrl + "/ping", outcome.Callback(world.World), 5);
        // No frame has been stepped yet, so the callback cannot have run, however fast the server
        // answered.
        Assert.Null(outcome.Result);

        Assert.True(world.PumpUntil(() => outcome.Result is not null));
        Assert.True(outcome.Result);
        Assert.Equal("hello 车手", outcome.Response);
        Assert.True(outcome.OnMainThread);
    }

    [Fact]
    public void A_post_sends_its_body_and_header_lines_with_a_content_type_only_when_given()
    {
        using var server = LoopbackServer.Answering("ok");
        using var world = new FrameworkWorld();
        var plain = new Outcome();
        var typed = new Outcome();
        var http = HttpService.Instance!;

        http.AsyncPost(server.BaseUrl + "/plain", "body-1", plain.Callback(world.World), 5);
        http.AsyncPost(server.BaseUrl + "/typed", "application/json", ["X-Game: kickora"], "{\"a\":1}", typed.Callback(world.World), 5);
        Assert.True(world.PumpUntil(() => plain.Result is not null && typed.Result is not null));

        // The two requests are in flight together and may arrive in either order; sorting by path
        // puts /plain at 0 and /typed at 1.
        var received = server.Requests.OrderBy(r => r.PathAndQuery).ToList();
        Assert.Equal("POST", received[0].Method);
        Assert.Equal("body-1", Encoding.UTF8.GetString(received[0].Body));
        Assert.False(received[0].Headers.ContainsKey("Content-Type"));
        // The body "body-1" is six bytes long, and its length is declared even when no content
        // type is.
        Assert.Equal("6", received[0].Headers["Content-Length"]);
        Assert.Equal("application/json", received[1].Headers["Content-Type"]);
        Assert.Equal("kickora", received[1].Headers["X-Game"]);
    }

    [Fact]
    public void A_redirect_is_a_failure_and_the_body_and_session_never_go_to_the_other_address()
    {
        using var elsewhere = LoopbackServer.Answering("taken");
        using var server = new LoopbackServer(context =>
        {
            // Status 307 asks the client to repeat the same method and body at the new address, so
            // a client that followed it would hand the save to the second server.
            context.Response.StatusCode = 307;
            context.Response.Headers.Location = elsewhere.BaseUrl + "/collect";
            return Task.CompletedTask;
        });
        using var world = new FrameworkWorld();
        // SessionFor is static and outlives this test, so the earlier source is kept and put back
        // in the finally block even when an assertion fails.
        var held = HttpService.SessionFor;
        // Both servers share a host and differ by port, so the port decides which of them is given
        // the session.
        HttpService.SessionFor = uri => uri.Port == new Uri(server.BaseUrl).Port ? "secret-session" : null;
        try
        {
            var outcome = new Outcome();
            HttpService.Instance!.AsyncPost(server.BaseUrl + "/storage/save", "the save", outcome.Callback(world.World), 5);
            Assert.True(world.PumpUntil(() => outcome.Result is not null));

            Assert.False(outcome.Result);
            // The first server did get the session as a bearer token, which shows that the empty
            // record of the other one is not due to the session being missing altogether.
            Assert.Equal("Bearer secret-session", Assert.Single(server.Requests).Headers["Authorization"]);
            Assert.Empty(elsewhere.Requests);
        }
        finally
        {
            HttpService.SessionFor = held;
        }
    }

    [Fact]
    public void The_session_goes_only_where_its_source_says()
    {
        using var server = LoopbackServer.Answering("ok");
        using var world = new FrameworkWorld();
        var held = HttpService.SessionFor;
        // A null session means that no Authorization header is sent at all, not an empty one; the
        // /other request below checks this.
        HttpService.SessionFor = uri => uri.AbsolutePath.StartsWith("/mine", StringComparison.Ordinal) ? "s-1" : null;
        try
        {
            var mine = new Outcome();
            var other = new Outcome();
            HttpService.Instance!.AsyncGet(server.BaseUrl + "/mine", mine.Callback(world.World), 5);
            HttpService.Instance!.AsyncGet(server.BaseUrl + "/other", other.Callback(world.World), 5);
            Assert.True(world.PumpUntil(() => mine.Result is not null && other.Result is not null));

            var received = server.Requests.OrderBy(r => r.PathAndQuery).ToList();
            Assert.Equal("Bearer s-1", received[0].Headers["Authorization"]);
            Assert.False(received[1].Headers.ContainsKey("Authorization"));
        }
        finally
        {
            HttpService.SessionFor = held;
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_reply_above_the_cap_is_a_failed_request(bool declared)
    {
        // One byte above the cap is the smallest reply that has to be refused.
        var huge = new byte[HttpService.MaxReplyBytes + 1];
        using var server = new LoopbackServer(async context =>
        {
            if (!declared)
            {
                // Sent in chunks, with no declared length: the cap holds while reading.
                await context.Response.Body.WriteAsync(huge.AsMemory(0, 1024));
                // Flushing after the first 1024 bytes sends the headers off before the whole
                // length is known, so the client learns the size only by reading on.
                await context.Response.Body.FlushAsync();
                await context.Response.Body.WriteAsync(huge.AsMemory(1024));
                return;
            }

            // With the length declared, the client can tell from the headers alone that the reply
            // is too large.
            context.Response.ContentLength = huge.Length;
            await context.Response.Body.WriteAsync(huge);
        });
        using var world = new FrameworkWorld();
        var outcome = new Outcome();

        HttpService.Instance!.AsyncGet(server.BaseUrl + "/rank", outcome.Callback(world.World), 20);
        Assert.True(world.PumpUntil(() => outcome.Result is not null, 30));

        Assert.False(outcome.Result);
        // The part that was read before the cap was reached is not handed over: a failed request
        // gives an empty response.
        Assert.Equal(string.Empty, outcome.Response);
    }

    [Fact]
    public void An_error_status_is_a_failure_logged_without_the_query()
    {
        using var server = new LoopbackServer(context =>
        {
            context.Response.StatusCode = 404;
            return context.Response.WriteAsync("missing");
        });
        using var world = new FrameworkWorld();
        var outcome = new Outcome();

        // The query carries personal-looking values so that the log can be searched for them
        // afterwards.
        HttpService.Instance!.AsyncGet(server.BaseUrl + "/realname?name=Secret&id=110101", outcome.Callback(world.World), 5);
        Assert.True(world.PumpUntil(() => outcome.Result is not null));

        Assert.False(outcome.Result);
        Assert.Equal(string.Empty, outcome.Response);
        var error = Assert.Single(world.Messages(LogType.Error));
        // The logged address ends at /realname, before the question mark, and the 404 body
        // "missing" does not reach the callback either.
        Assert.StartsWith("Http Service Async Get " + server.BaseUrl + "/realname Response Error: ", error);
        Assert.DoesNotContain("Secret", error);
        Assert.DoesNotContain("110101", error);
    }

    [Fact]
    public void A_malformed_address_calls_back_before_returning()
    {
        using var world = new FrameworkWorld();
        bool? result = null;
        string? response = null;

        HttpService.Instance!.AsyncPost("not a url?token=abc", "x", (ok, text) => (result, response) = (ok, text), 2);

        // Nothing has been pumped, so a value here proves that the callback ran inside AsyncPost.
        // A caller must be ready for its callback before the call returns.
        Assert.False(result);
        Assert.Equal(string.Empty, response);
        var error = Assert.Single(world.Messages(LogType.Error));
        // The query is cut from the log even though the text is no valid address: the token after
        // the question mark is absent.
        Assert.StartsWith("Http Service Async Post not a url Error: ", error);
    }

    [Fact]
    public void A_post_to_a_closed_port_fails_before_writing_its_body()
    {
        using var world = new FrameworkWorld();
        var outcome = new Outcome();
        var address = LoopbackServer.UnusedAddress() + "/upload";

        HttpService.Instance!.AsyncPost(address, "x", outcome.Callback(world.World), 2);

        Assert.True(world.PumpUntil(() => outcome.Result is not null));
        Assert.False(outcome.Result);
        Assert.True(outcome.OnMainThread);
        // This message has two spaces after Post, unlike the one for a malformed address; the
        // assertion depends on the exact text.
        Assert.StartsWith("Http Service Async Post  " + address + " Error: ", Assert.Single(world.Messages(LogType.Error)));
    }

    [Fact]
    public async Task A_sync_post_to_a_server_that_does_not_answer_gives_up_after_its_time_out()
    {
        // Set by the server's handler once the request is in, which tells the test that the post
        // is under way before the clock moves.
        using var arrived = new ManualResetEventSlim();
        using var server = new LoopbackServer(async context =>
        {
            arrived.Set();
            // Holds the request open until the client drops it, so the client's own time-out is
            // what ends the call.
            await Task.Delay(Timeout.Infinite, context.RequestAborted);
        });
        using var world = new FrameworkWorld();
        var clock = new ManualTimeProvider();
        // Must follow the world's construction, which installs its own clock here. The world's
        // Dispose puts the system clock back.
        HttpService.Time = clock;

        // A time-out longer than the guards below: only the manual clock can end the wait in time.
        var post = Task.Run(() => (HttpService.Instance!.Post(server.BaseUrl + "/slow", "x", out var response, 60), response));
        // Advancing before the request has started could move the clock past a time-out that does
        // not exist yet, and the post would then wait for another 60 seconds that never come.
        Assert.True(arrived.Wait(TimeSpan.FromSeconds(30)), "the request never arrived");
        clock.Advance(TimeSpan.FromSeconds(60));
        // The 30 seconds here are real time: they turn a post that never gives up into a failed
        // test instead of a hang.
        var (ok, response) = await post.WaitAsync(TimeSpan.FromSeconds(30));

        Assert.False(ok);
        Assert.Equal(string.Empty, response);
        var error = Assert.Single(world.Messages(LogType.Error));
        Assert.Equal("Http Service Post " + server.BaseUrl + "/slow Error: The operation has timed out after 60 s.", error);
    }

    [Fact]
    public void A_sync_get_reads_the_body()
    {
        using var server = LoopbackServer.Answering("pong");
        using var world = new FrameworkWorld();

        // Get blocks this thread until the body is read, so the result is ready on return without
        // a frame being stepped.
        Assert.True(HttpService.Instance!.Get(server.BaseUrl + "/ping", ["Accept: text/plain"], out var response, 5));
        Assert.Equal("pong", response);
        Assert.Equal("text/plain", server.Requests.Single().Headers["Accept"]);
    }

    /// <summary>
    /// Gzip names no text encoding, so the request fails with an empty response although the bytes
    /// are readable UTF-8. With utf-16 the body is decoded as such, and without the header as
    /// UTF-8.
    /// </summary>
    [Theory]
    [InlineData("gzip", false, "")]
    [InlineData("utf-16", true, "wide")]
    [InlineData("", true, "wide")]
    public void The_content_encoding_header_names_the_text_encoding(string contentEncoding, bool readable, string expected)
    {
        var bytes = contentEncoding == "utf-16" ? Encoding.Unicode.GetBytes("wide") : Encoding.UTF8.GetBytes("wide");
        using var server = new LoopbackServer(context =>
        {
            if (contentEncoding.Length > 0)
            {
                context.Response.Headers.ContentEncoding = contentEncoding;
            }

            return context.Response.Body.WriteAsync(bytes).AsTask();
        });
        using var world = new FrameworkWorld();
        var outcome = new Outcome();

        HttpService.Instance!.AsyncGet(server.BaseUrl + "/body", outcome.Callback(world.World), 5);

        Assert.True(world.PumpUntil(() => outcome.Result is not null));
        Assert.Equal(readable, outcome.Result);
        Assert.Equal(expected, outcome.Response);
    }

    [Fact]
    public void A_header_line_without_a_colon_fails_at_once()
    {
        using var world = new FrameworkWorld();
        bool? result = null;

        // The line is rejected before anything is sent, so no server is needed at this address and
        // the callback has run by the time the call returns.
        HttpService.Instance!.AsyncGet("http://127.0.0.1:1/x", ["broken"], (ok, _) => result = ok, 2);

        Assert.False(result);
    }

    /// <summary>
    /// An address without a query gets a question mark, one that has a query is extended with an
    /// ampersand. Escaping keeps a&amp;b=c one value: it becomes a%26b%3Dc, and the space becomes
    /// %20.
    /// </summary>
    [Theory]
    [InlineData("http://h/account/tick", "http://h/account/tick?id=a%26b%3Dc&t=1%202")]
    [InlineData("http://h/x?k=v", "http://h/x?k=v&id=a%26b%3Dc&t=1%202")]
    public void Query_values_are_escaped(string url, string expected) =>
        Assert.Equal(expected, UrlQuery.Append(url, ("id", "a&b=c"), ("t", "1 2")));
}
