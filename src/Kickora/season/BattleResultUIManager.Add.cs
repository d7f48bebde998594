namespace Kickora;

// The add operations the producers call during a step: one slot per kind, two lists.
public sealed partial class BattleResultUIManager
{
    public void AddSkillCompleteUIItem(int skillId, int oldLevel, int newLevel, int totalExp) =>
        _skillCompleteUIItem = Item(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(skillId, oldLevel, newLevel, totalExp));

    /// <summary>The user's season-end panel of a league kind and season begin year.</summary>
    public void AddUserSeasonEnd(int type, int beginYear) =>
        _userSeasonEndUIItem = Item(ScreenIds.SeasonEndUI, new SeasonEndProperties(type, beginYear));

    /// <summary>The season-end standings of a league: drivers' ("RacerRankUI") and teams' ("SeasonEndLeagueRankUI").</summary>
    public void AddSeasonEnd(int leagueId)
    {
        _leagueSeasonEndUIItem = Item(ScreenIds.RacerRankUI, new RacerRankProperties(leagueId));
        _clubSeasonEndUIItem = Item(ScreenIds.SeasonEndLeagueRankUI, new SeasonEndLeagueRankProperties(leagueId));
    }

    /// <summary>Promotion or relegation of the user's team; collected but never shown in a racing career.</summary>
    public void AddClubLevelChange(bool isUpGrade, int targetLid, int bonus) =>
        _clubLevelChangeUIItem = Item(ScreenIds.ClubLevelChangeUI, new ClubLevelChangeProperties(isUpGrade, targetLid, bonus));

    public void AddSalaryAdjustment(SalaryAdjustmentProperties properties) =>
        _salaryAdjustmentUIItem = Item(ScreenIds.SalaryAdjustmentUI, properties);

    /// <summary>The season-start panel of a kind (<see cref="SeasonBeginType"/>).</summary>
    public void AddSeasonBegin(int type) => _seasonBeginUIItem = Item(ScreenIds.SeasonBeginUI, new SeasonBeginProperties(type));

    public void AddChampionsBeginUI() => _championBeginUIItem = Item(ScreenIds.ChampionsBeginUI, null);

    public void AddEliminationBeginUI() => _eliminationBeginUI = Item(ScreenIds.EliminationBeginUI, null);

    /// <summary>The season target of the user's team at a new season.</summary>
    public void AddClubTarget(ClubTargetConfig cfg, string targetContent) =>
        _clubTargetUIItem = Item(ScreenIds.ClubTargetUI, new ClubTargetProperties(cfg.id, targetContent));

    public void AddClubTargetResult(bool success, string targetContent, int bonus) =>
        _clubTargetResultUIItem = Item(ScreenIds.ClubTargetResultUI, new ClubTargetResultProperties(success, targetContent, bonus));

    public void AddGroupStageUI(int type) => _clGroupStageUIItem = Item(ScreenIds.GroupStageBeginUI, new GroupStageBeginProperties(type));

    /// <summary>The knock-out start of the club cup (0) or the world cup (1); other kinds add nothing.</summary>
    public void AddEliminationStageUI(int type)
    {
        switch (type)
        {
            case EliminationStageBeginType.ChampionLeague:
                _clEliminationStageUIItem = Item(ScreenIds.EliminationStageBeginUI, new EliminationStageBeginProperties(type));
                break;
            case EliminationStageBeginType.WorldCup:
                _wclEliminationStageUIItem = Item(ScreenIds.EliminationStageBeginUI, new EliminationStageBeginProperties(type));
                break;
        }
    }

    public void AddWCLCallUp(string des, string callUp) => _wclCallUpUIItem = Item(ScreenIds.WorldCupCallUpUI, new WorldCupCallUpProperties(des, callUp));

    public void AddWCLEliminationResult() => _wclEliminationResultUIItem = Item(ScreenIds.WorldCupEliminationUI, null);

    public void AddGameEventUI() => _gameEventUIItem = Item(ScreenIds.UserRandomEventUI, null);

    /// <summary>Puts a waiting life event's panel at the end of the chain still to show, unless the chain holds it
    /// already; true when it was added. Used for an event whose own chain is gone (a career entered again).</summary>
    public bool AddPendingGameEventUI()
    {
        if (_list.Exists(static i => i.ScreenId == ScreenIds.UserRandomEventUI))
        {
            return false;
        }

        _list.Add(Item(ScreenIds.UserRandomEventUI, null));
        return true;
    }

    /// <summary>The rate-the-game prompt after the player's season <paramref name="season"/>: asked after each
    /// of the first three seasons until the player has rated.</summary>
    public void AddEvaluate(int season)
    {
        if (season >= 1 && season <= EvaluateProperties.AskedSeasons && !RecordManager.Instance.IsEvaluated())
        {
            _evaluateUIItem = Item(ScreenIds.EvaluateUI, new EvaluateProperties(season));
        }
    }

    public void AddHotShopUIItem() => _hotShopUIItem = Item(ScreenIds.HotShopUI, null);

    public void AddWorldHonorNotice(int configID, bool userIn, List<string> list) =>
        _worldHonorList.Add(Item(ScreenIds.WorldHonorNoticeUI, new WorldHonorNoticeProperties(configID, userIn, list)));

    /// <summary>The ceremony of an award; <paramref name="nominees"/> are the names its roll runs through (the
    /// shortlist the winner came from).</summary>
    public void AddWorldHonorReward(int configID, bool userIn, int playerId, IReadOnlyList<string>? nominees = null) =>
        _worldHonorList.Add(Item(ScreenIds.WorldHonorRewardUI, new WorldHonorRewardProperties(configID, userIn, playerId, nominees)));

    /// <summary>An honour for the one honours panel of the step; a repeated id is listed twice.</summary>
    public void AddHonorUI(int type) => _honorList.Add(type);
}
