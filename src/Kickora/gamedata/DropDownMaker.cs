namespace Kickora;

/// <summary>The options of a drop-down from the option table: the rows of one type, in table order.</summary>
public static class DropDownMaker
{
    /// <summary>The value of the <paramref name="index"/>-th option of <paramref name="type"/>; the empty text outside the options.</summary>
    public static string GetOptionValueByType(int type, int index)
    {
        var options = Options(type);
        return index >= 0 && index < options.Count ? options[index].Value : string.Empty;
    }

    /// <summary>The labels of the options of <paramref name="type"/>.</summary>
    internal static List<string> GetDescList(int type) => Options(type).ConvertAll(static o => o.Desc);

    private static List<OptionsConfig> Options(int type) =>
        ConfigManger.Instance.GetTable<OptionsConfigTable>()?.GetConfigList().FindAll(o => o.Type == type) ?? [];
}
