using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's training: routine points and items, skill courses, hired personal trainers and
/// the late-night training offer, with the daily training step the career runs on every calendar
/// step and the training red point of the hub.
/// </summary>
public sealed partial class UserTrainManager
{
    private readonly Dictionary<int, RoutineTrain> _routines = [];
    private Dictionary<int, SkillTrain> _skills = [];
    private readonly Dictionary<int, PersonalTrain> _teams = [];
    private bool _redPointNotice;

    // What the training screen offered when the point was last turned off, and the free routine points then.
    private TrainOffers _offersSeen;
    private int _pointsSeen;
    private bool _offersSeenUnknown;

    public UserTrainManager() => InitRoutineTrain();

    /// <summary>Routine points not yet placed, 0 to 8.</summary>
    public int RoutineTrainPoint { get; set; } = GameConst.ROUTINE_TRAIN_POINT_MAX;

    /// <summary>The late-night training offer.</summary>
    public LosAngelesTrain LosAngelesTrain { get; private set; } = new();

    /// <summary>Legacy trainer slots; nothing sets them.</summary>
    public int SkillPT { get; private set; }

    public long SkillPTSettleTime { get; private set; }

    public int PowerPT { get; private set; }

    public long PowerPTSettleTime { get; private set; }

    public bool RedPointNotice => _redPointNotice;

    public IReadOnlyDictionary<int, RoutineTrain> Routines => _routines;

    /// <summary>The daily training step: routine experience and HP, skill courses, trainer expiry,
    /// then the red point.</summary>
    public void OnTimeChange(int days, int nextType)
    {
        GiveRoutineTrainExp(days, nextType);
        CheckSkillComplete(days);
        CheckPTBuff();
        CheckRedPoint();
    }

    public RoutineTrain? GetRoutineTrain(int id) => _routines.GetValueOrDefault(id);

    /// <summary>Places one routine point; refused without a free point, for an unknown item or an
    /// item already at level 8.</summary>
    public bool AddRoutineTrainLevel(int id)
    {
        if (RoutineTrainPoint <= 0 || GetRoutineTrain(id) is not { } routine || routine.GetLevel() >= GameConst.ROUTINE_TRAIN_LEVEL_MAX)
        {
            return false;
        }

        routine.AddLevel();
        RoutineTrainPoint--;
        EventManager.Instance?.Dispatch(EventNames.AddRoutineTrain, id);
        RecordManager.Instance.SaveRecord();
        return true;
    }

    /// <summary>Takes one routine point back; the team's levels cannot be taken back.</summary>
    public bool DelRoutineTrainLevel(int id)
    {
        if (GetRoutineTrain(id) is not { } routine || !routine.DelLevel())
        {
            return false;
        }

        RoutineTrainPoint = Math.Min(RoutineTrainPoint + 1, GameConst.ROUTINE_TRAIN_POINT_MAX);
        EventManager.Instance?.Dispatch(EventNames.DelRoutineTrain, id);
        RecordManager.Instance.SaveRecord();
        return true;
    }

    /// <summary>Every item back to 0 and all points free.</summary>
    public void ClearRoutineTrainLevel()
    {
        foreach (var routine in _routines.Values)
        {
            routine.Clear();
        }

        RoutineTrainPoint = GameConst.ROUTINE_TRAIN_POINT_CLUB_INIT;
    }

    /// <summary>Resets the items and sets the levels the racing team gives the driver's role.</summary>
    public void UpdateRoutineTrainClubLevel()
    {
        ClearRoutineTrainLevel();
        var user = User.Instance;
        var clubId = user.GetClubId();
        var club = clubId == 0 ? null : ConfigManger.Instance.GetTable<ClubConfigTable>()?.GetConfigByID(clubId);
        if (club is null || user.Model is null)
        {
            return;
        }

        var row = ConfigManger.Instance.GetTable<ClubRoutineTrainConfigTable>()?.GetConfigByTypeAndPosition(club.type, user.Model.position);
        foreach (var entry in row?.GetRoutineTrainIdList() ?? [])
        {
            GetRoutineTrain(entry.id)?.SetClubAddLevel(entry.level);
        }
    }

