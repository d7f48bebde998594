/*
 * Checks the honours panel against a fixed date, a wallet starting at zero and a small honour
 * table written by each test. Honours sets the table, Granted books earlier payments in
 * RecordManager, Open shows a list of honours and CloseHonour presses a button and waits out the
 * pocket animation. The results are read from the wallet balance, the recorded totals, the opened
 * screens and the count of ended chains. The quit test instead goes through the result queue with
 * a wallet whose answers can be held or made to fail, then enters the career again to see which
 * honours return.
 */
using System.Numerics;
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Race;

/// <summary>The honours panel: each honour in turn, its reward cut to the day's and the lifetime caps (the day by its
/// full date), and the chain going on once after the last honour.</summary>
public sealed class HonorGetUITests : IDisposable
{
    /// <summary>
    /// The key under which payments for honour 1 are recorded: the honour's id shifted by the
    /// panel's base.
    /// </summary>
    private const int Scene = 1 + HonorGetUI.SceneBase;
    /// <summary>
    /// Noon leaves twelve hours to the next UTC midnight, so time passing during a test cannot
    /// change the day.
    /// </summary>
    private static readonly DateTime Today = new(2025, 2, 9, 12, 0, 0, DateTimeKind.Utc);

    private readonly ScreenWorld _world = ScreenWorld.OverSeason(string.Empty);

