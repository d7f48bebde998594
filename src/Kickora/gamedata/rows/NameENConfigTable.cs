namespace Kickora;

/// <summary>Driver names in every language but Chinese: a last name alone.</summary>
public sealed class NameENConfigTable : RandomNameConfigTable<NameENConfig>
{
    public string GetRandName() => DrawLast();
}
