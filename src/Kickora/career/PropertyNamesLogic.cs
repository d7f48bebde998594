namespace Kickora;

/// <summary>The six short attribute names of the attribute polygon.</summary>
public static class PropertyNamesLogic
{
    private static readonly string[] PlayerNames = ["SPD", "STA", "TEC", "DEF", "OFF", "PHY"];
    private static readonly string[] CoachNames = ["FU", "TT", "PC", "TL", "SA", "LP"];

    /// <summary>Speed, power, technique, defence, attack and strength: language texts in Chinese,
    /// fixed short names otherwise.</summary>
    public static string[] GetPlayerPropertyNames() => InternationalLogic.IsChinese()
        ? [Lang.Get(LangID.ProSpd), Lang.Get(LangID.ProPwr), Lang.Get(LangID.ProSkill), Lang.Get(LangID.ProDef), Lang.Get(LangID.ProAtk), Lang.Get(LangID.ProPhys)]
        : [.. PlayerNames];

    public static string[] GetCoachPropertyNames() => InternationalLogic.IsChinese()
        ? [Lang.Get(LangID.ProFormation), Lang.Get(LangID.ProTactics), Lang.Get(LangID.ProCharm), Lang.Get(LangID.ProTraining), Lang.Get(LangID.ProTeaching), Lang.Get(LangID.ProPrestige)]
        : [.. CoachNames];
}
