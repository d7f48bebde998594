namespace Kickora;

/// <summary>
/// A computer driver of the player table: fixed abilities from his row, attack and defence from
/// them, and the football card and ban answers the match engine uses.
/// </summary>
public abstract class NpcPlayerBase : IPlayer
{
    private readonly Dictionary<int, AbilityMin> _abilitys = [];
    private int _atk;
    private int _def;

    protected NpcPlayerBase(PlayerConfig config)
    {
        Config = config;
        id = config.id;
        YellowCard = 0;
        _redCardBanCount = 0;
        InitAbilityList();
    }

    /// <summary>The player id: the row id.</summary>
    public int id { get; }

    public bool IsCaptain { get; set; }

    /// <summary>Cards collected (football).</summary>
    public int YellowCard { get; protected set; }

    public PlayerConfig Config { get; }

    /// <summary>1 while banned for the next match, else 0 (football).</summary>
    protected int _redCardBanCount;

    public string Name => Config.name;

    public int Num => Config.Num;

    public int Position => Config.position;

    public int GetID() => id;

    public int GetPositionId() => Config.position;

    public string GetName() => Config.name;

    public AbilityMin? GetAbility(int abilityId) => _abilitys.GetValueOrDefault(abilityId);

    public int GetAbilityLevel(int abilityId) => _abilitys.TryGetValue(abilityId, out var ability) ? ability.Level : 0;

    /// <summary>The sum of the abilities' attack, computed once (0 counts as not yet computed).</summary>
    public int GetAtk()
    {
        if (_atk == 0)
        {
            _atk = _abilitys.Values.Sum(static a => a.GetAtk());
        }

        return _atk;
    }

    /// <summary>The sum of the abilities' defence, computed once (0 counts as not yet computed).</summary>
    public int GetDef()
    {
        if (_def == 0)
        {
            _def = _abilitys.Values.Sum(static a => a.GetDef());
        }

        return _def;
    }

    public int GetBattleAtk() => GetAtk();

    public int GetBattleDef() => GetDef();

    public int GetAtkAndDef() => GetAtk() + GetDef();

    public int GetBattleAtkAndDef() => GetAtkAndDef();

    /// <summary>The abilities the role lists as initial that the driver's full map holds.</summary>
    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) =>
        PlayerConfig.GetAbilitysByPosition(position, Config.GetAllAbilitys());

    public abstract int CanPlay(int battleType);

    public abstract void ClearClub();

    public abstract void BattleSummary(int battleType, int resultType, IMatchPlayer player);

    public virtual void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    public virtual double GetPropertyRatio() => 1.0;

    /// <summary>Adds cards; two in one match, or more than two in all, ban the driver for the next match.</summary>
    public virtual void SetYellowCard(int battleType, int count)
    {
        YellowCard += count;
        if (count > 1 || YellowCard > 2)
        {
            _redCardBanCount = 1;
        }
    }

    /// <summary>Serves a ban: cards and ban back to 0.</summary>
    public void ClearBanState(int battleType)
    {
        if (_redCardBanCount > 0)
        {
            YellowCard = 0;
            _redCardBanCount = 0;
        }
    }

    /// <summary>Ban, cards and captain flag back to their start.</summary>
    public virtual void Clear()
    {
        _redCardBanCount = 0;
        YellowCard = 0;
        IsCaptain = false;
    }

    private void InitAbilityList()
    {
        foreach (var (abilityId, level) in Config.GetAbilitys())
        {
            _abilitys[abilityId] = new AbilityMin(abilityId, level);
        }
    }
}
