namespace Kickora;

/// <summary>A coach formation level: the attack and defence bonus of each of the formations 1 to 10.</summary>
public sealed partial class CoachFormationUpgradeConfig : BaseConfig
{
    public int Level { get; init; }

    public int UpTimes { get; init; }

    public float FAtk1 { get; init; }

    public float FDef1 { get; init; }

    public float FAtk2 { get; init; }

    public float FDef2 { get; init; }

    public float FAtk3 { get; init; }

    public float FDef3 { get; init; }

    public float FAtk4 { get; init; }

    public float FDef4 { get; init; }

    public float FAtk5 { get; init; }

    public float FDef5 { get; init; }

    public float FAtk6 { get; init; }

    public float FDef6 { get; init; }

    public float FAtk7 { get; init; }

    public float FDef7 { get; init; }

    public float FAtk8 { get; init; }

    public float FDef8 { get; init; }

    public float FAtk9 { get; init; }

    public float FDef9 { get; init; }

    public float FAtk10 { get; init; }

    public float FDef10 { get; init; }

    /// <summary>The attack bonus of formation 1 to 10; formation 1's for any other id.</summary>
    public float GetAtk(int formationId) => formationId switch
    {
        2 => FAtk2,
        3 => FAtk3,
        4 => FAtk4,
        5 => FAtk5,
        6 => FAtk6,
        7 => FAtk7,
        8 => FAtk8,
        9 => FAtk9,
        10 => FAtk10,
        _ => FAtk1,
    };

    /// <summary>The defence bonus of formation 1 to 10; formation 1's for any other id.</summary>
    public float GetDef(int formationId) => formationId switch
    {
        2 => FDef2,
        3 => FDef3,
        4 => FDef4,
        5 => FDef5,
        6 => FDef6,
        7 => FDef7,
        8 => FDef8,
        9 => FDef9,
        10 => FDef10,
        _ => FDef1,
    };
}
