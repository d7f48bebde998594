using System.Globalization;
using Engine.Runtime;

namespace Kickora;

/// <summary>
/// Turns a reward string ("type:num|type:num...") into its effects. Type 0 and the types without an
/// effect in the driver career are skipped. A string that does not parse (an empty part, a type
/// without a number, text that is not a whole number) is a table fault: it is logged and gives no
/// effect at all, so a choice never half-applies a broken cell.
/// </summary>
public static class ThingFactory
{
    /// <summary>The effects of <paramref name="str"/> in string order, in a new list.</summary>
    public static List<ThingBase> GetThingList(string? str)
    {
        var list = new List<ThingBase>();
        if (str is null)
        {
            return list;
        }

        foreach (var part in str.Split('|'))
        {
            var fields = part.Split(':');
            if (!TryInt(fields[0], out var type))
            {
                return Broken(str);
            }

            if (type == ThingType.EMPTY_THING)
            {
                continue;
            }

            if (fields.Length < 2 || !TryInt(fields[1], out var num))
            {
                return Broken(str);
            }

            if (Create(type, num) is { } thing)
            {
                list.Add(thing);
            }
        }

        return list;
    }

    /// <summary>The effect of a type with the amount <paramref name="num"/>; none for a type the
    /// driver career has no effect for.</summary>
    public static ThingBase? Create(int type, int num) => type switch
    {
        ThingType.MONEY_ABSOLUTE => new ThingMoney(type, num),
        ThingType.SALARY_RATIO => new ThingSalaryRatio(type, num),
        ThingType.HP_ABSOLUTE => new ThingHP(type, num),
        ThingType.HP_RATIO => new ThingHPRatio(type, num),
        ThingType.RAND_ABILITY_EXP => new ThingRandAbility(type, num),
        ThingType.FANS => new ThingFans(type, num),
        ThingType.CLUB_GOOD_FEELING => new ThingGoodFeeling(type, num),
        > ThingType.ABILITY_EXP_BEGIN and < ThingType.ABILITY_EXP_END => new ThingAbility(type, num),
        ThingType.COACH_CLUB_PLAYER_STATE => new ThingCoachClubPlayerState(type, num),
        ThingType.COACH_CLUB_BUDGET => new ThingCoachClubBudget(type, num),
        ThingType.COACH_CLUB_GOOD_FEELING => new ThingCoachClubGoodFeeling(type, num),
        _ => null,
    };

    private static bool TryInt(string text, out int value) =>
        int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);

    private static List<ThingBase> Broken(string str)
    {
        EngineLog.Error("reward string '" + str + "' does not parse; it gives and takes nothing");
        return [];
    }
}
