using System.Globalization;

namespace Kickora;

/// <summary>The parsed effects of a life-event choice and its result message filled from them.</summary>
public partial class GameEventUserChooseConfig
{
    // Parsed once; an effect keeps what its last Give chose (the ability of a random-ability reward),
    // which the result message names, so the lists are the row's own.
    private List<ThingBase> _costList = [];
    private List<ThingBase> _rewardList = [];

    /// <summary>The effects of <see cref="cost"/>; a cell without effects is parsed again each call.</summary>
    public List<ThingBase> GetCostList()
    {
        if (_costList.Count == 0)
        {
            _costList = ThingFactory.GetThingList(cost);
        }

        return _costList;
    }

    /// <summary>The effects of <see cref="reward"/>.</summary>
    public List<ThingBase> GetRewardList()
    {
        if (_rewardList.Count == 0)
        {
            _rewardList = ThingFactory.GetThingList(reward);
        }

        return _rewardList;
    }

    /// <summary>The result message with the first placeholder kind it holds filled; empty for "0".</summary>
    public virtual string GetMessage() => EventMessage.Fill(message,
        ("{energy}", GetRewardEnergy),
        ("{add_money}", GetAddMoney),
        ("{cost_money}", GetCostMoney),
        ("{ability}", GetAbilityName));

    /// <summary>The amount of the first HP reward; empty without one.</summary>
    public virtual string GetRewardEnergy() => FirstNum(GetRewardList(), ThingType.HP_ABSOLUTE, ThingType.HP_RATIO);

    /// <summary>The amount of the first money reward; empty without one.</summary>
    public string GetAddMoney() => FirstNum(GetRewardList(), ThingType.MONEY_ABSOLUTE, ThingType.SALARY_RATIO);

    /// <summary>The amount of the first money cost; empty without one.</summary>
    public string GetCostMoney() => FirstNum(GetCostList(), ThingType.MONEY_ABSOLUTE, ThingType.SALARY_RATIO);

    /// <summary>The ability the first random-ability reward went to; empty without one.</summary>
    public virtual string GetAbilityName() =>
        GetRewardList().OfType<ThingRandAbility>().FirstOrDefault()?.GetRandAbilityName() ?? string.Empty;

    protected static string FirstNum(List<ThingBase> things, int type1, int type2) =>
        things.Find(t => t.Id == type1 || t.Id == type2)?.GetNum().ToString(CultureInfo.InvariantCulture) ?? string.Empty;
}
