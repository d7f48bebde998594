using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The banner of a new season, of the winter break, or of the world cup; closing it hands on to the queue.</summary>
public sealed class SeasonBeginUI : APanelController<SeasonBeginProperties>
{
    internal SceneObject SeasonWinter { get; private set; } = null!;

    internal SceneObject NormalSeasonBegin { get; private set; } = null!;

    internal Text NormalTimeText { get; private set; } = null!;

    internal SceneObject WorldCupBegin { get; private set; } = null!;

    internal Text WorldCupTimeText { get; private set; } = null!;

    public ButtonView btn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.Season));
        // One big card for the turn of the season: the driver's team on top (whose season turns), then the banner.
        var moment = Design.MomentCard(page.Body, "", "Moment");
        // It holds its own content's height: the standing and the way up stay in view under it.
        moment.Object.MinHeight(0);
        TeamPicture = moment.Art!;
        TeamPicture.Object.Name = "TeamPicture";
        TeamText = Design.Label(moment.Object, "", TextStyle.Heading, TextTone.Primary, Alignment.MiddleCenter, "TeamText");
        SeriesText = Design.Label(moment.Object, "", TextStyle.Body, TextTone.Secondary, Alignment.MiddleCenter, "SeriesText");

        SeasonWinter = Design.Column(moment.Object, Spacing.S, "SeasonWinter");
        Design.Label(SeasonWinter, Lang.Get(LangID.WinterBreak), TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "Title");
        Design.Paragraph(SeasonWinter, Lang.Get(LangID.TheSeasonIsOverRest), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");

        NormalSeasonBegin = Design.Column(moment.Object, Spacing.S, "NormalSeasonBegin");
        Design.Label(NormalSeasonBegin, Lang.Get(LangID.VersusSeasonStartNotifyTitle), TextStyle.Heading, TextTone.Secondary, Alignment.MiddleCenter, "Title");
        NormalTimeText = Design.Label(NormalSeasonBegin, Lang.Get(LangID.F), TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "NormalTimeText");
        Design.Paragraph(NormalSeasonBegin, Lang.Get(LangID.TheLightsGoOutFor), TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");

        WorldCupBegin = Design.Column(moment.Object, Spacing.S, "WorldCupBegin");
        Design.Label(WorldCupBegin, Lang.Get(LangID.WorldCup2), TextStyle.Heading, TextTone.Secondary, Alignment.MiddleCenter, "Title");
        WorldCupTimeText = Design.Label(WorldCupBegin, "", TextStyle.NumberLarge, TextTone.Accent, Alignment.MiddleCenter, "WorldCupTimeText");

        Facts = Design.StackCard(page.Body, "Facts").Object;
        var standing = Design.Fact(Facts, Lang.Get(LangID.LastSeasonStanding), "", "StandingText");
        StandingLabel = standing.Label;
        StandingText = standing.Value;
        _standing = standing.Object;
        TargetText = Design.Paragraph(Facts, "", TextStyle.Body, TextTone.Secondary, Alignment.UpperLeft, "TargetText");

        Ladder = LadderCard.Build(page.Body);
        btn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "btn");
        BackKeyButton.Mark(btn);
    }

    /// <summary>What the driver needs for the next series, and how far he is.</summary>
    internal LadderCard Ladder { get; private set; } = null!;

    internal Image TeamPicture { get; private set; } = null!;

    internal Text TeamText { get; private set; } = null!;

    /// <summary>The series the team races in, by its full name.</summary>
    internal Text SeriesText { get; private set; } = null!;

    internal SceneObject Facts { get; private set; } = null!;

    /// <summary>The team's final place in the season just ended, under its caption.</summary>
    internal Text StandingText { get; private set; } = null!;

    // The standing's line, hidden for a team with no finished season.
    private SceneObject _standing = null!;

    /// <summary>The caption of <see cref="StandingText"/>: the final standing at the winter break, last season's at a new one.</summary>
    internal Text StandingLabel { get; private set; } = null!;

    /// <summary>The team's target for the season, when it has one.</summary>
    internal Text TargetText { get; private set; } = null!;

    private void ShowTeam()
    {
        var club = RaceLook.UserTeam;
        var league = RaceLook.UserLeague;
        RaceLook.SetSprite(TeamPicture, club is null ? "" : RaceLook.TeamIcon(club.Id));
        TeamText.Value = club?.Name ?? "";
        TeamText.Object.SetActive(club is not null);
        var series = league is null ? null : ConfigManger.Instance.GetTable<LeagueConfigTable>()?.GetConfigByID(league.Lid)?.Name;
        SeriesText.Value = series ?? "";
        SeriesText.Object.SetActive(!string.IsNullOrEmpty(series));
        // Both banners come between two seasons: the new one has no race run yet, so the place that means
        // something is the one the team finished the last season in (the one its target is set from).
        var place = club?.LastSeasonRank ?? 0;
        StandingText.Value = DisplayText.Position(place);
        StandingLabel.Value = Lang.Get(Properties?.type == SeasonBeginType.Winter ? LangID.FinalStanding : LangID.LastSeasonStanding);
        _standing.SetActive(place > 0);
        var target = club?.GetSeasonTarget()?.GetTargetContent(place) ?? "";
        TargetText.Value = target.Length > 0 ? DisplayText.Words(LangID.SeasonTargetLine, ("Target", target)) : "";
        TargetText.Object.SetActive(target.Length > 0);
        Facts.SetActive(place > 0 || target.Length > 0);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.SEASON_START);
        ShowTeam();
        Ladder.Show();
        switch (Properties?.type)
        {
            case SeasonBeginType.Winter:
                Show(SeasonWinter);
                break;
            case SeasonBeginType.Normal:
                Show(NormalSeasonBegin);
                if (RaceLook.UserLeague is { } league)
                {
                    NormalTimeText.Value = DisplayText.Words(LangID.FormulaShort, ("Number", DisplayText.Count(league.Lid % 10)));
                }

                break;
            case SeasonBeginType.WorldCup:
                Show(WorldCupBegin);
                if (LeagueManager.Instance.worldCupLeague is not null)
                {
                    var year = DisplayText.Year(GameTime.GetYearInt());
                    WorldCupTimeText.Value = year + ".06 — " + year + ".07";
                }

                break;
        }
    }

    protected override void AddListeners() => Listen(btn.OnClick, OnClose);

    private void Show(SceneObject group)
    {
        SeasonWinter.SetActive(group == SeasonWinter);
        NormalSeasonBegin.SetActive(group == NormalSeasonBegin);
        WorldCupBegin.SetActive(group == WorldCupBegin);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        Screens.Close(ScreenIds.SeasonBeginUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
