namespace Kickora;

/// <summary>A computer player of a national team, made from his row of the world-cup player table.</summary>
public sealed class WCLNPCPlayer : IPlayer
{
    private readonly int _num;
    private readonly Dictionary<int, AbilityMin> _abilities = [];
    private int _redCardBanCount;
    private int _atk;
    private int _def;

    public WCLNPCPlayer(WorldCupPlayerConfig row)
    {
        Id = row.id;
        Name = row.Name;
        _num = row.num;
        Position = row.position;
        National = row.national;
        Price = row.price;
        foreach (var (ability, level) in row.GetAbilitiesByPos())
        {
            _abilities[ability] = new AbilityMin(ability, level);
        }
    }

    public int Id { get; }

    public string Name { get; }

    public int Num => _num;

    /// <summary>A position id.</summary>
    public int Position { get; }

    /// <summary>The national-team id.</summary>
    public int National { get; }

    public int Price { get; }

    public bool IsCaptain { get; set; }

    /// <summary>Yellow cards carried through the world cup.</summary>
    public int YellowCard { get; set; }

    /// <summary>Matches still banned.</summary>
    public int RedCardBanCount => _redCardBanCount;

    public int GetID() => Id;

    public int GetPositionId() => Position;

    public int GetBattleAtk() => GetAtk();

    public int GetBattleDef() => GetDef();

    public int GetBattleAtkAndDef() => GetAtk() + GetDef();

    public int GetAtkAndDef() => GetAtk() + GetDef();

    /// <summary>0, or the ban while one is in force.</summary>
    public int CanPlay(int battleType) => _redCardBanCount <= 0 ? 0 : Reason.NotPlayBan;

    /// <summary>A national-team player belongs to no club: asking him to leave one is a mistake of the caller.</summary>
    public void ClearClub() => throw new NotImplementedException("a national-team player has no club to leave");

    public int GetAbilityLevel(int abilityId) => _abilities.GetValueOrDefault(abilityId)?.Level ?? 0;

    public AbilityMin? GetAbility(int abilityId) => _abilities.GetValueOrDefault(abilityId);

    /// <summary>The player's abilities, whatever the position asked for.</summary>
    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => _abilities;

    /// <summary>Attack from the abilities, kept once it is above 0.</summary>
    public int GetAtk()
    {
        if (_atk == 0)
        {
            _atk = _abilities.Values.Sum(static a => a.GetAtk());
        }

        return _atk;
    }

    /// <summary>Defence from the abilities, kept once it is above 0.</summary>
    public int GetDef()
    {
        if (_def == 0)
        {
            _def = _abilities.Values.Sum(static a => a.GetDef());
        }

        return _def;
    }

    /// <summary>A ban in force is served by this match; then this match's yellow cards count, and a
    /// second yellow in the match or a third in the cup bans for one match.</summary>
    public void BattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
        ClearBanState(battleType);
        var y = player.YellowCards;
        if (y > 0)
        {
            SetYellowCard(battleType, y);
        }
    }

    public void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    public double GetPropertyRatio() => 1.0;

    /// <summary>Adds yellow cards; more than one at once or more than two in all bans for one match.</summary>
    public void SetYellowCard(int battleType, int count)
    {
        YellowCard += count;
        if (count != 1 || YellowCard > 2)
        {
            _redCardBanCount = 1;
        }
    }

    /// <summary>Resets the cards when a ban is in force.</summary>
    public void ClearBanState(int battleType)
    {
        if (_redCardBanCount > 0)
        {
            YellowCard = 0;
            _redCardBanCount = 0;
        }
    }

    /// <summary>The name of the player's national team; empty without its row.</summary>
    public string GetNationalName() =>
        ConfigManger.Instance.GetTable<WorldCupNationalTeamConfigTable>()?.GetConfigByID(National)?.Name ?? string.Empty;
}
