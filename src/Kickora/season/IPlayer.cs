namespace Kickora;

/// <summary>The contract of a race (or match) participant: the driver record and the computer
/// drivers answer the race simulation's questions through it.</summary>
public interface IPlayer
{
    bool IsCaptain { get; set; }

    string Name { get; }

    int Num { get; }

    int GetID();

    int GetPositionId();

    int GetBattleAtk();

    int GetBattleDef();

    int GetBattleAtkAndDef();

    int GetAtkAndDef();

    /// <summary>0 when the participant may race, else a <see cref="Reason"/> code.</summary>
    int CanPlay(int battleType);

    void ClearClub();

    int GetAbilityLevel(int abilityId);

    Dictionary<int, AbilityMin> GetAbilitysByPosition(int position);

    void BattleSummary(int battleType, int resultType, IMatchPlayer player);

    void HalfBattleSummary(int battleType, int resultType, IMatchPlayer player);

    double GetPropertyRatio();
}
