/*
 * Shows one contract offer and passes the driver's answer to User's ClubManager. OnPropertiesSet
 * looks up the club behind the offer and derives the texts from both. Confirming only sends the
 * offer's id; the dialog waits for the AgreeContract event, whose first argument is the club id
 * handed on to the signing screen. Refusing and closing both shut the dialog at once, but only
 * refusing tells the manager.
 */
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>
/// One racing team's offer: the team, its league and rank, the seat's competition, the salary and until when the
/// offer stands. Confirming asks the career to sign; the dialog closes only when the career says the signing
/// happened, and then the signing screen follows. Refusing refuses the offer (and goes back to the list of offers
/// when it came from there); closing leaves the offer open.
/// </summary>
public sealed class UserClubContractUI : APanelController<UserClubContractProperties>
{
    public Text titleText { get; private set; } = null!;

    public Text clubNameText { get; private set; } = null!;

    public Text leagueText { get; private set; } = null!;

    public Text rankText { get; private set; } = null!;

    public Text positionDetailText { get; private set; } = null!;

    public Text salaryText { get; private set; } = null!;

    public Text timeTipsText { get; private set; } = null!;

    public Text questionContentText { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public ButtonView cancelBtn { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>
    /// Back goes through OnClose, not OnRefuse, so leaving with the key does not turn the offer
    /// down.
    /// </summary>
    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        // The title and the confirm caption start empty because they depend on whether the offer
        // is a renewal, which is known only in OnPropertiesSet.
        var dialog = DialogLook.Build(this, "", withClose: true);
        titleText = dialog.Title;
        clubNameText = Design.Label(dialog.Body, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "ClubName");
        var facts = Design.StackCard(dialog.Body, "Facts", Spacing.S).Object;
        leagueText = Design.FactRow(facts, Lang.Get(LangID.League), name: "League");
        rankText = Design.FactRow(facts, Lang.Get(LangID.Rank), name: "Rank");
        positionDetailText = Design.FactRow(facts, Lang.Get(LangID.PositionPlayerCountText), name: "Position");
        salaryText = Design.FactRow(facts, Lang.Get(LangID.Salary), name: "Salary");
        timeTipsText = Design.Paragraph(dialog.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.UpperCenter, "TimeTips");
        questionContentText = Design.Paragraph(dialog.Body, "", TextStyle.Body, TextTone.Primary, Alignment.UpperCenter, "Question");
        cancelBtn = Design.SecondaryButton(dialog.Buttons, Lang.Get(LangID.Refuse), "Cancel");
        confirmBtn = Design.PrimaryButton(dialog.Buttons, "", "Confirm");
        closeBtn = dialog.Close!;
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // The pattern fails both for missing properties and for a null offer; either way the texts
        // keep what they had.
        if (Properties is not { data: { } offer })
        {
            return;
        }

        // Name, league, rank and rival count come from the club, so without it the dialog is left
        // unfilled.
        if (ClubManager.Instance.GetClub(offer.ClubId) is not { } club)
        {
            return;
        }

        clubNameText.Value = club.Name;
        // A missing table, league row or name gives an empty line instead of an exception.
        leagueText.Value = ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(club.LeagueId)?.Name ?? "";
        rankText.Value = CareerLook.HasStanding(club) ? CareerLook.Fill(LangID.RankText, "Rank", DisplayText.Count(club.Rank)) : Lang.Get(LangID.NotYet);
        // Without a model the current salary counts as 0, and 0 leaves out the comparison. A
        // driver earning 2000 sees the offered salary followed by a note with 2000; one earning
        // nothing sees the offer alone.
        var current = User.Instance.Model?.Salary ?? 0;
        salaryText.Value = DisplayText.Salary(offer.Salary)
            + (current != 0 ? CareerLook.Fill(LangID.CurUserSalaryText, "UserSalary", DisplayText.Money(current)) : "");
        timeTipsText.Value = CareerLook.Fill(LangID.UIContractTimeTips, "EndTime", DisplayText.Date(offer.EndTime, Lang.Get(LangID.TimeTemplate)));
        // Counts the club's players at the driver's own position, or at position 0 when there is
        // no model to read one from.
        var rivals = club.GetPlayerByPositionId(User.Instance.Model is null ? 0 : User.Instance.Position).Count;
        positionDetailText.Value = DisplayText.Words(LangID.RivalsForSeat, ("Count", DisplayText.Count(rivals)),
            ("Word", Lang.Get(rivals > 2 ? LangID.FierceCompetition : rivals > 0 ? LangID.SomeCompetition : LangID.MayNotMatch)));
        // This one flag picks the title, the question and the confirm caption together, so the
        // three agree on renewing or joining.
        var renewal = offer.Type == ContractType.RENEWAL;
        titleText.Value = Lang.Get(renewal ? LangID.RenewalContractTitle : LangID.NormalContractTitle);
        questionContentText.Value = CareerLook.Fill(renewal ? LangID.RenewalContractShow : LangID.ContractShow, "ClubName", club.Name);
        confirmBtn.Text = Lang.Get(renewal ? LangID.Renewal : LangID.Join);
    }

    protected override void AddListeners()
    {
        Listen(confirmBtn.OnClick, OnConfirm);
        Listen(cancelBtn.OnClick, OnRefuse);
        Listen(closeBtn.OnClick, OnClose);
        On(EventNames.AgreeContract, OnAgreed);
    }

    private void OnConfirm()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        if (Properties is { } props)
        {
            // Nothing closes here: the manager may not complete the signing, and OnAgreed does the
            // closing when the event arrives.
            User.Instance.ClubManager?.AgreeContract(props.data.Id);
        }
    }

    private void OnAgreed(object[] args)
    {
        Screens.Close(ScreenIds.UserClubContractUI);
        // The signing screen needs a club id, so an event without an int as its first argument
        // only closes the dialog.
        if (args.Length > 0 && args[0] is int clubId)
        {
            Screens.Open(ScreenIds.UserClubSignUI, new UserClubSignProperties(clubId));
        }
    }

    private void OnRefuse()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Without properties there is no offer id to refuse, so the click leaves the dialog as it
        // is.
        if (Properties is not { } props)
        {
            return;
        }
        // The refusal goes to the manager before the list of offers is reopened, so the list opens
        // after the answer is given. Any entry other than UserTalksUI, null included, ends with
        // just the dialog closed.
        User.Instance.ClubManager?.RefuseContract(props.data.Id);
        Screens.Close(ScreenIds.UserClubContractUI);
        if (props.entry == ScreenIds.UserTalksUI)
        {
            Screens.Open(ScreenIds.UserTalksUI);
        }
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The manager is not called, which is what keeps the offer open.
        Screens.Close(ScreenIds.UserClubContractUI);
    }
}
