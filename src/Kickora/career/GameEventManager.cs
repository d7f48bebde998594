using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's random life events: a weekly 40 % draw and an after-race draw whose chance grows by
/// 5 % per race step until an event fires; the event fitting the driver's age waits, saved with the
/// career, until the user chooses. It also keeps the racing teams moved to another league.
/// </summary>
public sealed class GameEventManager : Singleton<GameEventManager>, IRecordPart
{
    public const int WEEK_END_TRIGGER_PERCENTAGE = 40;
    public const int BATTTLE_END_TRIGGER_PERCENTAGE_ADD = 5;

    private readonly Dictionary<int, int> _clubLeagueDic = [];

    // The events shown in the calendar year _shownSeason, so one does not come back before the next season.
    // Saved with the career, so a quit and restart in the middle of a season draws from the same bag.
    private readonly HashSet<int> _shownThisSeason = [];
    private int _shownSeason;
    private int _battleEndTriggerRatio;
    private long _clubEventTriggerTime;

    /// <summary>Running number of the next picked event.</summary>
    public int EventIndex { get; private set; }

    /// <summary>The event waiting for the user's choice, or none.</summary>
    public UserGameEvent? UserGameEvent { get; private set; }

    public int BattleEndTriggerRatio => _battleEndTriggerRatio;

    /// <summary>Team id → league id of every recorded move between leagues.</summary>
    public IReadOnlyDictionary<int, int> ClubLeagueDic => _clubLeagueDic;

    /// <summary>The state of a world built for a career.</summary>
    public void Init()
    {
        _clubEventTriggerTime = 0;
        EventIndex = 1;
        _battleEndTriggerRatio = 0;
        _shownThisSeason.Clear();
    }

    /// <summary>The weekly draw of the pool of steps without a race.</summary>
    public void TriggerUserGameEventWeek()
    {
        if (TutorialManager.Instance.IsTutored(TutorialManager.TutorialEnd) && XShake.PercentageResult(WEEK_END_TRIGGER_PERCENTAGE))
        {
            SetPending(PickOneUserEvent(UserGameEventLibrary.WEEK_END));
        }
    }

    /// <summary>The after-race draw: 5 % more each race since the last event. A qualifying session is a
    /// race step too, but not a race: its events speak of a weekend that has not been raced yet.</summary>
    public void TriggerUserGameEventBattleEnd()
    {
        if (User.Instance.BattleManager?.CurGp is { CurGrandPrixState: < GrandPrixState.CHAMPIONSHIP })
        {
            return;
        }

        _battleEndTriggerRatio += BATTTLE_END_TRIGGER_PERCENTAGE_ADD;
        if (XShake.PercentageResult(_battleEndTriggerRatio))
        {
            _battleEndTriggerRatio = 0;
            SetPending(PickOneUserEvent(UserGameEventLibrary.BATTLE_END));
        }
    }

    /// <summary>Draws one event of the pool (or of every pool) that fits the driver's age and was not shown
    /// yet this season, each equally likely; none when none fits, leaving the running number.</summary>
    public UserGameEvent? PickOneUserEvent(int type)
    {
        var age = User.Instance.GetAge();
        var shown = _shownSeason == GameTime.GetYearInt() ? _shownThisSeason : [];
        var bag = new XShakeBucket<GameEventUserConfig>();
        foreach (var row in ConfigManger.Instance.GetTable<GameEventUserConfigTable>()?.GetConfigList() ?? [])
        {
            if ((row.Library == type || row.Library == UserGameEventLibrary.PUBLIC) && row.MINAge <= age && age <= row.MAXAge
                && !shown.Contains(row.id))
            {
                bag.AddItem(1, row);
            }
        }

        if (bag.GetCount() == 0)
        {
            return null;
        }

        var picked = bag.GetOne();
        return new UserGameEvent(EventIndex++, picked.id);
    }

    /// <summary>Applies the chosen option of the waiting event and drops it.</summary>
    public void ChooseUserGameEvent(int chooseIndex)
    {
        if (UserGameEvent is not { } pending)
        {
            return;
        }

        UserGameEvent = null;
        pending.DoChoose(chooseIndex);
        RecordManager.Instance.SaveRecord();
    }