    /// <summary>The hub's training red point; "MainUIRedPoint" only when it changes. Turned off (the training
    /// screen was opened), what the screen offers now counts as seen.</summary>
    public void ChangeRedPointNotice(bool flag)
    {
        if (!flag)
        {
            SeeOffers();
        }

        RedPoint.Change(ref _redPointNotice, flag);
    }

    public TrainSaveData PackData() => Fill(new TrainSaveData(), null);

    private TrainSaveData? _kept;
    private readonly Dictionary<int, RoutineTrainSaveData> _keptRoutines = [];

    /// <summary>The same record as <see cref="PackData"/>, refilled in place with one kept record per
    /// course (see <see cref="User.PackKept"/>).</summary>
    internal TrainSaveData PackKept() => Fill(_kept ??= new TrainSaveData(), _keptRoutines);

    // Every member in the order of the maps it copies, so a refilled record writes what a new one would.
    private TrainSaveData Fill(TrainSaveData data, Dictionary<int, RoutineTrainSaveData>? keptRoutines)
    {
        data.RoutineTrainPoint = RoutineTrainPoint;
        data.Routines.Clear();
        foreach (var (id, routine) in _routines)
        {
            var record = keptRoutines is null ? new RoutineTrainSaveData() : KeptRecord(keptRoutines, id);
            data.Routines[id] = routine.PackInto(record);
        }

        data.Skills.Clear();
        foreach (var (id, skill) in _skills)
        {
            if (skill.State != UserSkillState.UNTRAINED)
            {
                data.Skills[id] = skill;
            }
        }

        data.SkillPT = SkillPT;
        data.SkillPTSettleTime = SkillPTSettleTime;
        data.PowerPT = PowerPT;
        data.PowerPTSettleTime = PowerPTSettleTime;
        data.RedPointNotice = RedPointNotice;
        data.LosAngelesTrain = LosAngelesTrain;
        data.PersonalTrainers.Clear();
        foreach (var (type, trainer) in _teams)
        {
            data.PersonalTrainers[type] = trainer;
        }

        return data;
    }

    /// <summary>The untrained courses of the role first, then the stored state; stored entries
    /// whose id the tables no longer have are dropped. The legacy slots are not read back.</summary>
    public void LoadData(TrainSaveData? data)
    {
        InitSkill();
        if (data is null)
        {
            return;
        }

        RoutineTrainPoint = data.RoutineTrainPoint;
        foreach (var (id, skill) in data.Skills ?? [])
        {
            if (_skills.ContainsKey(id))
            {
                _skills[id] = skill;
            }
        }

        foreach (var (id, routine) in data.Routines ?? [])
        {
            GetRoutineTrain(id)?.LoadData(routine);
        }

        _teams.Clear();
        foreach (var (type, trainer) in data.PersonalTrainers ?? [])
        {
            _teams[type] = trainer;
        }

        LosAngelesTrain = data.LosAngelesTrain ?? new LosAngelesTrain();
        _redPointNotice = data.RedPointNotice;
        // An unlit point was seen with what stood on offer then; the first step takes that as seen.
        _offersSeenUnknown = !_redPointNotice;
    }

    public void Dispose()
    {
        _skills.Clear();
        _routines.Clear();
        LosAngelesTrain = new LosAngelesTrain();
    }

    private void InitRoutineTrain()
    {
        _routines.Clear();
        foreach (var row in ConfigManger.Instance.GetTable<RoutineTrainConfigTable>()?.GetConfigList() ?? [])
        {
            _routines[row.id] = new RoutineTrain(row.id);
        }

        RoutineTrainPoint = GameConst.ROUTINE_TRAIN_POINT_MAX;
    }