    public HonorGetUITests()
    {
        // Starting from nothing makes the final balance equal to what the honours paid.
        _world.Wallet(0);
        _world.Texts("4012,t,You have collected all this reward allows for now.\n");
        SetDate(Today);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Honours writes caps of 50 a day and 1000 in all. With 30 offered, 40 already paid today and
    /// 100 in total, the day leaves 10 and the lifetime 900, so 10 is paid. With nothing today but
    /// 995 in total, the lifetime cap leaves 5.
    /// </summary>
    [Theory]
    [InlineData(30, 40, 100, true, 10, 0)]
    [InlineData(30, 50, 100, false, 0, 2)]
    [InlineData(30, 0, 995, true, 5, 0)]
    [InlineData(30, 0, 1000, false, 0, 2)]
    [InlineData(0, 0, 0, false, 0, 0)]
    public void A_reward_pays_what_the_days_and_the_lifetime_caps_leave_and_says_so_when_none_is_left(
        int diamond, int today, int total, bool offered, int granted, int tips)
    {
        Honours((1, diamond));
        // The total includes today's share, so only the difference is booked on the day before:
        // for 40 today out of 100, yesterday gets 60. It then counts towards the lifetime cap but
        // not the daily one.
        Granted(RecordManager.HonorDayOf(Today.AddDays(-1)), total - today);
        Granted(RecordManager.HonorToday(), today);

        var panel = Open(1);
        Assert.Equal(offered, panel.DiamondBtn.Object.ActiveSelf);
        if (offered)
        {
            // The button names the whole reward, whatever the caps leave of it.
            Assert.Equal("Collect ◆" + diamond, panel.DiamondBtn.Text);
        }

        // When nothing is left to pay the diamond button is hidden, so the panel has to be closed
        // by the other one.
        CloseHonour(offered ? "DiamondBtn" : "ContinueBtn");

        Assert.Equal(granted, DiamondServiceManager.Instance!.Diamond);
        Assert.Equal(total + granted, RecordManager.Instance.GetHonorTotalDiamond(Scene));
        // A used-up cap opens the tip twice over the panel's run, while an honour without any
        // reward opens none.
        Assert.Equal(tips, _world.Opened.Count(id => id == ScreenIds.TipsUI));
        Assert.Equal(granted > 0, _world.Opened.Contains(ScreenIds.DiamondGetUI));
    }

    /// <summary>
    /// Today's 50 is used up, so day 0 pays nothing. 365 days on is 9 February again, in 2026, and
    /// must pay the full 30; a count kept by day of the year alone would still refuse it.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(365, 30)]
    [InlineData(366, 30)]
    public void The_days_count_goes_by_the_full_date_so_the_same_day_a_year_on_is_a_new_day(int daysLater, int granted)
    {
        Honours((1, 30));
        // Booked before the date moves, because HonorToday follows the clock.
        Granted(RecordManager.HonorToday(), 50);

        SetDate(Today.AddDays(daysLater));
        Open(1);
        CloseHonour(granted > 0 ? "DiamondBtn" : "ContinueBtn");

        Assert.Equal(granted, DiamondServiceManager.Instance!.Diamond);
    }

    [Fact]
    public void Without_the_reward_switch_an_honour_pays_nothing_and_says_nothing()
    {
        Kelmo.Environment.SetValue(HonorGetUI.EnableAwardDiamond, 0);
        Honours((1, 30));

        var panel = Open(1);
        CloseHonour("ContinueBtn");

        Assert.False(panel.DiamondBtn.Object.ActiveSelf);
        Assert.Equal(0, DiamondServiceManager.Instance!.Diamond);
        Assert.DoesNotContain(ScreenIds.TipsUI, _world.Opened);
    }

    [Fact]
    public void Three_honours_come_one_after_another_and_the_chain_goes_on_once_after_the_third()
    {
        Honours((1, 0), (2, 0), (3, 0));
        var panel = Open(1, 2, 3);
        var names = new List<string>();
        for (var i = 0; i < 3; i++)
        {
            names.Add(panel.nameText.Value);
            // Checked before each close, the third included, so the chain cannot have gone on
            // while an honour was still waiting.
            Assert.Equal(0, _world.ChainsEnded);
            CloseHonour("ContinueBtn");
        }

        Assert.Equal(["Honour 1", "Honour 2", "Honour 3"], names);
        Assert.Equal(1, _world.ChainsEnded);
        _world.Ui.StepUntil("the panel closed", () => _world.Showing(ScreenIds.HonorGetUI) is null);
    }

    [Fact]
    public void A_new_list_starts_from_its_first_honour_after_a_list_was_closed_part_way()
    {
        Honours((1, 0), (2, 0), (3, 0));
        Open(1, 2);
        // Closed by event while the first of two honours is showing, which leaves the second one
        // unseen.
        EventManager.Instance!.Dispatch(EventNames.UIClosePanel, ScreenIds.HonorGetUI);
        _world.Ui.StepUntil("closed", () => _world.Showing(ScreenIds.HonorGetUI) is null);

        var panel = Open(3);

        // A list or position kept from the closed panel would bring up honour 1 or 2 here.
        Assert.Equal("Honour 3", panel.nameText.Value);
    }

    [Fact]
    public void A_tap_beside_the_honour_pays_its_reward_like_the_button_and_a_second_tap_meanwhile_pays_nothing_more()
    {
        Honours((1, 30));
        Open(1);

        // Both taps land beside the dialog before the pocket animation has run out. The balance
        // must be 30 and not 60, and the chain must end once.
        _world.Ui.ClickAt(new Vector2(40, 40));
        _world.Ui.ClickAt(new Vector2(40, 40));
        _world.Ui.Wait(HonorGetUI.PocketSeconds + 0.2);

        Assert.Equal(30, DiamondServiceManager.Instance!.Diamond);
        Assert.Equal(1, _world.ChainsEnded);
    }

    /// <summary>Where a quit falls among three honours of 10, 20 and 30 diamonds: after so many were closed, the wallet
    /// answering the last of them as told (at once, the quit then in its pocket animation; failing; or not before the
    /// quit, with the add applied or not yet arrived). Then the honours shown when the career is entered again, and the
    /// diamonds the wallet took in for each honour in all.</summary>
    public static TheoryData<int, HeldWallet.Answer, int[], int[]> QuitsAmongHonours => new()
    {
        { 0, HeldWallet.Answer.AtOnce, [1, 2, 3], [10, 20, 30] },
        { 1, HeldWallet.Answer.AtOnce, [2, 3], [10, 20, 30] },
        { 2, HeldWallet.Answer.AtOnce, [3], [10, 20, 30] },
        { 3, HeldWallet.Answer.AtOnce, [], [10, 20, 30] },
        { 1, HeldWallet.Answer.HeldApplied, [1, 2, 3], [10, 20, 30] },
        { 1, HeldWallet.Answer.HeldNotArrived, [1, 2, 3], [10, 20, 30] },
        { 3, HeldWallet.Answer.HeldApplied, [3], [10, 20, 30] },
        // A failed add is the wallet layer's to send again later: the honour is not offered again.
        { 1, HeldWallet.Answer.Fails, [2, 3], [0, 20, 30] },
    };

    /// <summary>
    /// Take one honour closed with HeldApplied: the wallet adds 10 but the quit comes before its
    /// answer, so honour 1 is shown again with the other two. Collecting it again must still leave
    /// 10 paid for it, not 20. With three closed in the same way, only the third returns.
    /// </summary>
    [Theory]
    [MemberData(nameof(QuitsAmongHonours))]
    public void A_quit_among_the_honours_pays_each_reward_once_and_shows_only_the_honours_not_settled_when_entered_again(
        int closed, HeldWallet.Answer last, int[] again, int[] paid)
    {
        var wallet = new HeldWallet();
        // The handler is replaced before any honour opens, so each add goes to the wallet whose
        // answers the test controls.
        DiamondServiceManager.Instance!.SetDiamondServiceHandler(wallet);
        Honours((1, 10), (2, 20), (3, 30));
        var queue = BattleResultUIManager.Instance;
        // The honours go in through the result queue, not straight to the panel, because entering
        // the career again has to bring the unsettled ones back.
        queue.BeginStep();
        queue.AddHonorUI(1);
        queue.AddHonorUI(2);
        queue.AddHonorUI(3);
        queue.MakeBattleResultUIList();
        _world.Raise(EventNames.ShowNextBattleEndUI);
        _world.Until(ScreenIds.HonorGetUI);
        for (var i = 1; i <= closed; i++)
        {
            // Only the last close gets the answer under test; the ones before it are paid at once.
            wallet.Mode = i == closed ? last : HeldWallet.Answer.AtOnce;
            _world.Press("HonorGetUI/Dialog/Frame/Buttons/DiamondBtn");
            // No wait follows the last press, so the quit falls while its animation runs or its
            // answer is still out.
            if (i < closed)
            {
                _world.Ui.Wait(HonorGetUI.PocketSeconds + 0.2);
            }
        }

        wallet.Quit();
        _world.QuitAndEnter();
        // From here the wallet answers at once, so the honours shown again can be settled.
        wallet.Mode = HeldWallet.Answer.AtOnce;
        var shown = new List<string>();
        for (var i = 0; i < again.Length; i++)
        {
            _world.Until(ScreenIds.HonorGetUI);
            shown.Add(_world.Screen<HonorGetUI>(ScreenIds.HonorGetUI).nameText.Value);
            CloseHonour("DiamondBtn");
        }

        _world.Ui.StepUntil("no honour left", () => _world.Showing(ScreenIds.HonorGetUI) is null);
        Assert.Equal(again.Select(id => "Honour " + id), shown);
        // Payments are looked up by honour key, and a missing one reads as 0. In the failing case
        // that gives 0, 20 and 30, with a balance of 50.
        Assert.Equal(paid, Enumerable.Range(1, 3).Select(id => wallet.Paid.GetValueOrDefault(id + HonorGetUI.SceneBase)));
        Assert.Equal(paid.Sum(), wallet.Diamond);
        Assert.Equal(0, wallet.Held);

        // Every honour settled: entered again, the career shows none of them.
        Assert.Empty(User.Instance.BattleManager!.UnseenPanels);
        _world.QuitAndEnter();
        Assert.Null(_world.Showing(ScreenIds.HonorGetUI));
    }

    /// <summary>
    /// Pairs the wanted Unix second with the engine's present running time, so the game clock reads
    /// the given date from this moment on.
    /// </summary>
    private static void SetDate(DateTime utc) =>
        TimeStamp.SetAppStartTime(new DateTimeOffset(utc).ToUnixTimeSeconds(), World.Current!.Time.RealtimeSinceStartup);

    /// <summary>
    /// Must be called before the panel opens. Each row gets the same caps, 50 a day and 1000 in
    /// all; only the id and the reward differ.
    /// </summary>
    private void Honours(params (int Id, int Diamond)[] rows) =>
        _world.Season.Assets.Csv<HonorConfigTable>("id,Name,title,GainIcon,Diamond,DiamondDailyMax,DiamondTotalMax\n"
            + string.Concat(rows.Select(r => $"{r.Id},Honour {r.Id},honour{r.Id},honor_{r.Id},{r.Diamond},50,1000\n")));

    private static void Granted(int day, int diamonds)
    {
        // A zero amount makes no entry, so the record looks as if nothing had been paid that day.
        if (diamonds > 0)
        {
            RecordManager.Instance.AddHonorDiamond(day, Scene, diamonds);
        }
    }

    /// <summary>
    /// Puts the ids into one list in the order given and returns the panel, which goes on to show
    /// them one after another.
    /// </summary>
    private HonorGetUI Open(params int[] ids)
    {
        var properties = new HonorProperties();
        foreach (var id in ids)
        {
            properties.AddID(id);
        }

        _world.Open(ScreenIds.HonorGetUI, properties);
        return _world.Screen<HonorGetUI>(ScreenIds.HonorGetUI);
    }

    private void CloseHonour(string button)
    {
        _world.Press("HonorGetUI/Dialog/Frame/Buttons/" + button);
        // The margin of 0.2 seconds beyond the animation lets the payment arrive and the next
        // honour appear before the caller reads anything.
        _world.Ui.Wait(HonorGetUI.PocketSeconds + 0.2);
    }
}
