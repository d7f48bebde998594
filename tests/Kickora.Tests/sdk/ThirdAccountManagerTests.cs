/*
 * Checks the account requests of ThirdAccountManager against a local server: what is posted, how
 * replies are read and what a check of the bindings concludes. A test prepares the server's answer
 * for a path, starts the request and pumps world frames until its task completes. Two kinds of
 * failure are kept apart throughout: a state sent by the server, and -1, which stands for no
 * usable reply. Only the former may cost the player a binding.
 */
using System.Text.Json.Nodes;
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;

namespace Kickora.Tests.Sdk;

public sealed class ThirdAccountManagerTests
{
    /// <summary>
    /// The fields that close each request, in posting order. The data is compared as text, so a
    /// changed order fails the test as surely as a changed value.
    /// </summary>
    private const string Common = "\"PublishId\":\"kelmo\",\"ProductId\":\"football\",\"PlatformId\":\"android\",\"ChannelId\":\"google_play_dev\"";

    /// <summary>
    /// Operation name, expected path and exact data. A null account is posted as an empty string,
    /// and the bind and unbind calls, which pass no session, post the text nil. The ñ in the name
    /// has to arrive as itself and not as an escape sequence.
    /// </summary>
    public static TheoryData<string, string, string> Requests => new()
    {
        { "reset", "/Account/Session/Reset", "{\"AccountId\":\"acc\"," + Common + "}" },
        { "check", "/Account/Session/Check", "{\"AccountId\":\"acc\",\"Session\":\"s-1\"," + Common + "}" },
        { "checkbind", "/Account/Google/CheckBind", "{\"UserId\":\"u-1\",\"AccountId\":\"\"," + Common + "}" },
        { "login", "/Account/FaceBook/Login", "{\"UserId\":\"u-1\",\"AccountId\":\"\"," + Common + "}" },
        { "bind", "/Account/Google/Bind", "{\"UserId\":\"u-1\",\"Name\":\"Añna\",\"AccountId\":\"acc\",\"DeviceId\":\"dev\",\"Session\":\"nil\"," + Common + "}" },
        { "unbind", "/Account/Google/Unbind", "{\"UserId\":\"u-1\",\"AccountId\":\"acc\",\"Session\":\"nil\"," + Common + "}" },
    };

    /// <summary>
    /// Maps an operation name from Requests to its call. The last arm takes any other name as
    /// unbind, so a new row needs an arm of its own here.
    /// </summary>
    private static System.Threading.Tasks.Task<int> Call(string operation) => operation switch
    {
        "reset" => ThirdAccountManager.RemoteResetSession("acc"),
        "check" => ThirdAccountManager.RemoteCheckSession("acc", "s-1"),
        "checkbind" => ThirdAccountManager.RemoteCheckBind(ThirdLoginType.Google, "u-1", null),
        "login" => ThirdAccountManager.RemoteLogin(ThirdLoginType.FaceBook, "u-1", null),
        "bind" => ThirdAccountManager.RemoteBind(ThirdLoginType.Google, "u-1", "Añna", "acc", "dev"),
        _ => ThirdAccountManager.RemoteUnbind(ThirdLoginType.Google, "u-1", "acc"),
    };

    /// <summary>
    /// The frames must be pumped before the result is read: Result blocks the thread on an
    /// unfinished task, and no more frames would then be run.
    /// </summary>
    private static int Await(FrameworkWorld world, System.Threading.Tasks.Task<int> task)
    {
        Assert.True(world.PumpUntil(() => task.IsCompleted));
        return task.Result;
    }

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_request_posts_its_fields_then_the_common_fields_signed(string operation, string path, string data)
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        server.Answer(path, "{\"State\":0}");

        Assert.Equal(0, Await(world, Call(operation)));

