/*
 * Builds the notice once with empty texts, then refills it on every show from the properties and
 * the current world cup season. The base runs OnPropertiesSet before it activates the object and
 * calls AddListeners, so texts and hidden rows are settled before the in-transition starts. Both
 * buttons end in OnClose.
 */
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The world cup's call-up notice: the user's country's flag, whether he was called up and what that
/// means, the tournament and its dates; closing it hands on to the result queue.</summary>
public sealed class WorldCupCallUpUI : APanelController<WorldCupCallUpProperties>
{
    public ButtonView closeBtn { get; private set; } = null!;

    public ButtonView confirmBtn { get; private set; } = null!;

    public Text desText { get; private set; } = null!;

    public Text callUpText { get; private set; } = null!;

    /// <summary>The user's country's flag.</summary>
    public Image flag { get; private set; } = null!;

    public Text nationText { get; private set; } = null!;

    public Text tournamentText { get; private set; } = null!;

    public Text datesText { get; private set; } = null!;

    // The kick-off line, hidden while the tournament has no dated match.
    private SceneObject _dates = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.NationalTeam), withBack: true);
        // The null-forgiving access relies on withBack: true in the call above.
        closeBtn = page.Header.Back!;
        var moment = Design.MomentCard(page.Body, "", "Notice");
        flag = moment.Art!;
        var card = moment.Object;
        nationText = Design.Label(card, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "nationText");
        callUpText = Design.Label(card, "", TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "callUpText");
        desText = Design.Paragraph(card, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "desText");
        tournamentText = Design.FactRow(card, Lang.Get(LangID.Tournament), "", "Tournament");
        // The whole fact is kept, not just its value text, so that the row can be hidden together
        // with its label.
        var dates = Design.Fact(card, Lang.Get(LangID.KickOff), "", "Dates");
        (datesText, _dates) = (dates.Value, dates.Object);
        confirmBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "confirmBtn");
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        desText.Value = Properties?.des ?? "";
        // Set in both directions, because the same object serves later shows and a text hidden
        // once must be able to return.
        desText.Object.SetActive(desText.Value.Length > 0);
        callUpText.Value = Properties?.callUp ?? "";
        var nation = FootballLook.UserNation;
        FootballLook.NationIcon(flag, nation);
        var cup = LeagueManager.Instance.GetWorldCupLeague();
        // The cup's own team entry is asked first, then the national team manager; if neither has
        // a name, the text is empty and hidden below.
        nationText.Value = cup?.GetTeam(nation)?.Team.Name ?? NationalTeamManager.Instance.GetNationalTeam(nation)?.Name ?? "";
        nationText.Object.SetActive(nationText.Value.Length > 0);
        var season = cup?.NowSeason;
        tournamentText.Value = season is null ? Lang.Get(LangID.WorldCup)
            : TimeStamp.GetUnixTimeString(season.BeginTime, "yyyy") + " " + Lang.Get(LangID.WorldCup);
        // The day of the tournament's first match.
        var kickOff = season?.GroupStage.Courses.Values.Select(static r => r.Time).Where(static t => t > 0).DefaultIfEmpty(0).Min() ?? 0;
        // Times of 0 or less count as undated: 0, 500 and 300 give 300. Without a season or a
        // dated match kickOff is 0, which hides the row.
        datesText.Value = kickOff > 0 ? DisplayText.Date(kickOff) : "";
        _dates.SetActive(kickOff > 0);
    }

    protected override void AddListeners()
    {
        Listen(closeBtn.OnClick, OnClose);
        Listen(confirmBtn.OnClick, OnClose);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Hiding undoes the button subscriptions at once, even while the out-transition plays, so
        // a second press cannot dispatch the event again.
        Hide();
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
