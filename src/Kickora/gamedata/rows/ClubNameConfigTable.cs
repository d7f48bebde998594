namespace Kickora;

/// <summary>Racing-team names in Chinese: a first part directly followed by a second part.</summary>
public sealed class ClubNameConfigTable : RandomNameConfigTable<ClubNameConfig>
{
    public string GetRandName() => DrawFirstAndLast(string.Empty);
}
