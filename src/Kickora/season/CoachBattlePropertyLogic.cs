namespace Kickora;

/// <summary>The coach model's formation and tactics factors on a team's attack, defence and ball control.
/// Named by the design; nothing in this game calls it.</summary>
public static class CoachBattlePropertyLogic
{
    /// <summary>The attack factor of a formation at an upgrade level; 1 without the level's row.</summary>
    public static float FormationBaseAtkAddition(int formationId, int formationLevel) => Upgrade(formationLevel)?.GetAtk(formationId) ?? 1.0f;

    public static float FormationBaseDefAddition(int formationId, int formationLevel) => Upgrade(formationLevel)?.GetDef(formationId) ?? 1.0f;

    /// <summary>The formation factor raised by the coach's formation level (per cent).</summary>
    public static float GetFormationAddition(int formationId, int formationLevel, int coachFormationLevel, CoachBattleProperty battleProperty)
    {
        var baseValue = battleProperty == CoachBattleProperty.ATK
            ? FormationBaseAtkAddition(formationId, formationLevel)
            : FormationBaseDefAddition(formationId, formationLevel);
        return (coachFormationLevel / 100f + 1) * baseValue;
    }

    /// <summary>A tactic fits a formation when its row exists and does not conflict with it.</summary>
    public static bool CheckFormationForTactics(int tacticsId, int formationId) =>
        Tactics(tacticsId) is { } row && !row.GetConflictFormationDic().ContainsKey(formationId);

    /// <summary>A tactic works against the opponent's when its row exists and does not list it as restricting.</summary>
    public static bool CheckRestictTacticsForTactics(int myTacticsId, int opponentTacticsId) =>
        Tactics(myTacticsId) is { } row && !row.GetRestictTacticsDic().ContainsKey(opponentTacticsId);

    /// <summary>The tactic's factor of a property, raised by the coach's tactics level and the assistant; 0 when either check fails.</summary>
    public static float GetTacticsAddition(int myTacticsId, int myFormationId, int opponentTacticsId, int coachTacticsLevel, float assistant, CoachBattleProperty battleProperty)
    {
        if (!CheckFormationForTactics(myTacticsId, myFormationId) || !CheckRestictTacticsForTactics(myTacticsId, opponentTacticsId)
            || Tactics(myTacticsId) is not { } row)
        {
            return 0;
        }

        var factor = coachTacticsLevel / 100f + 1 + assistant;
        return battleProperty switch
        {
            CoachBattleProperty.ATK => factor * row.atk,
            CoachBattleProperty.DEF => factor * row.def,
            CoachBattleProperty.BALL_CONTROL => factor * row.ballControl,
            _ => 0,
        };
    }

    private static CoachFormationUpgradeConfig? Upgrade(int level) =>
        ConfigManger.Instance.GetTable<CoachFormationUpgradeConfigTable>()?.GetConfigByID(level);

    private static CoachTacticsConfig? Tactics(int id) => ConfigManger.Instance.GetTable<CoachTacticsConfigTable>()?.GetConfigByID(id);
}
