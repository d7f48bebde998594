/*
 * Drives the developer screen by filling its one input field and pressing a command button, then
 * reads the outcome from the user's state, the tips and the log. The argument parsers are static
 * and are tested without opening the screen. The other tests prepare the career first, then call
 * Open, which sets _dev, and only then Run or Press. xUnit builds a new instance for each case, so
 * each gets its own career world and disposes it.
 */
using System.Numerics;
using Engine.Platform;
using Kelmo;
using Kelmo.SDK;
using Kickora.Tests.TestSupport;
using Kickora.Tests.Ui.Career;

namespace Kickora.Tests.Ui.Dev;

/// <summary>The developer screen's commands on a driver career of a developer build.</summary>
public sealed class DevUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();
    private DevUI _dev = null!;

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Text that is empty or no number gives 20. The fraction is dropped rather than rounded, so
    /// -2.9 gives -2 and not -3, and a value beyond the int range stops at int.MaxValue.
    /// </summary>
    [Theory]
    [InlineData("", 20)]
    [InlineData("abc", 20)]
    [InlineData("2.9", 2)]
    [InlineData("-2.9", -2)]
    [InlineData("150", 150)]
    [InlineData("1e3", 1000)]
    [InlineData("99999999999", int.MaxValue)]
    public void An_integer_argument_is_a_decimal_truncated_toward_zero_or_20(string text, int expected) =>
        Assert.Equal(expected, DevUI.IntArgument(text));

    [Theory]
    [InlineData("", 180f)]
    [InlineData("x", 180f)]
    [InlineData("-12.5", -12.5f)]
    public void A_real_argument_is_a_32_bit_real_or_180(string text, float expected) =>
        Assert.Equal(expected, DevUI.RealArgument(text));

    /// <summary>
    /// Two numbers set the place and leave the size at zero. One or three numbers count as no place
    /// at all: "1 2 3" gives zeros throughout, not a place of 1, 2.
    /// </summary>
    [Theory]
    [InlineData("10 20", 10, 20, 0, 0)]
    [InlineData("10 20 300 50", 10, 20, 300, 50)]
    [InlineData("10", 0, 0, 0, 0)]
    [InlineData("1 2 3", 0, 0, 0, 0)]
    public void The_banner_takes_its_place_from_two_numbers_and_its_size_from_four(string text, float x, float y, float w, float h) =>
        Assert.Equal((new Vector2(x, y), new Vector2(w, h)), DevUI.BannerArgument(text));

    [Fact]
    public void A_banner_argument_with_a_part_that_is_not_a_number_changes_nothing() =>
        Assert.Null(DevUI.BannerArgument("10 left"));

    /// <summary>
    /// Must come before Run and Press, which use _dev. The setting is switched on first, because
    /// outside a developer build the screen closes as soon as it opens.
    /// </summary>
    private void Open()
    {
        Kelmo.Environment.SetValue(DeveloperTools.SettingKey, true);
        _world.Open(ScreenIds.DevUI);
        _dev = _world.Screen<DevUI>(ScreenIds.DevUI);
    }

    // The column scrolls: a command further down is scrolled to first, as a player would.
    private void Run(string button, string input)
    {
        // Overwrites whatever the field holds, even with an empty string. A test that needs the
        // text left by an earlier command calls Press instead.
        _dev.InputText.Value = input;
        Press(button);
    }

    /// <summary>
    /// Works on the real node, so the click goes through the UI. The 0.6 s wait runs after each
    /// press, which also sets the time between two commands run in a row.
    /// </summary>
    private void Press(string button)
    {
        var node = _dev.Buttons[button].Object;
        _world.Ui.ScrollTo(node);
        _world.Ui.Click(node);
        _world.Ui.Wait(0.6);
    }

    /// <summary>
    /// Starting from 1000, an empty field adds the default 20, 2.9 adds 2, and -5000 stops at 0
    /// instead of reaching -4000.
    /// </summary>
    [Theory]
    [InlineData("", 1020)]
    [InlineData("2.9", 1002)]
    [InlineData("-2.9", 998)]
    [InlineData("-5000", 0)]
    public void Money_moves_by_the_integer_argument_never_below_zero_and_without_the_shortage_tip(string input, double money)
    {
        _world.Career.NewDriver();
        User.Instance.Money = 1000;
        Open();

        Run("MoneyBtn", input);

        Assert.Equal(money, User.Instance.Money);
        // Comparing the whole list also proves that no other tip, such as one about a shortage,
        // was raised.
        Assert.Equal([DevUI.SuccessTip], _world.Tips);
    }

    [Fact]
    public void The_ability_command_first_only_fills_in_its_hint_then_raises_all_twelve_abilities()
    {
        _world.Career.NewDriver();
        Open();

        Run("AbilityUpBtn", "");
        Assert.Equal("1:100", _dev.InputText.Value);
        Assert.Empty(_world.Tips);

        // Press, not Run: Run would empty the field again, and the command would only write its
        // hint a second time.
        Press("AbilityUpBtn");
        Assert.All(User.Instance.AbilityManager!.AbilityDic.Values, a => Assert.Equal(149, a.Level));
        Assert.Equal([DevUI.SuccessTip], _world.Tips);
    }

    [Fact]
    public void An_honour_list_with_an_unknown_id_names_it_and_opens_nothing()
    {
        // Only ids 1 and 3 exist, which makes 999 unknown. One unknown id rejects the whole
        // request, although 3 is valid.
        _world.Career.Assets.Csv<HonorConfigTable>("id,Name,Type\n1,a,2\n3,c,2\n");
        _world.Career.NewDriver();
        Open();

        Run("HonorBtn", "3,999");
        Assert.Equal(["荣誉id错误 : 999"], _world.Tips);
        Assert.DoesNotContain(ScreenIds.HonorGetUI, _world.Opened);

        Run("HonorBtn", "3,1");
        var honours = _world.Screen<HonorGetUI>(ScreenIds.HonorGetUI);
        Assert.True(honours.IsVisible);
        // The ids arrive in the order typed, not sorted.
        Assert.Equal([3, 1], honours.Properties!.ids);
    }

    [Fact]
    public void A_second_notification_press_within_three_seconds_is_ignored_without_a_word()
    {
        _world.Career.NewDriver();
        Open();

        Run("SendNotification", "");
        // Comes about 0.6 s after the first press, well inside the three seconds. The single
        // scheduled notice and single tip must therefore both stem from the first command.
        Run("SendNotification10", "");

        var notice = Assert.Single(LocalNotifications.Scheduled);
        Assert.Equal(LocalNotificationManager.Coach_Cd_Notification_Identifer, notice.IntentData);
        Assert.Equal(["已发送通知"], _world.Tips);
    }

    [Fact]
    public void Each_team_change_signs_an_offer_one_id_above_the_last()
    {
        _world.Offer();
        Open();

        Run("ChangeClub", "101416");
        Assert.Equal(101416, User.Instance.ClubManager!.GetClubId());
        // The first offer signed here takes 9865482 and the next one 9865483, so the earlier
        // contract keeps its own id.
        Assert.Equal(9865482, _dev._contractId);
        Assert.Equal(ContractType.POACHING, User.Instance.ClubManager.GetContract(9865482)!.Type);

        Run("ChangeClub", "101415");
        Assert.Equal((101415, 9865483), (User.Instance.ClubManager.GetClubId(), _dev._contractId));

        // A club that does not exist leaves the driver at 101415 and is reported only as an error
        // in the log.
        Run("ChangeClub", "777");
        Assert.Equal(101415, User.Instance.ClubManager.GetClubId());
        Assert.Contains(_world.Career.Log(Engine.Runtime.LogType.Error), l => l == "Club Id 777 not exist.");
    }

    [Fact]
    public void Close_and_the_back_key_close_the_screen()
    {
        Open();
        _world.Press(_dev.CloseBtn.Object.Path);
        Assert.False(_world.IsShown(ScreenIds.DevUI));

        // Opened afresh, because the close button has already taken the screen down and the back
        // key needs one on show.
        _world.Open(ScreenIds.DevUI);
        _world.Ui.Back();
        _world.Ui.Wait(0.6);
        Assert.False(_world.IsShown(ScreenIds.DevUI));
    }
}
