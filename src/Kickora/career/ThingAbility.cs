/*
 * Adds a reward entry's amount to one of the user's abilities, which the constructor works out
 * from the type.
 */
using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>Experience for one ability: the type minus 100 names it (types 101 to 198).</summary>
public sealed class ThingAbility : ThingBase
{
    private readonly int _abilityType;

    public ThingAbility(int id, int num) : base(id, num, string.Empty)
    {
        // The remainder names the ability: type 103 gives 3.
        _abilityType = id % 100;
        // Without a row the name stays empty, but Give still uses the id.
        if (ConfigManger.Instance.GetTable<AbilityConfigTable>()?.GetConfigByID(_abilityType) is { } row)
        {
            Name = row.name + Lang.Get(LangID.ThingExp);
        }
    }

    /// <summary>
    /// Does nothing while the user has no ability manager.
    /// </summary>
    public override void Give() => User.Instance.AbilityManager?.AddAbilityExp(_abilityType, Num, false);

    public override void Cost() => EngineLog.Error("ThingAbility cost ?");

    public override bool Check()
    {
        EngineLog.Error("ThingAbility Check ?");
        return true;
    }
}
