namespace Kickora;

/// <summary>One ranked team-owner of the versus rankings, as a row shows him.</summary>
public sealed class VersusRankListItemData
{
    /// <summary>The name of his team's icon.</summary>
    public string? ProfileUri { get; set; }

    /// <summary>The place from 1; 0 or less is not ranked.</summary>
    public int Rank { get; set; }

    public string Name { get; set; } = "";

    public string Value1 { get; set; } = "";

    public string Value2 { get; set; } = "";

    public string Value3 { get; set; } = "";
}
