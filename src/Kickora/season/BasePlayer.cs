namespace Kickora;

/// <summary>
/// A league driver as the race simulation sees him. <see cref="UserPlayer"/> wraps the user's driver
/// record and <see cref="FootballUserPlayer"/> a computer driver; the league rebuilds both with its
/// race teams before every weekend, so the cached sums and season points start afresh each time.
/// </summary>
public class BasePlayer : IRacingPlayer, IPlayer
{
    private string _name = string.Empty;

    /// <summary>The driver id of a plain driver; the wrappers answer their driver's id.</summary>
    public int id { get; set; }

    /// <summary>The racing team id, set when the race team is built and again when seated.</summary>
    public int TeamId { get; set; }

    public bool IsCaptain { get; set; }

    /// <summary>The points added by <see cref="AddPoint"/>.</summary>
    public int SeasonPoint { get; private set; }

    /// <summary>Not used by the race.</summary>
    public int License { get; set; }

    /// <summary>Ability id → ability of a plain driver (empty for the wrappers).</summary>
    public Dictionary<int, AbilityMin> _abilitys { get; } = [];

    protected int _atk;
    protected int _def;

    // Every driver has the same resistances.
    public float rainy_resist { get; } = 0.1f;

    public float temperature_resist { get; } = 0.1f;

    public float qualify_race { get; } = 0.1f;

    public float long_distance { get; } = 0.1f;

    public float pit { get; } = 0.1f;

    public float tire_wear { get; } = 0.1f;

    public float start_up { get; } = 0.1f;

    public virtual string Name { get => _name; set => _name = value; }

    public int Num => 4;

    public int GetPositionId() => 1;

    public virtual int GetID() => id;

    /// <summary>0 when the driver may race, else a <see cref="Reason"/> code.</summary>
    public virtual int CanPlay(int battleType) => 0;

    public virtual void ClearClub()
    {
    }

    /// <summary>The attack sum over the abilities, cached once computed (0 means "not yet").</summary>
    public virtual int GetAtk()
    {
        if (_atk != 0)
        {
            return _atk;
        }

        _atk = _abilitys.Values.Sum(static a => a.GetAtk());
        return _atk;
    }

    /// <summary>The defence sum over the abilities, cached once computed (0 means "not yet").</summary>
    public virtual int GetDef()
    {
        if (_def != 0)
        {
            return _def;
        }

        _def = _abilitys.Values.Sum(static a => a.GetDef());
        return _def;
    }

    public virtual int GetBattleAtk() => GetAtk();

    public virtual int GetBattleDef() => GetDef();

    public virtual int GetBattleAtkAndDef() => GetAtkAndDef();

    public virtual int GetAtkAndDef()
    {
        _atk = GetAtk();
        _def = GetDef();
        return _atk + _def;
    }

    public AbilityMin? GetAbility(int abilityId) => _abilitys.GetValueOrDefault(abilityId);

    public virtual int GetAbilityLevel(int abilityId) => GetAbility(abilityId)?.Level ?? 0;

    public float GetResistRatio(int type) => type switch
    {
        1 => rainy_resist,
        2 => temperature_resist,
        3 => qualify_race,
        4 => long_distance,
        5 => pit,
        6 => tire_wear,
        _ => 0f,
    };

    public virtual Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => [];

    public virtual double GetPropertyRatio() => 1;

    public virtual void BattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    public virtual void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    /// <summary>Serves a league ban by sitting out a weekend; nothing for a driver who cannot be banned.</summary>
    public virtual void ServeBan()
    {
    }

    public void AddPoint(int point)
    {
        if (point > 0)
        {
            SeasonPoint += point;
        }
    }
}
