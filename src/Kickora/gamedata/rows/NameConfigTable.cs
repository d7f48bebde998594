namespace Kickora;

/// <summary>Driver names when the current language is Chinese: "first last".</summary>
public sealed class NameConfigTable : RandomNameConfigTable<NameConfig>
{
    public string GetRandName() => DrawFirstAndLast(" ");
}
