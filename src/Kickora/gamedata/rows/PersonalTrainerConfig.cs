using Kelmo.Globalization;

namespace Kickora;

/// <summary>A personal trainer: the slot he fills (1 power, 2 skill), his bonus, cost, engagement
/// length and the ability levels that unlock him.</summary>
public sealed partial class PersonalTrainerConfig : BaseConfig, IConfigCheck
{
    private readonly string _name = "";
    private readonly string _desc = "";

    public string name { get => Globalizer.Resolve(_name); init => _name = value; }

    public string icon { get; init; } = "";

    public string iconBack { get; init; } = "";

    public string desc { get => Globalizer.Resolve(_desc); init => _desc = value; }

    /// <summary>The slot of the driver's personal team: 1 power trainer, 2 skill trainer.</summary>
    public int type { get; init; }

    /// <summary>The trainer's bonus in percent.</summary>
    public int ratio { get; init; }

    /// <summary>Money charged when engaged; also his weekly cost.</summary>
    public int cost { get; init; }

    public int quality { get; init; }

    public int costType { get; init; }

    /// <summary>Days of one engagement.</summary>
    public int lastTime { get; init; }

    /// <summary>"abilityId:minLevel|..."; empty means always unlocked.</summary>
    public string? unlock { get; init; }

    /// <summary>The unlocking levels by ability id, in a new map on every call; empty when always unlocked.</summary>
    public Dictionary<int, int> GetRequires() =>
        string.IsNullOrEmpty(unlock) ? [] : ConfigCells.IntMap(unlock);

    public IEnumerable<ConfigProblem> Check() => ConfigCheck.Cells(
            ("unlock", ConfigCheck.IntPairs(unlock)));
}
