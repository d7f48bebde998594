namespace Kelmo.SDK;

/// <summary>The constants raisers put into app events.</summary>
public static class AppEventConst
{
    /// <summary>The description of each beginner-tutorial step by step id, sent as "guide_desc".</summary>
    public static readonly IReadOnlyDictionary<int, string> guideDesc = new Dictionary<int, string>
    {
        [0] = "训练引导",
        [1] = "俱乐部加点引导",
        [2] = "游戏开始",
        [3] = "加入俱乐部",
        [4] = "下一周",
        [5] = "训练资讯",
        [6] = "战斗开始",
        [7] = "战斗结束",
        [8] = "引导结束",
        [1000] = "教练首次引导",
    };

    /// <summary>Why the driver's money changed; carried by every change of it.</summary>
    public enum MONEY_CHANGE_REASON
    {
        Salary = 0,
        ClubUpgrade = 1,
        Dev = 2,
        BattleBonus = 3,
        ThingMoney = 4,
        ThingMoneyRatio = 5,
        PowerPTStart = 6,
        PowerPTCheck = 7,
        SkillPTStart = 8,
        SkillPTCheck = 9,
        Treatment = 10,
        ClubTarget = 11,
        IDFAReward = 12,
        FireDamages = 13,
        Scouts = 14,
        Reborn = 15,
        ActiveEquip = 16,
        PersonalTrain = 17,
    }

    public enum MONEY_TYPE
    {
        COIN = 0,
        HP = 1,
        VERSUS_PROPERTY = 2,
        VERSUS_COIN = 3,
    }

    public enum MONEY_ADD_OR_REDUCE
    {
        REDUCE = 0,
        ADD = 1,
    }
}
