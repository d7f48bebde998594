/*
 * Welcomes the driver to a team and, once hidden, may lead into the team tutorial. Build lays out
 * the screen and OnCreate prepares two paused light tweens plus handlers for the end of each
 * transition. OnPropertiesSet then fills in the club and resets the continue text to transparent.
 * When the fade-in finishes, the lights turn and that text fades in; WhileHiding stops both again.
 * The tweens are kept for reuse, so every start needs its matching pause.
 */
using System.Numerics;
using Engine.Runtime;
using Engine.Tween;
using Engine.Ui;

namespace Kickora;

/// <summary>
/// The welcome to a new racing team: the team's badge between two turning lights, a welcome line and the terms
/// (series, team-mate, salary, contract end), then a "tap to continue" that fades in. Closing it opens the team tutorial once, for a driver who has not seen it.
/// </summary>
public sealed class UserClubSignUI : APanelController<UserClubSignProperties>
{
    public static string ContinueCaption => Lang.Get(LangID.TapToContinue);

    public Image clubIcon { get; private set; } = null!;

    public Text clubName { get; private set; } = null!;

    public ButtonView closeBtn { get; private set; } = null!;

    public Image light1 { get; private set; } = null!;

    public Image light2 { get; private set; } = null!;

    public Text continueText { get; private set; } = null!;

    /// <summary>What the signing means: the series the team races in, who races beside the driver, the salary and
    /// how long the contract runs.</summary>
    public Image TermsCard { get; private set; } = null!;

    public Text SeriesText { get; private set; } = null!;

    // The series line, hidden for a team the tables give no series.
    private SceneObject _series = null!;

    public Text TeamMateText { get; private set; } = null!;

    public Text SalaryText { get; private set; } = null!;

    public Text ContractText { get; private set; } = null!;

    public Tweener<Vector3> lightTween1 { get; private set; } = null!;

    public Tweener<Vector3> lightTween2 { get; private set; } = null!;

    /// <summary>
    /// Reading the first tween is enough, because both are started together and paused together.
    /// </summary>
    public bool LightsTurning => lightTween1.IsPlaying;

    public override bool OnBackKey()
    {
        OnClose();
        return true;
    }

    protected override void Build()
    {
        Object.Fill();
        var background = Design.Background(Object);
        var stage = new Engine.Runtime.SceneObject("Stage", Object);
        stage.Place(AnchorPreset.Center, new Vector2(0, ComponentSize.HeaderHeight), new Vector2(ComponentSize.DialogWidth, ComponentSize.DialogWidth / 2));
        light1 = Design.Panel(stage, "Light1");
        light1.Rect.Place(new Vector2(ComponentSize.TileHeight, ComponentSize.TileHeight));
        light2 = Design.Panel(stage, "Light2");
        light2.Rect.Place(new Vector2(ComponentSize.TileHeight, ComponentSize.TileHeight));
        clubIcon = Design.Icon(stage, "", "ClubIcon");
        clubIcon.Rect.Place(new Vector2(ComponentSize.TileIcon, ComponentSize.TileIcon));
        clubName = Design.Label(Object, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "ClubName");
        clubName.Rect.Place(AnchorPreset.Center, new Vector2(0, -ComponentSize.TileHeight / 2), new Vector2(ComponentSize.DialogWidth, Design.LineHeight(TextStyle.Heading)));
        clubName.BestFit = true;
        TermsCard = Design.StackCard(Object, "Terms");
        // The card hangs below the welcome line: half a tile below the centre for that line, then
        // one heading height and a gap further down. With the pivot on the top edge, a taller card
        // grows downward instead of over the club name.
        TermsCard.Rect.Place(AnchorPreset.Center, new Vector2(0, -ComponentSize.TileHeight / 2 - Design.LineHeight(TextStyle.Heading) - Spacing.L), new Vector2(ComponentSize.DialogWidth, 0));
        TermsCard.Rect.Pivot = new Vector2(0.5f, 1f);
        // Fact is used here instead of FactRow because it also returns the row's object, which
        // OnPropertiesSet needs to hide the series caption and value together.
        var series = Design.Fact(TermsCard.Object, Lang.Get(LangID.Series), name: "Series");
        (SeriesText, _series) = (series.Value, series.Object);
        TeamMateText = Design.FactRow(TermsCard.Object, Lang.Get(LangID.TeamMate), name: "TeamMate");
        SalaryText = Design.FactRow(TermsCard.Object, Lang.Get(LangID.Salary), name: "Salary");
        ContractText = Design.FactRow(TermsCard.Object, Lang.Get(LangID.ContractUntil), name: "Contract");
        continueText = Design.Label(Object, ContinueCaption, TextStyle.Body, TextTone.Primary, Alignment.MiddleCenter, "Continue");
        continueText.Rect.Place(AnchorPreset.Bottom, new Vector2(0, ComponentSize.HeaderHeight), new Vector2(ComponentSize.DialogWidth, Design.LineHeight(TextStyle.Body)));
        // The whole screen is the close button: a tap anywhere goes on.
        var tap = Object.AddComponent(new Button());
        tap.TargetGraphic = background;
        closeBtn = new ButtonView(Object, tap, background, null, null);
        AnimIn = Object.AddComponent(new SimpleFadeTransition { FadeDuration = 0.25f });
        AnimOut = Object.AddComponent(new FadeOutTransition());
    }

