/*
 * Tests how AppEventManager turns an operation into a field map and routes it to one handler on
 * its dispatchers. A test opens a world, registers a Recorder through Add, raises operations and
 * reads what the recorder kept. The manager remembers the account and the driver between calls, so
 * the order of operations in a test decides which fields later events carry. Dispatchers run in
 * turn, can be switched off by name, and are shielded from each other's exceptions.
 */
using Engine.Runtime;
using Kelmo.SDK;

namespace Kickora.Tests.Sdk;

public sealed class AppEventManagerTests
{
    /// <summary>Records every event it is routed, with the handler that got it.</summary>
    private sealed class Recorder(string name) : AppEventDispatcher
    {
        public readonly List<(string Handler, List<KeyValuePair<string, object>> Fields)> Got = [];
        public bool Throw;

        /// <summary>
        /// The name is also the environment key that switches this dispatcher on or off.
        /// </summary>
        public override string getDispatcherName() => name;

        private void Keep(string handler, IDictionary<string, object> args)
        {
            // Throws before anything is kept, so a failing recorder's list stays empty.
            if (Throw)
            {
                throw new InvalidOperationException("boom");
            }

            // Copies the fields on delivery, in their order, so that a later change to the map
            // cannot alter the record.
            Got.Add((handler, args.ToList()));
        }

        public override void OnLogin(IDictionary<string, object> args) => Keep(nameof(OnLogin), args);
        public override void OnLogout(IDictionary<string, object> args) => Keep(nameof(OnLogout), args);
        public override void OnEnterGame(IDictionary<string, object> args) => Keep(nameof(OnEnterGame), args);
        public override void OnLeaveGame(IDictionary<string, object> args) => Keep(nameof(OnLeaveGame), args);
        public override void OnStagePass(IDictionary<string, object> args) => Keep(nameof(OnStagePass), args);
        public override void OnRewardVideoAdRewarded(IDictionary<string, object> args) => Keep(nameof(OnRewardVideoAdRewarded), args);
        public override void OnRewardVideoAdPaied(IDictionary<string, object> args) => Keep(nameof(OnRewardVideoAdPaied), args);
        public override void OnRewardVideoAdClicked(IDictionary<string, object> args) => Keep(nameof(OnRewardVideoAdClicked), args);
        public override void OnRewardVideoAdClosed(IDictionary<string, object> args) => Keep(nameof(OnRewardVideoAdClosed), args);
        public override void OnUpdateOnlineTime(IDictionary<string, object> args) => Keep(nameof(OnUpdateOnlineTime), args);
        public override void OnAppOpenAdOpenFailed(IDictionary<string, object> args) => Keep(nameof(OnAppOpenAdOpenFailed), args);
        public override void OnAppOpenAdPaid(IDictionary<string, object> args) => Keep(nameof(OnAppOpenAdPaid), args);
        public override void OnNewLogin(IDictionary<string, object> args) => Keep(nameof(OnNewLogin), args);
        public override void OnComplateGuide(IDictionary<string, object> args) => Keep(nameof(OnComplateGuide), args);
        public override void OnCustomEvent(IDictionary<string, object> args) => Keep(nameof(OnCustomEvent), args);
    }

    private static AppEventManager Events => AppEventManager.Instance!;

    /// <summary>
    /// Call it only once a world is open, as it registers with the live manager instance.
    /// </summary>
    private static Recorder Add(string name = "Recorder")
    {
        var recorder = new Recorder(name);
        Events.AddDispatcher(recorder);
        return recorder;
    }

    /// <summary>
    /// Each row holds the handler, the call, the event name and then keys and values in turn. Field
    /// order may differ from argument order: StagePass takes rank last but puts it before
    /// battleTime. Entries of an ext map, such as network, follow the operation's own fields.
    /// </summary>
    public static TheoryData<string, Action<AppEventManager>, string, object[]> Operations => new()
    {
        { "OnLogin", m => m.Login("a1", AppEventManager.LoginType.STAND_ALONE, "d1"), "LOGIN", ["account_id", "a1", "login_type", AppEventManager.LoginType.STAND_ALONE, "device_id", "d1"] },
        { "OnRewardVideoAdRewarded", m => m.RewardVideoAdRewarded("Treatment", 7), "REWARD_VIDEO_AD_REWARDED", ["ad_watched_count", 7, "from", "Treatment"] },
        { "OnRewardVideoAdPaied", m => m.RewardVideoAdPaied("SeasonCd", 0.25, new Dictionary<string, object> { ["network"] = "n" }), "REWARD_VIDEO_AD_PAIED", ["revenue", 0.25, "from", "SeasonCd", "network", "n"] },
        { "OnStagePass", m => m.StagePass(3, 0f, 2), "STAGE_PASS", ["stageId", 3, "rank", 2, "battleTime", 0f] },
        { "OnUpdateOnlineTime", m => m.UpdateOnlineTime(300), "ONLINE_TIME", ["online_time", 300] },
        { "OnAppOpenAdOpenFailed", m => m.AppOpenAdError(5, "x"), "APP_OPEN_AD_OPEN_ERROR", ["error_id", 5, "desc", "x"] },
        { "OnAppOpenAdPaid", m => m.AppOpenAdPaid("focus", "USD", 12L), "APP_OPEN_AD_PAID", ["currencyCode", "USD", "value", 12L, "from", "focus"] },
        { "OnRewardVideoAdClicked", m => m.RewardVideoAdClicked("SkillTrain"), "REWARD_VIDEO_AD_CLICKED", ["from", "SkillTrain"] },
        { "OnNewLogin", m => m.OnNewLogin("a2", true), "NEWLOGIN", ["account", "a2", "first_login", true] },
        { "OnComplateGuide", m => m.CompleteGuide("Train", new Dictionary<string, object> { ["guide_int_id"] = 0, ["guide_desc"] = AppEventConst.guideDesc[0] }), "COMPLETE_GUIDE", ["guide_id", "Train", "guide_int_id", 0, "guide_desc", "训练引导"] },
    };

