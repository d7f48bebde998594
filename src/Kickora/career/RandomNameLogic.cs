using Kelmo.Globalization;

namespace Kickora;

/// <summary>Random driver and racing-team names in the current language.</summary>
public static class RandomNameLogic
{
    /// <summary>A Chinese first and last name in Chinese, a last name in every other language.</summary>
    public static string GetOneName() => IsChinese()
        ? ConfigManger.Instance.GetTable<NameConfigTable>()?.GetRandName() ?? string.Empty
        : ConfigManger.Instance.GetTable<NameENConfigTable>()?.GetRandName() ?? string.Empty;

    public static string GetOneClubName() => IsChinese()
        ? ConfigManger.Instance.GetTable<ClubNameConfigTable>()?.GetRandName() ?? string.Empty
        : ConfigManger.Instance.GetTable<ClubNameENConfigTable>()?.GetRandName() ?? string.Empty;

    private static bool IsChinese() => Globalizer.Instance?.GetCurLanguageType() == Globalizer.LanguageType.Chinese;
}
