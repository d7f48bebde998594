using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>Experience for one of the driver's abilities, each equally likely; after giving, the
/// name tells which one it went to.</summary>
public sealed class ThingRandAbility(int id, int num) : ThingBase(id, num, Lang.Get(LangID.ThingRandomAbilityExp))
{
    private int _addId;

    public override void Give()
    {
        var abilities = User.Instance.AbilityManager;
        if (abilities is null)
        {
            return;
        }

        var bag = new XShakeBucket<int>();
        foreach (var abilityId in abilities.AbilityDic.Keys)
        {
            bag.AddItem(1, abilityId);
        }

        _addId = bag.GetOne();
        abilities.AddAbilityExp(_addId, Num, false);
        Name = GetRandAbilityName() + Lang.Get(LangID.ThingExp);
    }

    public override void Cost() => EngineLog.Error("ThingAbilityRand cost ?");

    public override bool Check()
    {
        EngineLog.Error("ThingAbility Check ?");
        return true;
    }

    /// <summary>The name of the ability the last <see cref="Give"/> chose; empty before one.</summary>
    public string GetRandAbilityName() =>
        _addId == 0 ? string.Empty : ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(_addId)?.name ?? string.Empty;
}
