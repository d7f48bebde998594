using Kelmo.Globalization;

namespace Kickora;

/// <summary>An achievement: its name and description per language, its group, the condition that
/// checks its progress, its target and its points.</summary>
public sealed partial class AchievementConfig : BaseConfig
{
    private const string TargetPlaceholder = "{target}";

    public string name_cn { get; init; } = "";

    public string name_tc { get; init; } = "";

    public string name_en { get; init; } = "";

    public string name_id { get; init; } = "";

    public string name_kr { get; init; } = "";

    public string name_jp { get; init; } = "";

    public string icon { get; init; } = "";

    public string des_cn { get; init; } = "";

    public string des_tc { get; init; } = "";

    public string des_en { get; init; } = "";

    public string des_id { get; init; } = "";

    public string des_kr { get; init; } = "";

    public string des_jp { get; init; } = "";

    /// <summary>The top-level group; the achievement list shows one group.</summary>
    public int model { get; init; }

    public int type { get; init; }

    /// <summary>The name of the condition that checks the achievement's progress.</summary>
    public string script { get; init; } = "";

    public int target { get; init; }

    public int level { get; init; }

    public int point { get; init; }

    /// <summary>The identifier of the matching platform achievement.</summary>
    public string googleplay { get; init; } = "";

    public string appstore { get; init; } = "";

    /// <summary>The name in the current language (English for the languages without a column).</summary>
    public string Name => Pick(name_cn, name_tc, name_kr, name_jp, name_id, name_en);

    /// <summary>The description in the current language, with "{target}" filled in.</summary>
    public string Des => ConfigCells.Fill(Pick(des_cn, des_tc, des_kr, des_jp, des_id, des_en), TargetPlaceholder, target);

    private static string Pick(string cn, string tc, string kr, string jp, string indonesian, string en) =>
        ConfigLanguage.Current switch
        {
            Globalizer.LanguageType.Chinese => cn,
            Globalizer.LanguageType.TraditionalChinese => tc,
            Globalizer.LanguageType.Korean => kr,
            Globalizer.LanguageType.Japanese => jp,
            Globalizer.LanguageType.Indonesian => indonesian,
            _ => en,
        };
}
