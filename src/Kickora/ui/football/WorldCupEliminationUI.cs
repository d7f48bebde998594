using Engine.Ui;
using Kelmo;

namespace Kickora;

/// <summary>The world cup's bracket after a knock-out round; "next" hands on to the result queue.</summary>
public sealed class WorldCupEliminationUI : APanelController
{
    public ButtonView confirmBtn { get; private set; } = null!;

    public MatchMapComponent matchMap { get; private set; } = null!;

    /// <summary>The bracket's animation of the round just played.</summary>
    public ChampionFX fx { get; private set; } = null!;

    /// <summary>The knock-out stage shown; none when the world cup has no edition running.</summary>
    public WCLEliminationStage? _stage { get; private set; }

    protected override void Build()
    {
        var page = Design.Page(Object, Lang.Get(LangID.EliminationStage));
        matchMap = MatchMapComponent.Create(page.Body, "matchMap");
        confirmBtn = Design.PrimaryButton(page.Foot, Lang.Get(LangID.UINextStep), "confirmBtn");
        fx = ChampionFX.Attach(matchMap, page.Header.Title, confirmBtn);
    }

    protected override void OnCreate() => InTransitionFinished += _ => PlayRound();

    private void PlayRound()
    {
        if (_stage is not null)
        {
            fx.Play(_stage);
        }
    }

    protected override void OnPropertiesSet()
    {
        _stage = LeagueManager.Instance.GetWorldCupLeague()?.NowSeason?.EliminationStage;
        if (_stage is not null)
        {
            matchMap.SetWCLData(_stage);
        }
    }

    protected override void AddListeners() => Listen(confirmBtn.OnClick, OnClose);

    private void OnClose()
    {
        Hide();
        EventManager.Instance?.Dispatch(EventNames.ShowNextBattleEndUI);
    }
}
