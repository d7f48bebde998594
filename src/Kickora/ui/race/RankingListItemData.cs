namespace Kickora;

/// <summary>One ranked driver of the online rankings, as a row shows him.</summary>
public sealed class RankingListItemData
{
    /// <summary>The picture the server gave: a web address, or the name of a built-in portrait.</summary>
    public string? ProfileUri { get; set; }

    /// <summary>A picture the game names itself (the user's own portrait), shown instead of <see cref="ProfileUri"/>.</summary>
    public string? ProfileSprite { get; set; }

    /// <summary>The place from 1; 0 or less is not ranked.</summary>
    public int Rank { get; set; }

    public string Name { get; set; } = "";

    public string Value1 { get; set; } = "";

    public string Value2 { get; set; } = "";

    public string Value3 { get; set; } = "";

    /// <summary>The national team of the flag; 0 for none.</summary>
    public int Nation { get; set; }

    /// <summary>Whether the row has a flag column.</summary>
    public bool ShowNationFlag { get; set; }
}
