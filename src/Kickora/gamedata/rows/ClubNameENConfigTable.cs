namespace Kickora;

/// <summary>Racing-team names in every language but Chinese: a second part alone.</summary>
public sealed class ClubNameENConfigTable : RandomNameConfigTable<ClubNameENConfig>
{
    public string GetRandName() => DrawLast();
}
