using Engine.Runtime;
using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>Skill courses and hired personal trainers.</summary>
public sealed partial class UserTrainManager
{
    // Wallet requests still waiting for their answer, so a second tap is not charged twice.
    private readonly HashSet<int> _doubleInFlight = [];
    private bool _speedUpInFlight;

    /// <summary>The untrained courses of the role's initial abilities, in table order.</summary>
    public void InitSkill()
    {
        _skills = [];
        var user = User.Instance;
        var position = user.Model is null ? null : ConfigManger.Instance.GetTable<PositionConfigTable>()?.GetConfigByID(user.Model.position);
        var initial = position?.GetInitAbilitys().ToHashSet() ?? [];
        foreach (var row in ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigList() ?? [])
        {
            if (initial.Contains(row.abilitys))
            {
                _skills[row.id] = new SkillTrain(row.id);
            }
        }
    }

    public SkillTrain? GetSkill(int id) => _skills.GetValueOrDefault(id);

    public SkillTrain? GetTrainingSkill()
    {
        foreach (var skill in _skills.Values)
        {
            if (skill.State == UserSkillState.TRAINING)
            {
                return skill;
            }
        }

        return null;
    }

    public int GetTrainedSkillCount() => _skills.Values.Count(s => s.State is UserSkillState.COMPLETE or UserSkillState.DOUBLE);

    public List<SkillTrain> GetSortedSkills() => _skills.Values.OrderBy(s => s.Id).ToList();

    /// <summary>Every required level met by an ability the driver has.</summary>
    public bool CheckSkillCanTrain(SkillTrainConfig? row)
    {
        if (row is null)
        {
            return false;
        }

        var abilities = User.Instance.AbilityManager;
        return row.GetRequires().All(r => abilities?.GetAbility(r.Key) is { } a && a.Level >= r.Value);
    }

    /// <summary>Starts an untrained course whose requirements are met.</summary>
    public void BeginSkill(int id)
    {
        if (GetSkill(id) is not { State: UserSkillState.UNTRAINED } skill || SkillRow(id) is not { } row || !CheckSkillCanTrain(row))
        {
            return;
        }

        var now = GameTime.NowTime;
        skill.State = UserSkillState.TRAINING;
        skill.BeginTime = now;
        skill.EndTime = now + (long)row.trainTime * GameConst.DAY;
        var bus = EventManager.Instance;
        Screens.Close(ScreenIds.SkillTrainUI);
        bus?.Dispatch(EventNames.SkillTrain);
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>The daily course step: the HP cost, then completion once the end has come.</summary>
    public void CheckSkillComplete(int days)
    {
        if (GetTrainingSkill() is not { } skill || SkillRow(skill.Id) is not { } row)
        {
            return;
        }

        var user = User.Instance;
        user.DelHP((double)days * row.hpSpend / 7, Reason.CHANGE_HP_BY_SKILL);
        if (GameTime.NowTime < skill.EndTime)
        {
            return;
        }

        skill.State = UserSkillState.COMPLETE;
        if (user.AbilityManager?.GetAbility(row.abilitys) is not { } ability)
        {
            return;
        }

        var oldLevel = ability.Level;
        var exp = row.expBase * row.trainTime;
        user.AbilityManager.AddAbilityExp(row.abilitys, exp, false);
        BattleResultUIManager.Instance.AddSkillCompleteUIItem(skill.Id, oldLevel, ability.Level, exp);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.SkillTrainCountInLife, GetTrainedSkillCount());
    }

    /// <summary>True when the running course may be sped up and the speed-up would give something:
    /// not sped up yet, and either shortened or completed with the ability it trains.</summary>
    public bool CanSpeedUpSkill()
    {
        if (GetTrainingSkill() is not { Speedup: false } skill || SkillRow(skill.Id) is not { } row)
        {
            return false;
        }

        return skill.EndTime - GameTime.NowTime > GameConst.SKILL_SPEED_UP_TICK
            || User.Instance.AbilityManager?.GetAbility(row.abilitys) is not null;
    }

    /// <summary>The one 50-diamond speed-up of the running course: 183 days off, or completion when
    /// no more than that is left. The wallet is asked only when the speed-up can be given.</summary>
    public void SpeedUpSkill()
    {
        if (_speedUpInFlight || !CanSpeedUpSkill())
        {
            return;
        }

        var id = GetTrainingSkill()!.Id;
        _speedUpInFlight = true;
        IAPManager.Instance.Buy(IAPOperation.SKILL_SPEED_UP, IAPConst.SKILL_TIME_REDUCE,
            () =>
            {
                _speedUpInFlight = false;
                ApplySpeedUp(id);
            },
            () => _speedUpInFlight = false);
    }

    /// <summary>True when the course is complete and its ability exists, so a doubled reward can be given.</summary>
    public bool CanDoubleSkillExp(int skillId) =>
        GetSkill(skillId) is { State: UserSkillState.COMPLETE }
        && SkillRow(skillId) is { } row
        && User.Instance.AbilityManager?.GetAbility(row.abilitys) is not null;

    /// <summary>Charges the 100 diamonds of a doubled reward and gives it; the wallet is asked only
    /// when it can be given, and once while its answer is awaited.</summary>
    public void BuyDoubleSkillExp(int skillId, int oldLevel, int totalExp)
    {
        if (!CanDoubleSkillExp(skillId) || !_doubleInFlight.Add(skillId))
        {
            return;
        }

        IAPManager.Instance.Buy(IAPOperation.SKILL_EXP_DOUBLE, IAPConst.SKILL_EXP_DOUBLE,
            () =>
            {
                _doubleInFlight.Remove(skillId);
                DoDoubleSkillExp(skillId, oldLevel, totalExp);
            },
            () => _doubleInFlight.Remove(skillId));
    }

