/*
 * Exercises the list of transfer offers and the dialog that asks for a transfer. Offers live in
 * the career's UserClubManager, and the list is read from there when it opens, so tests change the
 * offers first and open the screen afterwards. Pressing an offer hands it to the contract dialog
 * together with the id of the list. A confirmed request leads to the list when the career accepts
 * it.
 */
namespace Kickora.Tests.Ui.Career;

/// <summary>The transfer request and the list of offers.</summary>
public sealed class TransferPanelsTests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public void Dispose() => _world.Dispose();

    private UserTalksUI Talks => _world.Screen<UserTalksUI>(ScreenIds.UserTalksUI);

    [Fact]
    public void The_list_shows_every_offer_in_order_and_only_open_ones_can_be_opened()
    {
        var first = _world.Offer();
        var second = User.Instance.ClubManager!.MakeClubContract(ContractType.JOB_HOPPING, ClubManager.Instance.GetClub(101416)!);
        // A refused offer stays in the list, marked as processed and with its button disabled,
        // while the second one remains open. Having one of each shows that the button follows the
        // state of its own offer.
        User.Instance.ClubManager.RefuseContract(first.Id);
        _world.Open(ScreenIds.UserTalksUI);

        var rows = Talks.Rows.ToList();
        Assert.Equal([first, second], rows.Select(r => r.data));
        Assert.Equal((Lang.Get(LangID.Processed), false), (rows[0].btnText.Value, rows[0].btn.Interactable));
        Assert.Equal((Lang.Get(LangID.NeedProcesse), true), (rows[1].btnText.Value, rows[1].btn.Interactable));
        Assert.Equal(TimeStamp.GetUnixTimeString(second.BeginTime, "yyyy/MM/dd HH:mm:ss"), rows[1].dateText.Value);
    }

    [Fact]
    public void Opening_an_offer_closes_the_list_and_its_dialog_returns_to_the_list()
    {
        var offer = _world.Offer();
        _world.Open(ScreenIds.UserTalksUI);
        _world.Press(ScreenIds.UserTalksUI, "Body/Scroll/Content/Offer1/Trailing/Button");

        Assert.False(_world.IsShown(ScreenIds.UserTalksUI));
        var props = _world.LastOpened<UserClubContractProperties>(ScreenIds.UserClubContractUI)!;
        // The entry names the screen the dialog was opened from, which is how refusing can lead
        // back to the list.
        Assert.Equal((offer, ScreenIds.UserTalksUI), (props.data, props.entry));
    }

    [Fact]
    public void Offers_the_career_has_dropped_leave_the_list()
    {
        var offer = _world.Offer();
        _world.Open(ScreenIds.UserTalksUI);
        Assert.Single(Talks.Rows);
        _world.Close(ScreenIds.UserTalksUI);

        // Refusing would keep the row, so the offer is removed from the dictionary itself. The
        // list must drop the old row on the next opening and show its empty text.
        User.Instance.ClubManager!.ContractDic.Remove(offer.Id);
        _world.Open(ScreenIds.UserTalksUI);

        Assert.Empty(Talks.Rows);
        Assert.True(Talks.emptyText.Object.ActiveSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Confirming_a_transfer_asks_the_career_and_shows_the_offers_only_when_the_career_allows_it(bool allowed)
    {
        _world.Offer();
        var clubs = User.Instance.ClubManager!;
        clubs.RefuseAllContract();
        // The allowed case puts the contract's start one day beyond the lock period; the other
        // starts it now, so no time has passed and the lock still holds.
        clubs.CurContractStartTime = allowed ? GameTime.NowTime - UserClubManager.JobHoppingLockSeconds - GameConst.DAY : GameTime.NowTime;
        _world.Open(ScreenIds.UserTransferUI);
        _world.Press(ScreenIds.UserTransferUI, "Dialog/Frame/Buttons/Confirm");

        Assert.False(_world.IsShown(ScreenIds.UserTransferUI));
        // The request time is set to now when the career accepts, so it tells acceptance from
        // refusal. The dialog closes in both cases.
        Assert.Equal(allowed, clubs.LastJobHoppingTime == GameTime.NowTime);
        Assert.Equal(allowed, _world.IsShown(ScreenIds.UserTalksUI));
    }
}
