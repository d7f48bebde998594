/*
 * Runs the account part of start-up, GameManager.LoadRecordAsyncImpl(true), against a local test
 * server and checks what is loaded, kept and shown. The constructor stores a local account, device
 * id and session, then listens for opened panels and for the ready event. A case sets the server's
 * replies, and a Google binding if it needs one, before it calls Check, because Check drives the
 * whole load to its end. GameManager, the account services and the event bus are reached through
 * static instances, so Dispose has shared state to clear.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Framework;
using Kickora.Tests.Sdk;

namespace Kickora.Tests.Seasons;

/// <summary>The stored account at start-up against an account server that answers as each case needs.</summary>
public sealed class GameManagerAccountTests : IDisposable
{
    private const string SessionCheck = "/Account/Session/Check";
    private const string GoogleCheckBind = "/Account/Google/CheckBind";

    private readonly MakerTestServer _server = new();
    private readonly FrameworkWorld _world = new();
    /// <summary>
    /// Filled by the UIOpenPanel listener in the order panels open; Properties is null when the
    /// event carried the screen name alone.
    /// </summary>
    private readonly List<(string Screen, object? Properties)> _opened = [];
    private int _ready;

    public GameManagerAccountTests()
    {
        _server.Serve();
        var accounts = _world.World.CreateHiddenObject("accounts").AddComponent<AccountServiceManager>();
        var local = new AccountServiceLocal();
        accounts.AddAccountService(AccountServiceManager.AccountServiceType.Local, local);
        local.SaveAccountAndDeviceId("acc", "dev");
        local.SetSession("s-1");
        var bus = EventManager.Instance!;
        bus.Register(EventNames.UIOpenPanel, args => _opened.Add(((string)args[0], args.Length > 1 ? args[1] : null)));
        bus.Register(EventNames.GameManagerInitOK, _ => _ready++);
        _world.Step();
    }

    private void Check()
    {
        var manager = GameManager.Instance;
        // The load starts on the main thread and advances only while frames are pumped, so the
        // test pumps until the task ends, within a limit. The three frames afterwards let events
        // raised at the very end reach the listeners before the asserts run.
        var task = _world.OnMainThread(() => manager.LoadRecordAsyncImpl(true));
        Assert.True(_world.PumpUntil(() => task.IsCompleted, 30));
        _world.RunFrames(3);
    }

    private static void BindGoogle() => ThirdAccountManager.BindThirdAccount(ThirdLoginType.Google, "u-1", "Ann", "acc", null);

    [Fact]
    public void A_player_who_never_bound_a_sign_in_goes_straight_on_without_any_binding_check()
    {
        _server.Answer(SessionCheck, "{\"State\":0}");

        Check();

        Assert.Equal(1, _ready);
        Assert.DoesNotContain(_opened, o => o.Screen == ScreenIds.SecondaryConfirmationUI);
        Assert.Empty(_server.To(GoogleCheckBind));
    }

    /// <summary>
    /// A null reply means the request is dropped. The last two rows pair a bind reply of 10002 with
    /// a session check that was dropped or answered 500: the binding survives there, while the same
    /// 10002 after a session State of 0 unlinks it in the later theory.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":0}", "{\"State\":0}")]
    [InlineData("{\"State\":0}", null)]
    [InlineData(null, "{\"State\":10002}")]
    [InlineData("{\"State\":500}", "{\"State\":10002}")]
    public void A_confirmed_or_unreachable_check_loads_the_records_and_keeps_the_binding(string? session, string? bind)
    {
        Answer(SessionCheck, session);
        Answer(GoogleCheckBind, bind);
        BindGoogle();

        Check();

        Assert.Equal(1, _ready);
        Assert.True(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
        Assert.DoesNotContain(_opened, o => o.Screen == ScreenIds.SecondaryConfirmationUI);
    }

    /// <summary>A save on the device, to see that no answer of the server removes it.</summary>
    private static string PutSave()
    {
        // Three arbitrary bytes are enough, since the cases look only at whether the file still
        // exists.
        var path = RecordLogic.MakeFileDir(string.Empty, "PlayerSave1");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [1, 2, 3]);
        return path;
    }

    /// <summary>
    /// Unlinking must end in a plain tip rather than a confirmation, so panels are told apart by
    /// the type of their properties; the local account id has to survive too.
    /// </summary>
    private void AssertGoesOnWithTheSaves(string save)
    {
        Assert.Equal(1, _ready);
        Assert.True(File.Exists(save));
        Assert.Equal("acc", AccountServiceManager.Instance!.GetAccountId(AccountServiceManager.AccountServiceType.Local));
        Assert.DoesNotContain(_opened, o => o.Properties is SecondaryConfirmationProperties);
        Assert.Contains(_opened, o => o.Properties is TipProperties);
    }

    /// <summary>
    /// With the session confirmed by State 0, both codes lead to the same result: the binding goes,
    /// the save and the account stay.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":10003}")]
    [InlineData("{\"State\":10002}")]
    public void Every_binding_gone_on_the_server_unlinks_on_this_device_and_keeps_every_save(string bind)
    {
        _server.Answer(SessionCheck, "{\"State\":0}");
        _server.Answer(GoogleCheckBind, bind);
        BindGoogle();
        var save = PutSave();

        Check();

        AssertGoesOnWithTheSaves(save);
        Assert.False(ThirdAccountManager.IsBinded(ThirdLoginType.Google));
    }

    /// <summary>
    /// State 11001 on the check causes exactly one reset request. A reset answering State 0 with
    /// s-2 replaces the stored s-1; a refused or dropped reset leaves s-1 in place, and start-up
    /// still reaches the ready event.
    /// </summary>
    [Theory]
    [InlineData("{\"State\":0,\"Session\":\"s-2\"}", "s-2")]
    [InlineData("{\"State\":11001}", "s-1")]
    [InlineData(null, "s-1")]
    public void An_expired_session_is_renewed_and_touches_no_save(string? reset, string kept)
    {
        _server.Answer(SessionCheck, "{\"State\":11001}");
        Answer("/Account/Session/Reset", reset);
        var save = PutSave();

        Check();

        Assert.Single(_server.To("/Account/Session/Reset"));
        Assert.Equal(kept, AccountServiceManager.Instance!.GetSession(AccountServiceManager.AccountServiceType.Local));
        Assert.Equal(1, _ready);
        Assert.True(File.Exists(save));
        Assert.DoesNotContain(_opened, o => o.Properties is SecondaryConfirmationProperties);
        // Told to sign in again only when the session could not be renewed.
        Assert.Equal(kept == "s-1", _opened.Any(o => o.Properties is TipProperties));
    }

    private void Answer(string path, string? reply)
    {
        if (reply is null)
        {
            _server.Drop(path);
        }
        else
        {
            _server.Answer(path, reply);
        }
    }

    public void Dispose()
    {
        // The save queue is static and would carry objects into the next test, so it is emptied
        // while the world still exists.
        GameManager.ClearAutoSave();
        _world.Dispose();
        _server.Dispose();
    }
}
