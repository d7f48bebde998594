using Kelmo;

namespace Kickora;

/// <summary>
/// The chain of full-screen panels after a calendar step. Producers fill one slot per kind of panel
/// (a second add of a kind replaces the first), the world-award list and the honour ids while the
/// step runs; the step builds the chain once it is over, and every "ShowNextBattleEndUI" opens the
/// next panel. The empty chain hands the user back to the hub. The career keeps what of the chain the player has
/// not left yet (the weekend's screens by id, the later panels with their input), and a career entered again shows
/// exactly that, in order; the panels a step ending on the strategy screen holds for the next chain are kept too.
/// </summary>
public sealed partial class BattleResultUIManager : Singleton<BattleResultUIManager>
{
    private const string OpenPanel = EventNames.UIOpenPanel;

    private readonly List<BattleResultUIItem> _list = [];
    private readonly List<int> _honorList = [];
    private readonly List<BattleResultUIItem> _worldHonorList = [];
    private BattleResultUIItem? _skillCompleteUIItem;
    private BattleResultUIItem? _userSeasonEndUIItem;
    private BattleResultUIItem? _leagueSeasonEndUIItem;
    private BattleResultUIItem? _clubSeasonEndUIItem;
    private BattleResultUIItem? _clubLevelChangeUIItem;
    private BattleResultUIItem? _salaryAdjustmentUIItem;
    private BattleResultUIItem? _seasonBeginUIItem;
    private BattleResultUIItem? _championBeginUIItem;
    private BattleResultUIItem? _eliminationBeginUI;
    private BattleResultUIItem? _clubTargetUIItem;
    private BattleResultUIItem? _clubTargetResultUIItem;
    private BattleResultUIItem? _clGroupStageUIItem;
    private BattleResultUIItem? _clEliminationStageUIItem;
    private BattleResultUIItem? _wclEliminationStageUIItem;
    private BattleResultUIItem? _wclCallUpUIItem;
    private BattleResultUIItem? _wclEliminationResultUIItem;
    private BattleResultUIItem? _gameEventUIItem;
    private BattleResultUIItem? _hotShopUIItem;
    private BattleResultUIItem? _evaluateUIItem;
    private bool _holdForNextStep;

    // The weekend's own panels still at the front of the chain, the later panels the career keeps, and which of them
    // is on show: a panel counts as seen once the player has left it, and the career keeps the rest
    // (UserBattleManager.UnseenResults and UnseenPanels).
    private readonly HashSet<BattleResultUIItem> _kept = [];
    private int _weekendLeft;
    private Kept _onShow;
    private EventCallback? _handler;

    /// <summary>The promotion notice kept in its own slot, which the chain does not list.</summary>
    internal BattleResultUIItem? ClubLevelChange => _clubLevelChangeUIItem;

    /// <summary>The chain still to show, front first.</summary>
    public IReadOnlyList<BattleResultUIItem> List => _list;

    /// <summary>Whether panels of the chain are still to open: a calendar step meanwhile would release the weekend
    /// they show, so "next" waits until the last one is on show.</summary>
    public bool PanelsToCome => _list.Count > 0;

    /// <summary>Every entry collected since the last <see cref="Clear"/>, in the order the chain would show them.</summary>
    public IReadOnlyList<BattleResultUIItem> Pending => Collected(includeWeekend: false);

    /// <summary>Registers the handler of "ShowNextBattleEndUI" (once per career entry).</summary>
    public void Init()
    {
        var bus = EventManager.Instance;
        if (bus is null)
        {
            return;
        }

        _handler ??= ShowNextUI;
        bus.Unregister(EventNames.ShowNextBattleEndUI, _handler);
        bus.Register(EventNames.ShowNextBattleEndUI, _handler);
    }

    /// <summary>Unregisters the handler and forgets everything.</summary>
    public void Logout()
    {
        if (_handler is not null)
        {
            EventManager.Instance?.Unregister(EventNames.ShowNextBattleEndUI, _handler);
        }

        Clear();
        _list.Clear();
        _kept.Clear();
        _weekendLeft = 0;
        _onShow = Kept.None;
        _holdForNextStep = false;
    }

    /// <summary>Empties the collected entries; the chain being shown stays.</summary>
    public void Clear()
    {
        _honorList.Clear();
        _worldHonorList.Clear();
        _skillCompleteUIItem = _userSeasonEndUIItem = _leagueSeasonEndUIItem = _clubSeasonEndUIItem = null;
        _clubLevelChangeUIItem = _salaryAdjustmentUIItem = _seasonBeginUIItem = _championBeginUIItem = null;
        _eliminationBeginUI = _clubTargetUIItem = _clubTargetResultUIItem = _clGroupStageUIItem = null;
        _clEliminationStageUIItem = _wclEliminationStageUIItem = _wclCallUpUIItem = null;
        _wclEliminationResultUIItem = _gameEventUIItem = _hotShopUIItem = _evaluateUIItem = null;
    }

