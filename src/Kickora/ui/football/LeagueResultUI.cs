using System.Numerics;
using Engine.Runtime;
using Engine.Ui;

namespace Kickora;

/// <summary>After a football match of the user: every fixture of that round of its competition with the
/// scores, opened at the user's own; "next" hands on to the result queue.</summary>
public sealed class LeagueResultUI : APanelController<LeagueResultProperties>
{
    public ButtonView NextBtn { get; private set; } = null!;

    internal Text TitleText { get; private set; } = null!;

    internal Text TimeText { get; private set; } = null!;

    public CourseResultScroller scroller { get; private set; } = null!;

    public TextTone blueBackground => TextTone.Info;

    public TextTone purpleBackground => TextTone.Accent;

    public TextTone greenBackground => TextTone.Success;

    /// <summary>The competition stripe under the header: its colour says which competition the round is of.</summary>
    internal Image Stripe { get; private set; } = null!;

    protected override void Build()
    {
        var page = Design.ListPage(Object, Lang.Get(LangID.RoundResults));
        TitleText = page.Header.Title;
        Stripe = Design.Divider(page.Body, "Stripe");
        Stripe.Object.Height(Spacing.XXS);
        TimeText = Design.Label(page.Body, "", TextStyle.Caption, TextTone.Secondary, Alignment.MiddleCenter, "TimeText");
        var listArea = Design.ListArea(page.Body);
        scroller = CourseResultScroller.Create(listArea);
        NextBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "NextBtn");
    }

    protected override void OnCreate() => InTransitionFinished += _ => ShowRound();

    protected override void OnPropertiesSet()
    {
        UISound.Play(SoundId.ROUND_RESULT_LIST);
        var type = Properties?.battleData.Type ?? 0;
        var tone = PlayModel.Type != PlayModelType.Player ? blueBackground
            : type == BattleType.WORLD_CUP ? greenBackground
            : type == BattleType.CHAMPIONS_LEAGUE ? purpleBackground
            : blueBackground;
        Stripe.Color = TypeScale.Color(tone);
    }

    /// <summary>The round of the user's match, or none when its competition, edition or round is gone.</summary>
    public CourseBase? FindRound()
    {
        if (Properties?.battleData is not { } battle || PlayModel.Type != PlayModelType.Player)
        {
            return null;
        }

        var league = LeagueManager.Instance.GetLeague(battle.LeagueId);
        if (battle is PlayerWCLBattle wcl)
        {
            var edition = (league as WorldCupLeague)?.NowSeason;
            return wcl.StageType == 1 ? edition?.GroupStage.GetRoundById(battle.RoundId) : edition?.EliminationStage.GetRoundById(battle.RoundId);
        }

        return league?.GetNowRound();
    }

    private void ShowRound()
    {
        if (FindRound() is not { } round)
        {
            return;
        }

        TitleText.Value = round.GetRoundTitle();
        TimeText.Value = TimeStamp.GetUnixTimeString(round.Time, "yyyy/MM/dd");
        // The rows show in this frame rather than the list's first one.
        scroller.Initialize();
        scroller.SetData(round);
    }

    protected override void AddListeners() => Listen(NextBtn.OnClick, OnNext);

    private void OnNext() => RaceLook.CloseAndNext(ScreenIds.LeagueResultUI);
}
