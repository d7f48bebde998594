namespace Kickora;

/// <summary>Driver names when the current language is Chinese: "first last", the two parts written together
/// when both are in Chinese characters (a Chinese name has no blank inside it).</summary>
public sealed class NameConfigTable : RandomNameConfigTable<NameConfig>
{
    public string GetRandName()
    {
        var (first, last) = DrawFirstAndLast();
        return first + (IsChinese(first) && IsChinese(last) ? "" : " ") + last;
    }

    private static bool IsChinese(string part) => part.Length > 0 && part.All(static c => c is >= '\u4E00' and <= '\u9FFF');
}
