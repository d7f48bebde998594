namespace Kickora;

/// <summary>What the race simulation asks of a driver beyond the career's <see cref="IPlayer"/>.</summary>
public interface IRacingPlayer
{
    /// <summary>The racing team the driver is seated for.</summary>
    int TeamId { get; }

    /// <summary>A resistance by kind: 1 rain, 2 temperature, 3 qualifying, 4 long distance, 5 pit, 6 tyre wear.</summary>
    float GetResistRatio(int type);

    /// <summary>Adds season points; nothing for 0 or less.</summary>
    void AddPoint(int point);
}