    /// <summary>The start of a calendar step: forgets the last step's entries, unless that step ended
    /// on the strategy screen, whose entries wait for the next chain instead of being lost unseen.</summary>
    public void BeginStep()
    {
        if (_holdForNextStep)
        {
            _holdForNextStep = false;
            return;
        }

        Clear();
    }

    /// <summary>The step ended on the strategy screen: keep what it collected for the next chain, with the career too.</summary>
    public void HoldForNextStep()
    {
        _holdForNextStep = true;
        _onShow = Kept.None;
        if (TimeManager.Driver.Weekend is { } battle)
        {
            KeepLater(battle, Pending, 0, remember: false);
        }
    }

    /// <summary>Builds the chain of the finished step; the weekend's part of it is kept with the career as unseen.</summary>
    public void MakeBattleResultUIList()
    {
        _holdForNextStep = false;
        _list.Clear();
        _weekendLeft = Collect(_list, includeWeekend: true);
        _onShow = Kept.None;
        if (TimeManager.Driver.Weekend is { } battle)
        {
            battle.ResultsUnseen = _weekendLeft > 0;
            battle.UnseenResults.Clear();
            for (var i = 0; i < _weekendLeft; i++)
            {
                battle.UnseenResults.Add(_list[i].ScreenId);
            }

            KeepLater(battle, _list, _weekendLeft, remember: true);
        }
    }

    // The career keeps the panels of the list from the given one on, each of a kind it can keep; with remember, those
    // are the panels of the chain to show, which leave the career's record as they are left.
    private void KeepLater(IDriverWeekend battle, IReadOnlyList<BattleResultUIItem> list, int from, bool remember)
    {
        battle.UnseenPanels.Clear();
        _kept.Clear();
        for (var i = from; i < list.Count; i++)
        {
            if (Keep(list[i]) is not { } saved)
            {
                continue;
            }

            battle.UnseenPanels.Add(saved);
            if (remember)
            {
                _kept.Add(list[i]);
            }
        }
    }

    /// <summary>A career entered with panels of a chain unseen (it was left among them): builds the part of the chain
    /// the player had not left. The weekend's screens first, the race with its kept results, the points screen only
    /// while there is experience left to spend; then the later panels the career kept. True when there is a chain to show.</summary>
    public bool ResumeUnseen()
    {
        if (TimeManager.Driver.Weekend is not { } battle)
        {
            return false;
        }

        _holdForNextStep = false;
        _list.Clear();
        _kept.Clear();
        _weekendLeft = 0;
        _onShow = Kept.None;
        if (battle is { ResultsUnseen: true, CurGp: not null })
        {
            ResumeWeekend(battle);
        }

        var later = battle.UnseenPanels.ToList();
        battle.UnseenPanels.Clear();
        foreach (var saved in later)
        {
            if (Unkeep(saved) is { } item)
            {
                _list.Add(item);
                _kept.Add(item);
                battle.UnseenPanels.Add(saved);
            }
        }

        return _list.Count > 0;
    }

    private void ResumeWeekend(IDriverWeekend battle)
    {
        battle.RestoreUnseenRace();
        var weekend = new List<BattleResultUIItem>();
        Collect(weekend, includeWeekend: true);
        // A save of an older release marks the stage unseen without naming the screens: all of them come again.
        var unseen = battle.UnseenResults.Count > 0 ? battle.UnseenResults : weekend.ConvertAll(static i => i.ScreenId);
        var resumed = new List<string>();
        foreach (var id in unseen)
        {
            if (weekend.Find(i => i.ScreenId == id) is not { } item || id == ScreenIds.PropertyUI && !TimeManager.Driver.CheckCanAssignExpOnce())
            {
                continue;
            }

            _list.Add(item);
            resumed.Add(id);
        }

        _weekendLeft = _list.Count;
        battle.UnseenResults.Clear();
        battle.UnseenResults.AddRange(resumed);
        battle.ResultsUnseen = _weekendLeft > 0;
    }

    // The kept panel on show has been left: the career no longer keeps it as unseen, from the next frame's save on.
    private void PanelLeft()
    {
        var left = _onShow;
        _onShow = Kept.None;
        if (left == Kept.None || TimeManager.Driver.Weekend is not { } battle)
        {
            return;
        }

        if (left == Kept.Weekend)
        {
            if (battle.UnseenResults.Count > 0)
            {
                battle.UnseenResults.RemoveAt(0);
            }

            battle.ResultsUnseen = battle.UnseenResults.Count > 0;
        }
        else if (battle.UnseenPanels.Count > 0)
        {
            battle.UnseenPanels.RemoveAt(0);
        }

        MarkCareer();
    }

