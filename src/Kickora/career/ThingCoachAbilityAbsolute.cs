using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>The coach model's experience for one coach ability (the type's last two digits name it);
/// the driver career gives nothing. The reward-string factory never builds it.
/// Named by the design; nothing in this game creates it.</summary>
public sealed class ThingCoachAbilityAbsolute : ThingBase
{
    private readonly int _abilityType;

    public ThingCoachAbilityAbsolute(int id, int num) : base(id, num, string.Empty)
    {
        _abilityType = id % 100;
        if (ConfigManger.Instance.GetTable<CoachAbilityConfigTable>()?.GetConfigByID(_abilityType) is { } row)
        {
            Name = row.Name + Lang.Get(LangID.ThingExp);
        }
    }

    /// <summary>The coach ability it names.</summary>
    public int AbilityType => _abilityType;

    public override void Give()
    {
    }

    public override void Cost() => EngineLog.Error("ThingAbility cost ?");

    public override bool Check()
    {
        EngineLog.Error("ThingAbility Check ?");
        return true;
    }
}
