using Kelmo.Globalization;

namespace Kickora;

/// <summary>A personal trainer of the coach model: his texts, slot, bonus and weekly cost.</summary>
public sealed partial class CoachPersonalTrainerConfig : BaseConfig
{
    private readonly string _name = "";
    private readonly string _desc = "";

    public string Name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string Icon { get; init; } = "";

    public string IconBack { get; init; } = "";

    public string Desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    public int Type { get; init; }

    public int Ratio { get; init; }

    public int WeekCost { get; init; }
}