        var body = Assert.Single(server.To(path)).Body;
        Assert.Equal(data, MakerEnvelope.OpenData(body));
        // The signature is computed over the very text expected above, so it also breaks if the
        // fields are signed in another order than they are sent.
        Assert.Equal(KelmoHttpService.Sign(data), JsonNode.Parse(body)!["Sign"]!.GetValue<string>());
    }

    /// <summary>
    /// The account fields are handed over only with a numeric State of 0. A missing State, a State
    /// sent as text, a body that is not JSON and a dropped connection all give -1. A field of the
    /// wrong type is dropped alone: AccountId 7 becomes null while DeviceId is kept.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":0,\"DeviceId\":\"d\",\"AccountId\":\"a\",\"Session\":\"s\"}", 0, "d", "a", "s")]
    [InlineData("{\"State\":0,\"DeviceId\":\"d\",\"AccountId\":7}", 0, "d", null, null)]
    [InlineData("{\"State\":10002,\"DeviceId\":\"d\",\"AccountId\":\"a\",\"Session\":\"s\"}", 10002, null, null, null)]
    [InlineData("{\"State\":10003}", 10003, null, null, null)]
    [InlineData("{\"DeviceId\":\"d\",\"AccountId\":\"a\",\"Session\":\"s\"}", -1, null, null, null)]
    [InlineData("{\"State\":\"0\"}", -1, null, null, null)]
    [InlineData("<html>", -1, null, null, null)]
    [InlineData(null, -1, null, null, null)]
    public void Login_reads_the_account_only_from_a_successful_reply(string? reply, int state, string? deviceId, string? accountId, string? session)
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        const string path = "/Account/Google/Login";
        if (reply is null)
        {
            server.Drop(path);
        }
        else
        {
            server.Answer(path, reply);
        }

        (int, string?, string?, string?)? called = null;
        // The callback's values are captured as one tuple, which stays null if the callback never
        // runs, so the last assertion also proves that it was called.
        var result = Await(world, ThirdAccountManager.RemoteLogin(ThirdLoginType.Google, "u", "acc", (s, d, a, t) => called = (s, d, a, t)));

        Assert.Equal(state, result);
        Assert.Equal((state, deviceId, accountId, session), called);
    }

    [Theory]
    [InlineData("{\"State\":0,\"Session\":\"new\"}", 0, "new")]
    [InlineData("{\"State\":0}", 0, null)]
    [InlineData("{\"State\":5,\"Session\":\"new\"}", 5, null)]
    public void A_session_reset_hands_over_the_new_session_only_on_success(string reply, int state, string? session)
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        server.Answer(ThirdAccountManager.SessionResetPath, reply);
        // The starting value differs from null, so an expected null shows that the callback ran
        // and passed null.
        string? got = "unset";
        Assert.Equal(state, Await(world, ThirdAccountManager.RemoteResetSession("acc", (_, s) => got = s)));
        Assert.Equal(session, got);
    }

    /// <summary>
    /// For an unbind, 1003 and 10002 count as gone just like a plain success. 10003 does not,
    /// although the bind check below does clear a binding on that state.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(1003, true)]
    [InlineData(10002, true)]
    [InlineData(10003, false)]
    [InlineData(-1, false)]
    public void Unbind_states_that_mean_the_binding_is_gone(int state, bool gone) => Assert.Equal(gone, ThirdAccountManager.IsUnbound(state));

    /// <summary>Answers of the bind check per kind (none: the connection drops) and what the check of
    /// every binding concludes, with the kinds still bound afterwards.</summary>
    public static TheoryData<int?[], ThirdAccountManager.BindCheck, string> BindChecks => new()
    {
        { [null, 0], ThirdAccountManager.BindCheck.Bound, "Google" },
        { [null, 10002], ThirdAccountManager.BindCheck.Unbound, "" },
        { [10003, 10002], ThirdAccountManager.BindCheck.Unbound, "" },
        { [null, -99], ThirdAccountManager.BindCheck.Unbound, "Google" },
        { [-1, 0], ThirdAccountManager.BindCheck.Bound, "FaceBook,Google" },
        { [10003, -1], ThirdAccountManager.BindCheck.Unknown, "Google" },
        { [null, -1], ThirdAccountManager.BindCheck.Unknown, "Google" },
        { [int.MinValue, int.MinValue], ThirdAccountManager.BindCheck.Unknown, "FaceBook,Google" },
    };

    /// <summary>
    /// One state of 0 is enough for Bound, even if the other check got no answer. Without a 0, a
    /// single -1 or dropped connection makes the result Unknown; otherwise it is Unbound. For
    /// [10003, -1], FaceBook is cleared, Google stays because its check failed, and the result is
    /// Unknown. A refusal such as -99 gives Unbound but leaves the stored binding alone.
    /// </summary>
    [Theory]
    [MemberData(nameof(BindChecks))]
    public void A_lost_connection_never_counts_as_a_lost_binding(int?[] answers, ThirdAccountManager.BindCheck expected, string stillBound)
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        var kinds = new[] { ThirdLoginType.FaceBook, ThirdLoginType.Google };
        for (var i = 0; i < kinds.Length; i++)
        {
            // A null answer means that the kind is not bound in this case, so neither a binding
            // nor a reply is set up for it.
            if (answers[i] is not { } state)
            {
                continue;
            }

            ThirdAccountManager.BindThirdAccount(kinds[i], "u" + i, "n", "acc", null);
            var path = ThirdAccountManager.KindPath(ThirdAccountManager.CheckBindPath, kinds[i]);
            // int.MinValue marks a connection to drop; other values are sent as the State of a
            // proper reply.
            if (state == int.MinValue)
            {
                server.Drop(path);
            }
            else
            {
                server.Answer(path, "{\"State\":" + state + "}");
            }
        }

        var check = ThirdAccountManager.RemoteCheckAllBinds();
        Assert.True(world.PumpUntil(() => check.IsCompleted));

        Assert.Equal(expected, FrameworkWorld.ResultOf(check));
        // Read from the stored bindings after the check, because the check itself removes those
        // the server disowns.
        Assert.Equal(stillBound, string.Join(",", ThirdAccountManager.BindableKinds.Where(ThirdAccountManager.IsBinded)));
    }

    [Fact]
    public void Bindings_without_a_user_id_are_not_asked_about()
    {
        using var server = new MakerTestServer();
        using var world = new FrameworkWorld();
        server.Serve();
        // The kind counts as bound through its bind time, yet with an empty user id there is
        // nothing to ask the server.
        ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "", "n", "acc", null);
        var check = ThirdAccountManager.RemoteCheckAllBinds();
        Assert.True(world.PumpUntil(() => check.IsCompleted));
        Assert.Equal(ThirdAccountManager.BindCheck.Unbound, FrameworkWorld.ResultOf(check));
        // Unbound is concluded here without a single request having been sent.
        Assert.Empty(server.Received);
    }
}
