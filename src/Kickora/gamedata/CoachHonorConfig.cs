/*
 * Holds one row of the coach honour table, set only during initialisation. Name and Desc keep the
 * raw table text and pass it through Globalizer.Resolve on every read, while title and the icons
 * come back as stored.
 */
using Kelmo.Globalization;

namespace Kickora;

/// <summary>An honour of the coach model: its texts and icons, group and condition.</summary>
public sealed class CoachHonorConfig : BaseConfig
{
    private readonly string _name = "";
    private readonly string _desc = "";

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string title { get; init; } = "";

    public string Desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    public string GainIcon { get; init; } = "";

    public string TitleIcon { get; init; } = "";

    /// <summary>
    /// CoachHonorConfigTable.GetHonorListByType collects a group by comparing this for equality.
    /// </summary>
    public int Type { get; init; }

    public int ConditionType { get; init; }

    public int ConditionCount { get; init; }

    public int Param { get; init; }
}