    /// <summary>The routine experience of <paramref name="days"/> game days and its HP cost.</summary>
    private void GiveRoutineTrainExp(int days, int nextType)
    {
        if (days == 0)
        {
            return;
        }

        var user = User.Instance;
        var abilities = user.AbilityManager!;
        var rows = ConfigManger.Instance.GetTable<RoutineTrainConfigTable>();
        double b = GetSkillPTBuff();
        var prestige = user.ClubManager?.GetClubPrestige() ?? 0;
        var p = prestige * prestige * prestige;
        var trained = new List<int>();
        var levelUp = new List<int>();
        var didTrain = false;
        var pool = 0;
        double h = 0;
        foreach (var routine in _routines.Values)
        {
            var level = routine.GetLevel();
            if (level <= 0 || rows?.GetConfigByID(routine.Id) is not { } row)
            {
                continue;
            }

            var e = p * ((double)row.expBase * days * level) * (b + 100) / 100;
            if (e == 0)
            {
                continue;
            }

            h += level * 0.65 * (b * 1.6 + 100) / 100;
            var ids = row.GetAbilitys();
            var share = (int)(e / ids.Count);
            foreach (var id in ids)
            {
                if (abilities.GetAbility(id) is null)
                {
                    pool += share;
                    continue;
                }

                var gain = (int)((1 + (user.EquipManager?.GetEquipRatioByAbilityId(id) ?? 0)) * share);
                trained.Add(id);
                if (abilities.AddAbilityExp(id, gain, false))
                {
                    levelUp.Add(id);
                }
            }

            didTrain = true;
        }

        if (pool > 0 && abilities.AbilityDic.Count > 0)
        {
            var each = pool / abilities.AbilityDic.Count;
            foreach (var id in abilities.AbilityDic.Keys.ToList())
            {
                if (abilities.AddAbilityExp(id, each, false))
                {
                    levelUp.Add(id);
                }
            }
        }

        user.DelHP(h * days / 7, Reason.CHANGE_HP_BY_TRAIN);
        if (didTrain && (trained.Count > 0 || levelUp.Count > 0))
        {
            user.MessageManager?.AddMessage(new TrainMessage(trained, levelUp));
        }
    }

    // The kept record of one course, made the first time the course is saved.
    private static RoutineTrainSaveData KeptRecord(Dictionary<int, RoutineTrainSaveData> kept, int id)
    {
        ref var record = ref System.Runtime.InteropServices.CollectionsMarshal.GetValueRefOrAddDefault(kept, id, out _);
        return record ??= new RoutineTrainSaveData();
    }

    private bool AnySkillCanTrain()
    {
        foreach (var skill in _skills.Values)
        {
            if (CheckSkillCanTrain(SkillRow(skill.Id)))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Lights the training red point when something can be done that the player has not seen on the
    /// training screen yet; never turns it off (the training screen does). A standing offer he has looked at (a
    /// trainer he can afford but does not want, a point he keeps) does not light it again at every step, so the
    /// point says something new waits there, not that something always could.</summary>
    private void CheckRedPoint()
    {
        var offers = Offers();
        if (_offersSeenUnknown)
        {
            _offersSeenUnknown = false;
            SeeOffers(offers);
        }

        // What is no longer on offer is forgotten, so that it counts as new when it comes back.
        _offersSeen &= offers;
        _pointsSeen = Math.Min(_pointsSeen, RoutineTrainPoint);
        if ((RoutineTrainPoint >= 1 && RoutineTrainPoint > _pointsSeen) || (offers & ~_offersSeen) != TrainOffers.None)
        {
            ChangeRedPointNotice(true);
        }
    }

    private void SeeOffers(TrainOffers? offers = null)
    {
        _offersSeen = offers ?? Offers();
        _pointsSeen = RoutineTrainPoint;
        _offersSeenUnknown = false;
    }

    /// <summary>What the training screen offers now beside the routine points, by the point's rules.</summary>
    private TrainOffers Offers()
    {
        var money = User.Instance.Money;
        var trainers = ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>();
        var offers = TrainOffers.None;
        if (GetTrainingSkill() is null && AnySkillCanTrain())
        {
            offers |= TrainOffers.Course;
        }

        // The trainer rules ask whether a trainer of the kind is hired; the legacy slots are
        // always empty, so reading them lit the point for every driver with the money.
        if (GetPersonalTrainByType(PTType.POWER) is null && trainers?.GetConfigByID(1) is { } power && money >= power.cost)
        {
            offers |= TrainOffers.PowerTrainer;
        }

        if (GetPersonalTrainByType(PTType.SKILL) is null && trainers?.GetConfigByID(4) is { } skill && money >= skill.cost)
        {
            offers |= TrainOffers.SkillTrainer;
        }

        return offers;
    }

    [Flags]
    private enum TrainOffers
    {
        None = 0,
        Course = 1,
        PowerTrainer = 2,
        SkillTrainer = 4,
    }
}
