namespace Kickora.Tests.Football;

/// <summary>A match participant whose strength, position and fitness the test sets; it records the summaries it is told.</summary>
public sealed class TestFootballer(int id, int position, int atk, int def) : IPlayer
{
    public bool IsCaptain { get; set; }

    public string Name { get; set; } = "P" + id;

    public int Num => id % 100;

    public int Position { get; set; } = position;

    public int Atk { get; set; } = atk;

    public int Def { get; set; } = def;

    /// <summary>The <see cref="Reason"/> it answers; 0 plays.</summary>
    public int Reason { get; set; }

    public int CanPlayAsked { get; private set; }

    public List<(int BattleType, int Result)> Summaries { get; } = [];

    public int GetID() => id;

    public int GetPositionId() => Position;

    public int GetBattleAtk() => Atk;

    public int GetBattleDef() => Def;

    public int GetBattleAtkAndDef() => Atk + Def;

    public int GetAtkAndDef() => Atk + Def;

    public int CanPlay(int battleType)
    {
        CanPlayAsked++;
        return Reason;
    }

    public void ClearClub()
    {
    }

    public int GetAbilityLevel(int abilityId) => abilityId == 1 ? Atk : abilityId == 2 ? Def : 0;

    /// <summary>Out of position it keeps its levels (ability 1 gives attack, 2 defence), halved.</summary>
    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) =>
        new() { [1] = new AbilityMin(1, Atk / 2), [2] = new AbilityMin(2, Def / 2) };

    public void BattleSummary(int battleType, int resultType, IMatchPlayer player) => Summaries.Add((battleType, resultType));

    public void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player)
    {
    }

    public double GetPropertyRatio() => 1.0;
}
