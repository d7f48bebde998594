using Engine.Platform;

namespace Kickora;

/// <summary>The race's static tables: tyre and weather factors, style scores and what a rank is worth.</summary>
public static class CalculateUtils
{
    private static readonly int[] FinalScores = [25, 18, 15, 12, 10, 8, 6, 4, 2, 1];

    public static Sprite GetCountrySpriteByCode(string code) => Resources.LoadSprite("Sprites/NationalFlag/" + code);

    /// <summary>The coloured letter of a compound; empty for an unknown one.</summary>
    public static string GetTyreString(int type) => type switch
    {
        PlayerTyreType.S => PlayerItemColor._S,
        PlayerTyreType.M => PlayerItemColor._M,
        PlayerTyreType.H => PlayerItemColor._H,
        PlayerTyreType.W => PlayerItemColor._W,
        PlayerTyreType.I => PlayerItemColor._I,
        _ => string.Empty,
    };

    /// <summary>How well a driving style suits a circuit: 5 for a match, 3 one step off, 1 two off.</summary>
    public static int GetCircuitStyleScore(Circuit circuit, int style) => Math.Abs(circuit.GetCircuitType() - style) switch
    {
        2 => 1,
        1 => 3,
        _ => 5,
    };

    /// <summary>How well a tyre suits the session's weather, 1 to 5.</summary>
    public static int GetWeatherWheelScore(Weather weather, int tyre)
    {
        var rain = Wheel.IsRainTyre(tyre);
        if (!weather.IsSunny())
        {
            return rain ? 5 : 1;
        }

        var t = weather.Temperature;
        if (rain)
        {
            return 4;
        }

        return t switch
        {
            >= 36 => tyre switch { PlayerTyreType.S => 1, PlayerTyreType.M => 3, _ => 5 },
            >= 21 => 2,
            >= 5 => 4,
            _ => tyre switch { PlayerTyreType.S => 5, PlayerTyreType.M => 3, _ => 1 },
        };
    }

    /// <summary>The factor a tyre puts on the driver's ability at the round's temperature.</summary>
    public static float GetWeatherWheelDiscount(Weather weather, int tyre)
    {
        var t = weather.Temperature;
        return t switch
        {
            >= 36 => tyre == PlayerTyreType.S ? 0.9f : 1f,
            >= 21 => tyre switch
            {
                PlayerTyreType.S => 0.95f,
                PlayerTyreType.M => 1.1f,
                PlayerTyreType.H => 0.9f,
                _ => 1f,
            },
            >= 5 => 1f,
            _ => tyre == PlayerTyreType.H ? 0.85f : 1f,
        };
    }

    /// <summary>Race points of a finishing position: 25, 18, 15, 12, 10, 8, 6, 4, 2, 1, else 0.</summary>
    public static int GetFinalScoreByRank(int rank) => rank is >= 1 and <= 10 ? FinalScores[rank - 1] : 0;

    /// <summary>The base of a session score or race point by position.</summary>
    public static float GetScoreBaseByRank(int rank) => rank switch
    {
        >= 1 and <= 3 => 8f,
        >= 4 and <= 7 => 7.5f,
        >= 8 and <= 11 => 7f,
        >= 12 and <= 15 => 6.5f,
        >= 16 and <= 18 => 6f,
        _ => 5.5f,
    };

    /// <summary>Driving-licence points of a final drivers' standings place: 40, 30, 20, else 0.</summary>
    public static int GetLisenseScoreByRank(int rank) => rank switch
    {
        1 => 40,
        2 => 30,
        3 => 20,
        _ => 0,
    };

    /// <summary>A random score factor by rank: 0.95-1.10 for 1-5, 0.90-1.05 for 6-10, 0.85-1.00 for 11-15, else 0.80-0.95.</summary>
    public static float GetRandomRangeByRank(int rank)
    {
        var (low, high) = rank switch
        {
            >= 1 and <= 5 => (95, 110),
            >= 6 and <= 10 => (90, 105),
            >= 11 and <= 15 => (85, 100),
            _ => (80, 95),
        };
        return XShake.GetPointBetween(low, high) / 100f;
    }
}
