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

    [Fact]
    public void Every_binding_gone_on_the_server_asks_with_no_cancel_before_anything_is_deleted()
    {
        _server.Answer(SessionCheck, "{\"State\":0}");
        _server.Answer(GoogleCheckBind, "{\"State\":10003}");
        BindGoogle();

        Check();

        Assert.Equal(0, _ready);
        var dialog = Assert.IsType<SecondaryConfirmationProperties>(Assert.Single(_opened).Properties);
        Assert.Equal(SecondaryConfirmationProperties.Type.NoCancel, dialog.type);
        Assert.Equal("acc", AccountServiceManager.Instance!.GetAccountId(AccountServiceManager.AccountServiceType.Local));
    }

    [Fact]
    public void An_expired_session_shows_the_two_dialogs_in_turn_as_often_as_the_player_cancels()
    {
        _server.Answer(SessionCheck, "{\"State\":11001}");

        Check();
        var first = Assert.IsType<SecondaryConfirmationProperties>(Assert.Single(_opened).Properties);
        first.cancelAction!();
        _world.RunFrames(3);
        var second = Assert.IsType<SecondaryConfirmationProperties>(_opened[^1].Properties);
        second.cancelAction!();
        _world.RunFrames(3);

        Assert.Equal(3, _opened.Count);
        Assert.Equal(first.description, Assert.IsType<SecondaryConfirmationProperties>(_opened[^1].Properties).description);
        Assert.NotEqual(first.description, second.description);
        Assert.Equal(0, _ready);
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
        GameManager.ClearAutoSave();
        _world.Dispose();
        _server.Dispose();
    }
}