    /// <summary>Gives a completed course's experience again and marks it doubled.</summary>
    public void DoDoubleSkillExp(int skillId, int oldLevel, int totalExp)
    {
        if (!CanDoubleSkillExp(skillId))
        {
            return;
        }

        var skill = GetSkill(skillId)!;
        var row = SkillRow(skillId)!;
        var abilities = User.Instance.AbilityManager!;
        abilities.AddAbilityExp(row.abilitys, totalExp, false);
        skill.State = UserSkillState.DOUBLE;
        Screens.Open(ScreenIds.SkillCompleteDoubleUI,
            new SkillCompleteProperties(skillId, oldLevel, abilities.GetAbility(row.abilitys)!.Level, totalExp));
        RecordManager.Instance.SaveRecord();
    }

    /// <summary>Hires a trainer for money (tip 2006 when short), replacing one of the same kind.</summary>
    public bool BeginPT(int ptId)
    {
        if (TrainerRow(ptId) is not { } row || !User.Instance.DelMoney(row.cost, true, (int)AppEventConst.MONEY_CHANGE_REASON.PersonalTrain))
        {
            return false;
        }

        if (_teams.ContainsKey(row.type))
        {
            EngineLog.Info("包含这个私教！");
        }

        _teams[row.type] = new PersonalTrain { Id = ptId, type = row.type, StartTime = GameTime.NowTime };
        EventManager.Instance?.Dispatch(EventNames.PTTrain, row.type);
        RecordManager.Instance.SaveRecord();
        return true;
    }

    /// <summary>Dismisses the hired trainer with the trainer id and tells the inbox; a trainer not (or no
    /// longer) hired is left alone, so a second dismissal sends no second message.</summary>
    public void StopPT(int trainerId)
    {
        if (GetPersonalTrainById(trainerId) is not { } trainer)
        {
            return;
        }

        _teams.Remove(trainer.type);
        User.Instance.MessageManager?.AddMessage(new StopPTMessage(TrainerRow(trainerId)?.name ?? string.Empty));
    }

    /// <summary>Dismisses every trainer whose days ran out before now.</summary>
    public void CheckPTBuff()
    {
        var now = GameTime.NowTime;
        foreach (var trainer in _teams.Values.ToList())
        {
            var days = TrainerRow(trainer.Id)?.lastTime ?? 0;
            if (trainer.StartTime + (long)days * GameConst.DAY < now)
            {
                StopPT(trainer.Id);
            }
        }
    }

    public PersonalTrain? GetPersonalTrainById(int id) => _teams.Values.FirstOrDefault(t => t.Id == id);

    public bool CheckPersonalTrainById(int id) => GetPersonalTrainById(id) is not null;

    public PersonalTrain? GetPersonalTrainByType(int type) => _teams.GetValueOrDefault(type);

    /// <summary>The hired skill trainer's ratio; 0 without one.</summary>
    public int GetSkillPTBuff() => TypeRatio(PTType.SKILL);

    /// <summary>The hired power trainer's ratio; 0 without one.</summary>
    public int GetPowerPTBuff() => TypeRatio(PTType.POWER);

    /// <summary>The weekly cost the finance summary shows: the rows of the legacy slots.</summary>
    public int GetWeekCost() => (TrainerRow(PowerPT)?.cost ?? 0) + (TrainerRow(SkillPT)?.cost ?? 0);

    private static SkillTrainConfig? SkillRow(int id) => ConfigManger.Instance.GetTable<SkillTrainConfigTable>()?.GetConfigByID(id);

    private static PersonalTrainerConfig? TrainerRow(int id) => ConfigManger.Instance.GetTable<PersonalTrainerConfigTable>()?.GetConfigByID(id);

    private int TypeRatio(int type) => GetPersonalTrainByType(type) is { } trainer ? TrainerRow(trainer.Id)?.ratio ?? 0 : 0;

    private void ApplySpeedUp(int id)
    {
        // The course may have finished while the wallet answered.
        if (GetSkill(id) is not { State: UserSkillState.TRAINING, Speedup: false } skill || SkillRow(id) is not { } row)
        {
            return;
        }

        var bus = EventManager.Instance;
        skill.Speedup = true;
        if (skill.EndTime - GameTime.NowTime > GameConst.SKILL_SPEED_UP_TICK)
        {
            var oldEnd = skill.EndTime;
            skill.EndTime -= GameConst.SKILL_SPEED_UP_TICK;
            RecordManager.Instance.SaveRecord();
            Screens.Open(ScreenIds.TipsUI, new TipProperties((int)LangID.SPEEDUP));
            bus?.Dispatch(EventNames.SkillSpeedUp, oldEnd, skill.EndTime);
        }
        else
        {
            skill.State = UserSkillState.COMPLETE;
            RecordManager.Instance.SaveRecord();
            if (User.Instance.AbilityManager?.GetAbility(row.abilitys) is { } ability)
            {
                var oldLevel = ability.Level;
                var exp = row.expBase * row.trainTime;
                User.Instance.AbilityManager.AddAbilityExp(row.abilitys, exp, false);
                Screens.Open(ScreenIds.SkillCompleteUI, new SkillCompleteProperties(id, oldLevel, ability.Level, exp));
                bus?.Dispatch(EventNames.SkillSpeedUpComplete);
            }
        }

        Screens.Close(ScreenIds.SkillSpeedUpUI);
    }
}
