/*
 * Plays a career through GameManager from registration to logout and back, and checks the clock,
 * the save slot, the save queue and the online-time events. The constructor empties the static
 * save queue, attaches a recording dispatcher to AppEventManager, writes two rounds of data and
 * only then initialises RecordManager. Tests advance time by stepping the world's frames, and read
 * the reported events from the recorder.
 */
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Career;

namespace Kickora.Tests.Seasons;

public sealed class GameManagerSessionTests : IDisposable
{
    private readonly SeasonWorld _world = new();
    private readonly RecordingDispatcher _events = new();

    public GameManagerSessionTests()
    {
        GameManager.ClearAutoSave();
        _world.Framework.World.CreateHiddenObject("sdk").AddComponent<AppEventManager>().AddDispatcher(_events);
        _world.Rounds(SeasonWorld.Round(1, 1011, 1, 3) + SeasonWorld.Round(2, 1012, 1, 3));
        _world.Run(() => RecordManager.Instance.Init());
    }

    private static GameManager Manager => GameManager.Instance;

    [Fact]
    public void A_new_career_builds_the_world_begins_the_seasons_takes_a_slot_and_is_saved_by_the_next_frame()
    {
        Manager.Regist("Max", "3", 1, 1);

        Assert.Equal(SeasonWorld.FirstDay, GameTime.NowTime);
        Assert.All(LeagueManager.Instance.NormalLeagues, l => Assert.NotNull(l.NowSeason));
        // The user id is the slot number added to SaveConst.id, so the first career in an empty
        // world takes slot 1.
        Assert.Equal(SaveConst.id + 1, User.Instance.GetID());
        Assert.True(EventManager.Instance!.HasListener(EventNames.ShowNextBattleEndUI));
        Assert.True(Manager.IsOnlineReportRunning);
        Assert.Contains(User.Instance, GameManager.SaveObjects);

        // Registration only queues the user for saving; the write happens in the next frame, which
        // also clears the dirty flag and the queue.
        _world.Framework.Step();

        Assert.False(User.Instance.IsDirty);
        Assert.Empty(GameManager.SaveObjects);
    }

    [Fact]
    public void A_saved_career_comes_back_with_its_clock_after_leaving()
    {
        Manager.Regist("Max", "3", 1, 1);
        // Login wants the bare slot, so the offset is taken off the id again. It has to be read
        // before Logout, which resets the session.
        var slot = User.Instance.GetID() - SaveConst.id;
        _world.Step();
        var clock = GameTime.NowTime;
        _world.Framework.RunFrames(5);

        Manager.Logout();
        Assert.Equal(0, GameTime.NowTime);
        Assert.Empty(LeagueManager.Instance.NormalLeagues);

        _world.Run(() => Manager.Login(slot));

        Assert.Equal(clock, GameTime.NowTime);
        Assert.Equal("Max", User.Instance.Name);
        Assert.Contains(_events.Heard, e => e.Name == AppEventManager.Event.ENTER_GAME);
    }

    [Fact]
    public void The_online_report_sends_every_180_seconds_and_leaving_reports_the_real_time_played()
    {
        Manager.Regist("Max", "3", 1, 1);

        // Stepping slightly past 180 makes one report fall due, and it carries 180, the interval,
        // not the 180.2 that passed.
        _world.Framework.Step(180.2);
        _world.Framework.RunFrames(3);
        Assert.Equal([180L], _events.Heard.Where(e => e.Name == AppEventManager.Event.ONLINESTATISTIC).Select(e => Convert.ToInt64(e.Fields["time"])));
        Assert.Equal(180L, Manager.OnlineTimeInSec);

        _world.Framework.Step(70);
        Manager.Logout();
        _world.Framework.RunFrames(3);

        var left = Assert.Single(_events.Heard, e => e.Name == AppEventManager.Event.LEAVE_GAME);
        // 180.2 and 70 seconds make 250.2, and the frames run in between add a little, hence a
        // range instead of an exact value. The time since the last periodic report is therefore
        // included.
        Assert.InRange(Convert.ToInt32(left.Fields["online_time"]), 250, 252);
        Assert.False(Manager.IsOnlineReportRunning);
        Assert.Equal(0, Manager.OnlineTimeInSec);

        // Logout stopped the report, and InitManager has to start it again for the next career.
        Manager.InitManager();
        Assert.True(Manager.IsOnlineReportRunning);
    }

    public void Dispose()
    {
        GameManager.ClearAutoSave();
        _world.Dispose();
    }
}
