namespace Kickora;

/// <summary>
/// One tyre compound of one race participant: its speed factor as it wears and the bounds of a
/// stint on it, both scaled by the driver's wear ratio.
/// </summary>
public sealed class Wheel
{
    public int id { get; init; }

    /// <summary>The lap-time factor of a fresh tyre.</summary>
    public float InitialSpeed { get; init; }

    /// <summary>The upper bound of the lap-time factor.</summary>
    public float FinalSpeed { get; init; }

    /// <summary>The factor added per lap run on the tyre.</summary>
    public float delta { get; init; }

    public int startChangeNum { get; init; } = 10;

    public int maxLastNum { get; init; } = 20;

    /// <summary>The driver's wear ratio for this race (0 until set).</summary>
    public float _ratio { get; set; }

    public string TyreString { get; init; } = string.Empty;

    /// <summary>Laps already run on this tyre in the current stint.</summary>
    public int n { get; set; }

    /// <summary>The shortest stint, scaled by the wear ratio (halves away from zero).</summary>
    public int StartChangeNum => Scaled(startChangeNum);

    /// <summary>The longest stint (excluded), scaled by the wear ratio (halves away from zero).</summary>
    public int MaxLastNum => Scaled(maxLastNum);

    /// <summary>The five compounds in id order, as every participant gets them.</summary>
    public static List<Wheel> CreateCatalogue() =>
        [Create(PlayerTyreType.S)!, Create(PlayerTyreType.M)!, Create(PlayerTyreType.H)!, Create(PlayerTyreType.W)!, Create(PlayerTyreType.I)!];

    /// <summary>A fresh tyre of one compound of the catalogue, or none for an id outside it.</summary>
    public static Wheel? Create(int id) => id switch
    {
        PlayerTyreType.S => new() { id = PlayerTyreType.S, TyreString = "S", delta = 0.025f, InitialSpeed = 0.98f, FinalSpeed = 1.05f, startChangeNum = 7, maxLastNum = 10 },
        PlayerTyreType.M => new() { id = PlayerTyreType.M, TyreString = "M", delta = 0.01f, InitialSpeed = 0.99f, FinalSpeed = 1.1f, startChangeNum = 11, maxLastNum = 15 },
        PlayerTyreType.H => new() { id = PlayerTyreType.H, TyreString = "H", delta = 0.005f, InitialSpeed = 1.0f, FinalSpeed = 1.15f, startChangeNum = 17, maxLastNum = 20 },
        PlayerTyreType.W => new() { id = PlayerTyreType.W, TyreString = "W", delta = 0.005f, InitialSpeed = 0.99f, FinalSpeed = 1.15f, startChangeNum = 15, maxLastNum = 20 },
        PlayerTyreType.I => new() { id = PlayerTyreType.I, TyreString = "I", delta = 0.01f, InitialSpeed = 0.98f, FinalSpeed = 1.1f, startChangeNum = 11, maxLastNum = 15 },
        _ => null,
    };

    /// <summary>Whether the compound is a rain tyre (wet or intermediate).</summary>
    public static bool IsRainTyre(int tyreId) => tyreId is PlayerTyreType.W or PlayerTyreType.I;

    public void SetRatio(float ratio) => _ratio = ratio;

    /// <summary>The lap-time factor now: min(final, initial + delta × n × (ratio + 1)), in single precision.</summary>
    public float getCurrentSpeed()
    {
        float wear = delta * n * (_ratio + 1f);
        return MathF.Min(FinalSpeed, InitialSpeed + wear);
    }

    private int Scaled(int bound)
    {
        float product = (_ratio + 1f) * bound;
        return (int)MathF.Round(product, MidpointRounding.AwayFromZero);
    }
}
