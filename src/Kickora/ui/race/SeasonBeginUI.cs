using System.Globalization;
using Engine.Runtime;
using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The banner of a new season, of the winter break, or of the world cup; closing it hands on to the queue.</summary>
public sealed class SeasonBeginUI : APanelController<SeasonBeginProperties>
{
    public SceneObject SeasonWinter { get; private set; } = null!;

    public SceneObject NormalSeasonBegin { get; private set; } = null!;

    public Text NormalTimeText { get; private set; } = null!;

    public SceneObject WorldCupBegin { get; private set; } = null!;

    public Text WorldCupTimeText { get; private set; } = null!;

    public ButtonView btn { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.Page(Object, "Season");
        SeasonWinter = Design.StackCard(page.Body, "SeasonWinter").Object;
        Design.Label(SeasonWinter, "Winter break", TextStyle.Display, TextTone.Info, Alignment.MiddleCenter, "Title").Object.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.Display);
        Design.Paragraph(SeasonWinter, "The season is over. Rest, train and get ready: the new season starts in March.", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");

        NormalSeasonBegin = Design.StackCard(page.Body, "NormalSeasonBegin").Object;
        Design.Label(NormalSeasonBegin, "New season", TextStyle.Heading, TextTone.Secondary, Alignment.MiddleCenter, "Title");
        NormalTimeText = Design.Label(NormalSeasonBegin, "F", TextStyle.Display, TextTone.Accent, Alignment.MiddleCenter, "NormalTimeText");
        NormalTimeText.Object.GetComponent<LayoutElement>()!.PreferredHeight = Design.LineHeight(TextStyle.Display);
        Design.Paragraph(NormalSeasonBegin, "The lights go out for a new championship. Good luck!", TextStyle.Body, TextTone.Secondary, Alignment.UpperCenter, "Text");

        WorldCupBegin = Design.StackCard(page.Body, "WorldCupBegin").Object;
        Design.Label(WorldCupBegin, "World cup", TextStyle.Heading, TextTone.Secondary, Alignment.MiddleCenter, "Title");
        WorldCupTimeText = Design.Label(WorldCupBegin, "", TextStyle.NumberLarge, TextTone.Accent, Alignment.MiddleCenter, "WorldCupTimeText");

        btn = Design.PrimaryButton(page.Foot, RaceLook.Text(3015, "Next"), "btn");
        BackKeyButton.Mark(btn);
    }

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.SEASON_START);
        switch (Properties?.type)
        {
            case SeasonBeginType.Winter:
                Show(SeasonWinter);
                break;
            case SeasonBeginType.Normal:
                Show(NormalSeasonBegin);
                if (RaceLook.UserLeague is { } league)
                {
                    NormalTimeText.Value = "F" + (league.Lid % 10).ToString(CultureInfo.InvariantCulture);
                }

                break;
            case SeasonBeginType.WorldCup:
                Show(WorldCupBegin);
                if (LeagueManager.Instance.worldCupLeague is not null)
                {
                    var year = GameTime.GetYearInt().ToString(CultureInfo.InvariantCulture);
                    WorldCupTimeText.Value = year + ".06 — " + year + ".07";
                }

                break;
        }
    }

    protected override void AddListeners() => btn.OnClick.AddListener(OnClose);

    protected override void RemoveListeners() => btn.OnClick.RemoveListener(OnClose);

    private void Show(SceneObject group)
    {
        SeasonWinter.SetActive(group == SeasonWinter);
        NormalSeasonBegin.SetActive(group == NormalSeasonBegin);
        WorldCupBegin.SetActive(group == WorldCupBegin);
    }

    private void OnClose()
    {
        UISound.Play(SoundId.NORMAL_BTN_CLICK);
        EventManager.Instance?.Dispatch(EventNames.UIClosePanel, ScreenIds.SeasonBeginUI);
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
