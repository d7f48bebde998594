using Kelmo;

namespace Kickora;

/// <summary>Texts of the language table by id.</summary>
public static class Lang
{
    /// <summary>The text of row <paramref name="id"/> with every backslash-n turned into a line break; the empty text when there is no such row.</summary>
    public static string Get(int id)
    {
        var row = ConfigManger.Instance.GetTable<LangConfigTable>()?.GetConfigByID(id);
        return row is null ? string.Empty : row.Lang.Replace("\\n", "\n");
    }

    /// <summary>As <see cref="Get(int)"/>, then each value put in place of the first "{key}" of the text.</summary>
    public static string Get(int id, Dictionary<string, string>? replace)
    {
        var text = Get(id);
        return replace is null ? text : StringUtil.replace(text, replace);
    }

    public static string Get(LangID id) => Get((int)id);

    public static string Get(LangID id, Dictionary<string, string>? replace) => Get((int)id, replace);

    public static string GetSystemError() => Get(LangID.ErrorSystemError);
}