    /// <summary>The kept panel on show has settled part of its input (an honour paid): from now on the career keeps
    /// <paramref name="rest"/> in its place, marked for the same save as what the settling wrote, so that a quit
    /// neither settles that part again nor loses the rest. Nothing happens unless <paramref name="screenId"/> is the
    /// kept panel on show.</summary>
    public void KeepOnShow(string screenId, object rest)
    {
        if (_onShow != Kept.Later || TimeManager.Driver.Weekend is not { } battle
            || battle.UnseenPanels is not [{ } shown, ..] || shown.ScreenId != screenId
            || Keep(Item(screenId, rest)) is not { } saved)
        {
            return;
        }

        battle.UnseenPanels[0] = saved;
        MarkCareer();
    }

    private static void MarkCareer()
    {
        if (TimeManager.Driver.IsOpen && RecordManager.Instance.RecordId > 0)
        {
            RecordManager.Instance.SaveRecord();
        }
    }

    /// <summary>Opens the next panel of the chain, or hands back to the hub when it is empty.</summary>
    public void ShowNextUI(object[] args)
    {
        PanelLeft();
        if (_list.Count == 0)
        {
            EndShow();
            return;
        }

        var item = _list[0];
        _list.RemoveAt(0);
        if (_weekendLeft > 0)
        {
            _weekendLeft--;
            _onShow = Kept.Weekend;
        }
        else if (_kept.Remove(item))
        {
            _onShow = Kept.Later;
        }

        var bus = EventManager.Instance;
        if (item.Data is null)
        {
            bus?.Dispatch(OpenPanel, item.ScreenId);
        }
        else
        {
            bus?.Dispatch(OpenPanel, item.ScreenId, item.Data);
        }
    }

    private void EndShow()
    {
        Clear();
        _weekendLeft = 0;
        _kept.Clear();
        var bus = EventManager.Instance;
        if (TimeManager.Driver.IsTutorialEndDue())
        {
            bus?.Dispatch(EventNames.TutorialCheckForBeginner, (int)TutorialEnums.TutorialId.TutorialEnd);
        }

        bus?.Dispatch(EventNames.NewMessageAnimation);
        bus?.Dispatch(EventNames.MainUIMask);
        bus?.Dispatch(EventNames.EntermainUI);
    }

    private List<BattleResultUIItem> Collected(bool includeWeekend)
    {
        var list = new List<BattleResultUIItem>();
        Collect(list, includeWeekend);
        return list;
    }

    /// <summary>Adds the chain's entries to the list, the weekend's first (with <paramref name="includeWeekend"/>);
    /// answers how many of them are the weekend's.</summary>
    private int Collect(List<BattleResultUIItem> list, bool includeWeekend)
    {
        var first = list.Count;
        if (includeWeekend && TimeManager.Driver.Weekend?.CurGp is { } gp)
        {
            list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.BattleDetailUI, new BattleDetailProperties(gp)));
            if (TimeManager.Driver.ExpToAssign > 0)
            {
                list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.PropertyUI, null));
            }

            if (gp.CurGrandPrixState < GrandPrixState.CHAMPIONSHIP)
            {
                list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.QualifyingResultUI, new QualifyingResultProperties(gp)));
            }
            else
            {
                list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.PostMatchWinnerUI, new PostMatchWinnerProperties(gp)));
                list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.FullScreenLeagueRankUI, new LeagueRankProperties(gp)));
            }
        }

        var weekend = list.Count - first;
        AddSet(list, _wclEliminationResultUIItem, _userSeasonEndUIItem, _clubSeasonEndUIItem, _leagueSeasonEndUIItem,
            _clubTargetResultUIItem, _salaryAdjustmentUIItem);
        list.AddRange(_worldHonorList);
        if (_honorList.Count > 0)
        {
            list.Add(new BattleResultUIItem(OpenPanel, ScreenIds.HonorGetUI, Honours(_honorList)));
        }

        AddSet(list, _evaluateUIItem, _skillCompleteUIItem, _gameEventUIItem, _seasonBeginUIItem, _championBeginUIItem, _eliminationBeginUI,
            _clubTargetUIItem, _clGroupStageUIItem, _clEliminationStageUIItem, _wclEliminationStageUIItem, _wclCallUpUIItem,
            _hotShopUIItem);
        return weekend;
    }

    private static void AddSet(List<BattleResultUIItem> list, params ReadOnlySpan<BattleResultUIItem?> slots)
    {
        foreach (var slot in slots)
        {
            if (slot is not null)
            {
                list.Add(slot);
            }
        }
    }

    private static BattleResultUIItem Item(string screenId, object? data) => new(OpenPanel, screenId, data);

    // Which kept panel is on show: one of the weekend's, a later one, or none the career keeps.
    private enum Kept
    {
        None,
        Weekend,
        Later,
    }
}