    protected override void OnCreate()
    {
        // The lights turn opposite ways, 90 degrees in 1.5 seconds, or 60 degrees a second. They
        // loop endlessly, start paused, and are not killed automatically, so the same tween can be
        // paused and played again at a later showing.
        lightTween1 = light1.Rect.RotateTo(new Vector3(0, 0, 90), 1.5f, Ease.Linear).SetLoops(-1).SetAutoKill(false).SetPaused();
        lightTween2 = light2.Rect.RotateTo(new Vector3(0, 0, -90), 1.5f, Ease.Linear).SetLoops(-1).SetAutoKill(false).SetPaused();
        // Movement waits for the fade-in to finish. The continue text then rises from alpha 0, set
        // in OnPropertiesSet, to 0.8 over two seconds.
        InTransitionFinished += _ =>
        {
            lightTween1.Play();
            lightTween2.Play();
            continueText.FadeTo(0.8f, 2f);
        };
        // The tutorial waits for the fade-out, so it opens once this screen has gone rather than
        // on top of it. It is skipped in Coach play and when ClubEnter has already been tutored.
        OutTransitionFinished += _ =>
        {
            if (PlayModel.Type != PlayModelType.Coach && !TutorialManager.Instance.IsTutored(TutorialEnums.TutorialId.ClubEnter))
            {
                Screens.Open(ScreenIds.TutorialUI, new TutorialProperties((int)TutorialEnums.TutorialId.ClubEnter));
            }
        };
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.PANEL_POPUP);
        // A missing table or an unknown club id gives a null row: the welcome line gets an empty
        // name, the icon is hidden and the terms stay off.
        var row = ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(Properties!.clubId);
        clubName.Value = CareerLook.Fill(LangID.WelcomJoinClub, "ClubName", row?.name ?? "");
        clubIcon.SpritePath = row is null ? "" : CareerLook.ClubIcons2 + row.icon;
        clubIcon.Object.SetActive(row is not null);
        // The terms are the driver's own once he is in the team; a team he has not joined shows none.
        var clubs = User.Instance.ClubManager;
        // With no club manager the left side is null and the comparison is false. A true result
        // therefore means clubs is not null, which the clubs! below relies on.
        var joined = row is not null && clubs?.GetClubId() == row.id;
        TermsCard.Object.SetActive(joined);
        if (joined)
        {
            var league = RaceLook.UserLeague;
            // The series name comes from the league table first, and from the league's own formula
            // name when the row or its name is missing. With no league it is empty, and the row is
            // hidden below.
            var series = league is null ? "" : ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(league.Lid)?.Name ?? league.GetFormulaName();
            SeriesText.Value = series;
            _series.SetActive(series.Length > 0);
            var mates = clubs!.GetTeamMates();
            // An empty list shows the "no team-mate" text; otherwise all the names are joined into
            // one line.
            TeamMateText.Value = mates.Count == 0 ? Lang.Get(LangID.NoTeamMate) : GlobalizationResource.JoinNames(mates.Select(static m => m.Name));
            SalaryText.Value = DisplayText.Salary(User.Instance.Model?.Salary ?? 0);
            ContractText.Value = DisplayText.Date(clubs.CurContractEndTime);
        }
        // The text must be transparent before the fade-in ends, or the two-second fade would start
        // from a visible caption.
        continueText.Color = continueText.Color.WithAlpha(0f);
    }

    protected override void AddListeners() => Listen(closeBtn.OnClick, OnClose);

    /// <summary>
    /// The lights are only paused, since the next showing plays the same tweens. The text's fade is
    /// killed before its alpha is reset; a fade still running would write its own alpha over the 0.
    /// </summary>
    protected override void WhileHiding()
    {
        lightTween1.Pause();
        lightTween2.Pause();
        Tweens.Kill(continueText);
        continueText.Color = continueText.Color.WithAlpha(0f);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        // Hiding is all that happens here; the tutorial check runs in the OutTransitionFinished
        // handler.
        Hide(true);
    }
}