    [Theory]
    [MemberData(nameof(Operations))]
    public void Each_operation_builds_its_fields_in_order_with_their_kinds_and_reaches_one_handler(
        string handler, Action<AppEventManager> raise, string eventName, object[] fields)
    {
        using var world = SdkWorld.Create();
        var recorder = Add();
        raise(Events);

        var (got, map) = Assert.Single(recorder.Got);
        Assert.Equal(handler, got);
        var expected = new List<KeyValuePair<string, object>> { new("event", eventName) };
        // Steps by two because the fields alternate: for StagePass six items become the pairs
        // stageId=3, rank=2 and battleTime=0, all after "event".
        for (var i = 0; i < fields.Length; i += 2)
        {
            expected.Add(new((string)fields[i], fields[i + 1]));
        }

        // The login remembers its account first, and the event carries it only once.
        Assert.Equal(expected, map);
        // Pins the runtime type of each boxed value as well, since dispatchers get plain objects:
        // 12L has to arrive as a long and 0f as a float.
        Assert.All(map.Zip(expected), pair => Assert.Equal(pair.Second.Value.GetType(), pair.First.Value.GetType()));
    }

    [Fact]
    public void The_account_is_carried_from_login_to_logout_and_the_driver_from_entering_to_leaving()
    {
        using var world = SdkWorld.Create();
        var recorder = Add();
        // The recorder's indices follow these six calls: 0 login, 1 enter, 2 online time, 3 leave,
        // 4 logout, 5 online time. Leaving still carries user_id and logging out still carries
        // account_id, so each is cleared only after its closing event has been built.
        Events.Login("acc", AppEventManager.LoginType.STAND_ALONE, "dev");
        Events.EnterGame("100000001", "Kai", 4, 0);
        Events.UpdateOnlineTime(10);
        Events.LeaveGame(0);
        Events.Logout();
        Events.UpdateOnlineTime(20);

        // A missing key yields a default pair whose Value is null, so the helper returns null
        // instead of throwing.
        string? Field(int index, string key) => recorder.Got[index].Fields.FirstOrDefault(f => f.Key == key).Value?.ToString();
        Assert.Equal("acc", Field(2, "account_id"));
        Assert.Equal("100000001", Field(2, "user_id"));
        Assert.Equal("4", Field(2, "profession_id"));
        Assert.Equal("100000001", Field(3, "user_id"));
        Assert.Equal("acc", Field(4, "account_id"));
        Assert.Null(Field(4, "user_id"));
        Assert.Null(Field(5, "account_id"));
    }

    [Fact]
    public void A_repeated_ext_key_is_logged_and_the_event_goes_out_with_the_first_value()
    {
        using var world = SdkWorld.Create();
        var recorder = Add();
        // The ext map tries to replace "from", which the operation has already set. The first
        // value wins, and the clash costs an error line but not the event.
        Events.RewardVideoAdClicked("Treatment", new Dictionary<string, object> { ["from"] = "forged" });

        Assert.Single(recorder.Got);
        Assert.Equal("Treatment", recorder.Got[0].Fields.Single(f => f.Key == "from").Value);
        Assert.Contains(world.Messages(LogType.Error), m => m.Contains("ext key 'from'", StringComparison.Ordinal));
    }

    [Fact]
    public void A_switched_off_dispatcher_is_skipped_and_a_failing_one_does_not_stop_the_next()
    {
        using var world = SdkWorld.Create();
        // Registration order matters here: the failing dispatcher comes first, so a record in "On"
        // proves that its exception did not end the loop.
        var failing = Add("Failing");
        failing.Throw = true;
        var off = Add("Off");
        var on = Add("On");
        Kelmo.Environment.SetValue("Off", false);
        Events.StagePass(1, 0f, 1);
        Assert.Empty(off.Got);
        Assert.Single(on.Got);
        Assert.Contains("Dispatcher: Failing, Catch Exception: boom", world.Messages(LogType.Error));

        // The switch is read per event. "Off" then holds one record, for season 2, as the event it
        // missed is not delivered later.
        Kelmo.Environment.SetValue("Off", true);
        Events.StagePass(2, 0f, 1);
        Assert.Single(off.Got);
    }

    /// <summary>
    /// A known name goes to its own handler even when raised through CustomEvent; OnCustomEvent is
    /// the fallback for other names.
    /// </summary>
    [Theory]
    [InlineData("LOGIN", "OnLogin")]
    [InlineData("SOMETHING_ELSE", "OnCustomEvent")]
    public void A_custom_event_is_routed_by_its_own_name(string name, string handler)
    {
        using var world = SdkWorld.Create();
        var recorder = Add();
        Events.CustomEvent(new Dictionary<string, object> { ["event"] = name, ["k"] = 1 });
        Assert.Equal(handler, Assert.Single(recorder.Got).Handler);
    }

    /// <summary>
    /// No recorder is added, so the absence of error lines is the evidence. Logout also runs
    /// without a login before it.
    /// </summary>
    [Fact]
    public void Without_dispatchers_every_event_is_built_and_dropped()
    {
        using var world = SdkWorld.Create();
        Events.Logout();
        Events.AddUserProperties(new Dictionary<string, object> { ["total_session_time"] = 180 });
        Assert.Empty(world.Messages(LogType.Error));
    }
}
