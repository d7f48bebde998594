/*
 * Builds one notice card that holds both a promoted and a relegated heading, then shows just one
 * of them according to IsUpGrade. Build creates the texts and images that OnPropertiesSet fills,
 * so it has to run first. OnPropertiesSet picks the sound, writes the message and the bonus, and
 * takes the crest and name from RaceLook.UserTeam. The button closes the screen and dispatches
 * ShowNextBattleEndUI, which moves the result queue on.
 */
using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The user's club was promoted to the league above or relegated to the one below, with the
/// promotion bonus already paid; closing it hands on to the result queue.</summary>
public sealed class ClubLevelChangeUI : APanelController<ClubLevelChangeProperties>
{
    internal SceneObject UpGrade { get; private set; } = null!;

    internal SceneObject DownGrade { get; private set; } = null!;

    internal Text MessageText { get; private set; } = null!;

    internal Text MoneyText { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    /// <summary>The user's team's crest.</summary>
    public Image crest { get; private set; } = null!;

    /// <summary>The user's team's name, under its crest.</summary>
    public Text teamText { get; private set; } = null!;

    /// <summary>
    /// The caption over the amount, kept in a field so that it can be hidden together with
    /// MoneyText.
    /// </summary>
    private SceneObject _bonus = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.TeamNews));
        var moment = Design.MomentCard(page.Body, "", "Notice");
        // The card is made with an empty sprite name, yet its Art image must exist, because
        // OnPropertiesSet draws the team's crest into it.
        crest = moment.Art!;
        var card = moment.Object;
        teamText = Design.Label(card, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "teamText");
        UpGrade = Decoration(card, "UpGrade", Lang.Get(LangID.Promoted), TextTone.Success);
        DownGrade = Decoration(card, "DownGrade", Lang.Get(LangID.Relegated), TextTone.Danger);
        MessageText = Design.Paragraph(card, "", TextStyle.BodyStrong, TextTone.Primary, Alignment.UpperCenter, "MessageText");
        _bonus = Design.Label(card, Lang.Get(LangID.PromotionBonus), TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "MoneyCaption").Object;
        MoneyText = Design.Label(card, "+0", TextStyle.NumberLarge, TextTone.Accent, Alignment.MiddleCenter, "MoneyText");
        closeBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "closeBtn");
    }

    private static SceneObject Decoration(SceneObject card, string name, string word, TextTone tone)
    {
        return Design.Label(card, word, TextStyle.Display, tone, Alignment.MiddleCenter, name).Object;
    }

    protected override void OnPropertiesSet()
    {
        var up = Properties?.IsUpGrade == true;
        UISound.Play(up ? SoundId.TEAM_PROMOTE : SoundId.TEAM_RELEGATE);
        UpGrade.SetActive(up);
        DownGrade.SetActive(!up);
        if (Properties is null)
        {
            return;
        }

        string leagueName;
        // A league name is looked up only in the Player play type; in any other type the
        // {LeagueName} placeholder is filled with empty text.
        if (PlayModel.Type == PlayModelType.Player)
        {
            if (LeagueManager.Instance.GetLeague(Properties.TargetLid) is not { } league)
            {
                return;
            }

            leagueName = league.GetConfig()?.Name ?? "";
        }
        else
        {
            leagueName = "";
        }

        MessageText.Value = up
            ? FootballLook.Fill(LangID.ClubUpGrade, "{LeagueName}", leagueName)
            : FootballLook.Fill(LangID.ClubDownGrade, "{LeagueName}", leagueName);
        MoneyText.Value = DisplayText.SignedMoney(Properties.Bonus);
        // No bonus, no line for it: a relegation pays nothing.
        _bonus.SetActive(Properties.Bonus > 0);
        MoneyText.Object.SetActive(Properties.Bonus > 0);
        // Without a user team both the crest and the name are hidden; a team with an empty name
        // still shows its crest but no name label.
        FootballLook.ClubIcon(crest, RaceLook.UserTeam?.Icon);
        crest.Object.SetActive(RaceLook.UserTeam is not null);
        teamText.Value = RaceLook.UserTeam?.Name ?? "";
        teamText.Object.SetActive(teamText.Value.Length > 0);
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // The screen is closed before the event goes out, so the next result panel is asked for
        // only after this one's Close call.
        Screens.Close(ScreenIds.ClubLevelChangeUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