    public void ClearUserGameEvent() => UserGameEvent = null;

    /// <summary>Closes a waiting event that offers nothing to choose, as it stands; the driver's career is
    /// queued for saving.</summary>
    public void PassUserGameEvent()
    {
        ClearUserGameEvent();
        if (PlayModel.Type == PlayModelType.Player)
        {
            RecordManager.Instance.SaveRecord();
        }
    }

    /// <summary>Records a team's move; a move back to its own league removes the entry.</summary>
    public void AddClubChangeLeagueEvent(int clubId, int leagueId)
    {
        if (!_clubLeagueDic.ContainsKey(clubId))
        {
            _clubLeagueDic[clubId] = leagueId;
            return;
        }

        if (ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(clubId)?.league == leagueId)
        {
            _clubLeagueDic.Remove(clubId);
            return;
        }

        _clubLeagueDic[clubId] = leagueId;
    }

    void IRecordPart.PackInto(Record record) => record.GameEvent = PackData();

    void IRecordPart.RestoreFrom(Record record) => LoadData(record.GameEvent);

    public GameEventSaveData PackData() => new()
    {
        EventIndex = EventIndex,
        BattleEndTriggerRatio = _battleEndTriggerRatio,
        ClubEventTriggerTime = _clubEventTriggerTime,
        ClubLeagueDic = new Dictionary<int, int>(_clubLeagueDic),
        PendingEventId = UserGameEvent?.Id ?? 0,
        PendingEventConfigId = UserGameEvent?.ConfigId ?? 0,
        ShownSeason = _shownThisSeason.Count > 0 ? _shownSeason : 0,
        ShownEventIds = [.. _shownThisSeason.Order()],
    };

    /// <summary>Restores the numbers, the waiting event and the events shown this season, and moves the
    /// recorded teams again. A record from before the shown events were saved restores none.</summary>
    public void LoadData(GameEventSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        _shownThisSeason.Clear();
        _shownThisSeason.UnionWith(data.ShownEventIds ?? []);
        _shownSeason = data.ShownSeason;
        EventIndex = data.EventIndex;
        _battleEndTriggerRatio = data.BattleEndTriggerRatio;
        _clubEventTriggerTime = data.ClubEventTriggerTime;
        UserGameEvent = data.PendingEventConfigId != 0
            && ConfigManger.Instance.GetTable<GameEventUserConfigTable>()?.GetConfigByID(data.PendingEventConfigId) is not null
            ? new UserGameEvent(data.PendingEventId, data.PendingEventConfigId)
            : null;
        foreach (var (clubId, leagueId) in data.ClubLeagueDic ?? [])
        {
            if (ClubManager.Instance.GetClub(clubId) is not { } club)
            {
                continue;
            }

            if (LeagueManager.Instance.GetLeague(club.LeagueId) is League current && LeagueManager.Instance.GetLeague(leagueId) is League target)
            {
                LeagueManager.Instance.ChangeClubLeague(club, current, target);
            }
        }
    }

    /// <summary>At logout: no waiting event, no running number, no moves.</summary>
    public void Dispose()
    {
        UserGameEvent = null;
        EventIndex = 0;
        _clubLeagueDic.Clear();
        _shownThisSeason.Clear();
    }

    public void Logout() => Dispose();

    private void SetPending(UserGameEvent? picked)
    {
        // A draw that fires but finds no fitting event leaves the one already waiting in place.
        if (picked is null)
        {
            return;
        }

        UserGameEvent = picked;
        var season = GameTime.GetYearInt();
        if (season != _shownSeason)
        {
            _shownThisSeason.Clear();
            _shownSeason = season;
        }

        _shownThisSeason.Add(picked.ConfigId);
        Engine.Runtime.EngineLog.Info("life event " + picked.ConfigId + " waits for its panel");
        BattleResultUIManager.Instance.AddGameEventUI();
        RecordManager.Instance.SaveRecord();
    }
}
