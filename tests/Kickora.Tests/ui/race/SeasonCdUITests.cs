/*
 * Tests the season break screen and the list opened from it, then the folding of equal breaks into
 * list rows. Each screen test sets a season round and a break end time through Open, which shows
 * the screen against a fixed present moment, so the seconds left are known exactly. The tests then
 * press buttons or let UI time pass, and check the texts as well as the end time held by the
 * battle manager, where 0 means the break is over. The folding tests need no screen world: they
 * pass built rows straight to the list's Runs method.
 */
using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.Seasons;
using Kickora.Tests.TestSupport;

namespace Kickora.Tests.Ui.Race;

/// <summary>The season break screen: its price, its countdown, the free and the diamond clear, and the list of breaks.</summary>
public sealed class SeasonCdUITests : IDisposable
{
    private const long Now = 1_700_000_000;
    private const int FreeRound = 1;
    private const int PaidRound = 2;
    /// <summary>
    /// The table built in the constructor has rows for rounds 1 and 2 only, so this round finds
    /// none and is expected to offer the diamond clear.
    /// </summary>
    private const int RoundWithoutRow = 9;

    private readonly ScreenWorld _world = ScreenWorld.OverSeason(string.Empty);

    /// <summary>
    /// xUnit builds a new instance for each test case, so a break cleared or a balance spent in one
    /// case is set up afresh for the next.
    /// </summary>
    public SeasonCdUITests()
    {
        _world.Season.Assets.Binary<SeasonCDConfigTable, SeasonCDConfig>(
            new SeasonCDConfig { id = FreeRound, SeasonName = "Season 2023", CDName = "Winter break", CD = 600, CanClear = 1 },
            new SeasonCDConfig { id = PaidRound, SeasonName = "Season 2024", CDName = "Long break", CD = 28800, CanClear = 0 });
        _world.Wallet(0);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The price rounds up: 28800 / 144 is exactly 200, 145 seconds start a second block and cost
    /// 2, and a single second still costs 1.
    /// </summary>
    [Theory]
    [InlineData(28800, "◆200")]
    [InlineData(145, "◆2")]
    [InlineData(144, "◆1")]
    [InlineData(1, "◆1")]
    public void The_price_is_one_diamond_per_started_144_seconds_left(long remaining, string price)
    {
        var screen = Open(PaidRound, remaining);

        Assert.Equal(price, screen.diamonText.Value);
    }

    [Theory]
    [InlineData(FreeRound, true)]
    [InlineData(PaidRound, false)]
    [InlineData(RoundWithoutRow, false)]
    public void Only_a_season_whose_break_may_be_ended_free_offers_the_free_clear(int round, bool free)
    {
        var screen = Open(round, 600);

        Assert.Equal((free, !free), (screen.freeBtn.Object.ActiveSelf, screen.diamondBtn.Object.ActiveSelf));
    }

    [Fact]
    public void The_countdown_starts_one_second_down_goes_a_second_a_second_and_stops_at_zero_without_clearing()
    {
        var screen = Open(PaidRound, 3661);
        Assert.Equal("01:01:00", screen.cdTimeText.Value);
        // Slightly more than a second, so the tick falls inside the wait while the next one stays
        // well outside it.
        _world.Ui.Wait(1.02);
        Assert.Equal("01:00:59", screen.cdTimeText.Value);

        var ending = Open(PaidRound, 2);
        // Opening again yields the same screen object, so the countdown has to restart from the
        // new end time instead of running on from the first one.
        Assert.Same(screen, ending);
        _world.Ui.Wait(4);

        Assert.Equal("00:00:00", ending.cdTimeText.Value);
        Assert.True(ending.IsVisible);
        // Reaching zero leaves the stored end time as it was; in these tests only a clear button
        // sets it to 0.
        Assert.Equal(Now + 2, User.Instance.BattleManager!.SeasonCdEndTime);
    }

    [Fact]
    public void The_price_shows_short_while_the_balance_is_below_it_and_follows_a_change_of_balance()
    {
        // One diamond below the price of 200 for 28800 seconds; the later change to 200 shows that
        // an equal balance is enough.
        DiamondServiceManager.Instance!.Service.SetDiamond(199);
        var screen = Open(PaidRound, 28800);
        Assert.True(screen.PriceShort);

        DiamondServiceManager.Instance.Service.SetDiamond(200);
        _world.Ui.Step();

        Assert.False(screen.PriceShort);
        Assert.Equal("◆200", screen.diamonText.Value);
    }

    [Fact]
    public void The_free_clear_ends_the_break_and_closes_the_screen()
    {
        Open(FreeRound, 600);

        _world.Press("SeasonCdUI/Dialog/Frame/Buttons/freeBtn");
        _world.Ui.StepUntil("closed", () => _world.Showing(ScreenIds.SeasonCdUI) is null);

        Assert.Equal(0, User.Instance.BattleManager!.SeasonCdEndTime);
    }

    /// <summary>
    /// The price is 200: a balance of 300 pays and keeps 100, while 150 is refused, stays whole and
    /// leaves the end time in place.
    /// </summary>
    [Theory]
    [InlineData(300, 100, 0L)]
    [InlineData(150, 150, Now + 28800)]
    public void The_diamond_clear_ends_the_break_only_when_the_wallet_takes_the_price(int balance, int left, long endTime)
    {
        DiamondServiceManager.Instance!.Service.SetDiamond(balance);
        Open(PaidRound, 28800);

        _world.Press("SeasonCdUI/Dialog/Frame/Buttons/diamondBtn");
        _world.Ui.Wait(0.5);

        Assert.Equal(left, DiamondServiceManager.Instance.Diamond);
        Assert.Equal(endTime, User.Instance.BattleManager!.SeasonCdEndTime);
        // The screen closes only on a paid clear, so a non-zero end time also means it must still
        // be showing.
        Assert.Equal(endTime != 0, _world.Showing(ScreenIds.SeasonCdUI) is not null);
    }

    [Fact]
    public void The_list_gives_every_break_of_the_table_with_whether_it_may_be_ended_free()
    {
        Open(PaidRound, 600);

        _world.Press("SeasonCdUI/Dialog/Frame/Buttons/showListBtn");
        _world.Until(ScreenIds.SeasonCdListUI);
        var list = _world.Screen<SeasonCdListUI>(ScreenIds.SeasonCdListUI);

        Assert.Equal(
            [("Season 2023", "Winter break  ·  00:10:00", "Yes"), ("Season 2024", "Long break  ·  08:00:00", "No")],
            list.SeasonCdScroller.Select(r => (r.Title.Value, r.Subtitle.Value, r.Trailing.Find("CanClearText/Text")!.GetComponent<Engine.Ui.Text>()!.Value)));
        _world.Press("SeasonCdListUI/Foot/Buttons/ConfirmBtn");
        _world.Ui.StepUntil("list closed", () => _world.Showing(ScreenIds.SeasonCdListUI) is null);
        Assert.NotNull(_world.Showing(ScreenIds.SeasonCdUI));
    }

    /// <summary>
    /// The end time goes into the battle manager before the screen opens, because the properties
    /// carry only the present moment; the step then lets the screen run a frame before it is read.
    /// </summary>
    private SeasonCdUI Open(int seasonRound, long remaining)
    {
        var battle = User.Instance.BattleManager!;
        battle.SeasonEndRoundId = seasonRound;
        battle.SeasonCdEndTime = Now + remaining;
        _world.Open(ScreenIds.SeasonCdUI, new SeasonCdUIProperties(Now));
        _world.Ui.Step();
        return _world.Screen<SeasonCdUI>(ScreenIds.SeasonCdUI);
    }
}

/// <summary>How the list of season breaks folds seasons with the same break into one row.</summary>
public sealed class SeasonCdRunsTests
{
    // Each letter is one season's break; the same letter is the same name, length and free clear.
    [Theory]
    [InlineData("AAAA", 0, "0-3")]
    [InlineData("AABA", 0, "0-1 2-2 3-3")]
    [InlineData("AAAA", 4, "0-2 3-3")]
    [InlineData("AAAA", 3, "0-1 2-2 3-3")]
    [InlineData("", 0, "")]
    public void Neighbours_with_the_same_break_share_a_row_and_the_current_season_stands_alone(string breaks, int currentId, string expected)
    {
        // Ids start at 1 while runs count from 0, so current id 4 is the row at index 3, and 0
        // matches no row. Season names all differ, so they must not keep neighbours apart.
        var rows = breaks.Select((kind, i) => new SeasonCDConfig
        {
            id = i + 1,
            SeasonName = "Season " + (2023 + i).ToString(System.Globalization.CultureInfo.InvariantCulture),
            CDName = kind.ToString(),
            CD = kind == 'B' ? 28800 : 600,
            CanClear = 1,
        }).ToList();

        var runs = SeasonCdListUI.Runs(rows, currentId);

        Assert.Equal(expected, string.Join(" ", runs.Select(static r => r.First + "-" + r.Last)));
    }
}
