/*
 * Exercises the dialog for one team offer and the welcome screen that follows signing.
 * ScreenWorld.Offer supplies an offer, and the dialog receives it through its properties, with an
 * optional entry naming the screen it came from. Confirm signs an open offer and leads to the
 * welcome; Cancel refuses it, and the close button leaves it as it was. Tests check both the
 * screens and the career's club manager, because a press has to change the two together. The
 * welcome is also opened on its own to check its team mate, terms and tutorial.
 */
using Kickora.Tests.Seasons;

namespace Kickora.Tests.Ui.Career;

/// <summary>The offer dialog and the signing screen after it.</summary>
public sealed class UserClubContractUITests : IDisposable
{
    private readonly ScreenWorld _world = ScreenWorld.OverCareer();

    public void Dispose() => _world.Dispose();

    private UserClubContractUI Dialog => _world.Screen<UserClubContractUI>(ScreenIds.UserClubContractUI);

    /// <summary>
    /// A renewal has its own title and confirm text; the poaching and job-hopping offers share the
    /// wording for joining a new team.
    /// </summary>
    [Theory]
    [InlineData(ContractType.RENEWAL, LangID.RenewalContractTitle, LangID.Renewal)]
    [InlineData(ContractType.POACHING, LangID.NormalContractTitle, LangID.Join)]
    [InlineData(ContractType.JOB_HOPPING, LangID.NormalContractTitle, LangID.Join)]
    public void The_wording_follows_the_offer_type(int type, LangID title, LangID confirm)
    {
        var offer = _world.Offer(type);
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer));

        Assert.Equal(Lang.Get(title), Dialog.titleText.Value);
        Assert.Equal(Lang.Get(confirm), Dialog.confirmBtn.Text);
        Assert.Equal("Borealis", Dialog.clubNameText.Value);
        // The salary label may carry more after the amount, so its beginning is what is compared.
        Assert.StartsWith(DisplayText.Salary(offer.Salary), Dialog.salaryText.Value);
    }

    [Fact]
    public void The_offering_team_reads_not_yet_ranked_until_its_first_result_and_then_its_place()
    {
        var offer = _world.Offer();
        var club = ClubManager.Instance.GetClub(offer.ClubId)!;
        // The season's draw gives every team a place at 0 points: that is no standing.
        club.Rank = 3;
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer));
        Assert.Equal(Lang.Get(LangID.NotYet), Dialog.rankText.Value);

        _world.Close(ScreenIds.UserClubContractUI);
        // The result is added while the dialog is closed, and the next opening picks it up. The
        // place shown afterwards is P3, from the Rank of 3 set above; the numbers given here serve
        // to make that place count.
        club.AddChampionShipRanks(1, 4);
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer));

        Assert.Equal("P3", Dialog.rankText.Value);
    }

    [Fact]
    public void Accepting_signs_the_driver_closes_the_dialog_and_opens_the_welcome_of_the_new_team()
    {
        var offer = _world.Offer();
        // Borealis races two cars: its best driver keeps his seat, the new driver takes the other one's.
        ClubManager.Instance.GetClub(101416)!.Players.AddRange([new TestDriver(7, 300, 300), new TestDriver(8, 500, 500)]);
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer));
        _world.Press(ScreenIds.UserClubContractUI, "Dialog/Frame/Buttons/Confirm");
        _world.Ui.Wait(1);

        // 101416 is Borealis, the offering team, so the driver has really moved and the dialog did
        // more than close.
        Assert.Equal(101416, User.Instance.ClubManager!.GetClubId());
        Assert.False(_world.IsShown(ScreenIds.UserClubContractUI));
        Assert.Equal(101416, _world.LastOpened<UserClubSignProperties>(ScreenIds.UserClubSignUI)!.clubId);
        var welcome = _world.Screen<UserClubSignUI>(ScreenIds.UserClubSignUI);
        Assert.True(welcome.LightsTurning);
        // The welcome states the terms just signed: the offer's salary and a contract running from today.
        Assert.True(welcome.TermsCard.Object.ActiveInHierarchy);
        Assert.Equal(DisplayText.Salary(offer.Salary), welcome.SalaryText.Value);
        // The end date is read from the career after signing, so the card has to match the
        // contract now in force.
        Assert.Equal(DisplayText.Date(User.Instance.ClubManager.CurContractEndTime), welcome.ContractText.Value);
        // Of the two drivers added above, number 8 has the higher figures, 500 against 300, so he
        // keeps his seat and becomes the team mate.
        Assert.Equal("D8", welcome.TeamMateText.Value);
    }

    [Fact]
    public void The_welcome_of_a_team_with_no_other_car_says_there_is_no_team_mate()
    {
        _world.Offer();
        _world.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(101415));

        Assert.Equal(Lang.Get(LangID.NoTeamMate), _world.Screen<UserClubSignUI>(ScreenIds.UserClubSignUI).TeamMateText.Value);
    }

    /// <summary>
    /// No offer is made and no team is joined first, so the welcome has no contract with 101416 to
    /// state and must hide its card of terms.
    /// </summary>
    [Fact]
    public void The_welcome_of_a_team_the_driver_is_not_in_states_no_terms()
    {
        _world.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(101416));

        Assert.False(_world.Screen<UserClubSignUI>(ScreenIds.UserClubSignUI).TermsCard.Object.ActiveInHierarchy);
    }

    [Fact]
    public void Accepting_an_offer_that_is_no_longer_open_leaves_the_dialog_open()
    {
        var offer = _world.Offer();
        // The offer is refused before the dialog opens, so Confirm meets an offer in the wrong
        // state. The driver must stay with 101415 and the dialog must remain.
        User.Instance.ClubManager!.RefuseContract(offer.Id);
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer));
        _world.Press(ScreenIds.UserClubContractUI, "Dialog/Frame/Buttons/Confirm");

        Assert.True(_world.IsShown(ScreenIds.UserClubContractUI));
        Assert.Equal(101415, User.Instance.ClubManager.GetClubId());
    }

    /// <summary>
    /// Two things are told apart here. Cancel refuses the offer and goes back to the list if the
    /// entry names it; the close button keeps the offer at INIT and reopens nothing, even when the
    /// entry is the list.
    /// </summary>
    [Theory]
    [InlineData("Dialog/Frame/Buttons/Cancel", ScreenIds.UserTalksUI, true, ContractState.REFUSE)]
    [InlineData("Dialog/Frame/Buttons/Cancel", null, false, ContractState.REFUSE)]
    [InlineData("Dialog/Frame/Close", ScreenIds.UserTalksUI, false, ContractState.INIT)]
    public void Refusing_reopens_the_list_of_offers_only_when_it_came_from_there_and_closing_keeps_the_offer(
        string button, string? entry, bool reopens, int state)
    {
        var offer = _world.Offer();
        _world.Open(ScreenIds.UserClubContractUI, new UserClubContractProperties(offer, entry));
        _world.Press(ScreenIds.UserClubContractUI, button);

        Assert.False(_world.IsShown(ScreenIds.UserClubContractUI));
        // The test never opens the list itself, so finding it among the opened screens means that
        // the dialog did.
        Assert.Equal(reopens, _world.Opened.Contains(ScreenIds.UserTalksUI));
        Assert.Equal(state, offer.State);
    }

    [Fact]
    public void The_welcome_opens_the_team_tutorial_after_it_closes_until_that_step_is_done()
    {
        _world.Offer();
        _world.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(101415));
        // A press on the background closes the welcome, and the tutorial comes up after it.
        _world.Press(ScreenIds.UserClubSignUI, "Background");
        Assert.Equal((int)TutorialEnums.TutorialId.ClubEnter, _world.LastOpened<TutorialProperties>(ScreenIds.TutorialUI)!.tutorialId);
        _world.Close(ScreenIds.TutorialUI);

        // Saving the step marks it as done, so the same press on a second welcome must not bring
        // the tutorial back.
        TutorialManager.Instance.Save(TutorialEnums.TutorialId.ClubEnter);
        _world.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(101415));
        // The record of opened screens still holds the first tutorial, so the count is compared
        // before and after the press; a plain check for absence would fail.
        var before = _world.Opened.Count(id => id == ScreenIds.TutorialUI);
        _world.Press(ScreenIds.UserClubSignUI, "Background");
        Assert.Equal(before, _world.Opened.Count(id => id == ScreenIds.TutorialUI));
        Assert.False(_world.Screen<UserClubSignUI>(ScreenIds.UserClubSignUI).LightsTurning);
    }
}
