namespace Kickora;

/// <summary>A league driver as the race weekend sees him; the league rebuilds these with its race
/// teams before every weekend.</summary>
/// <remarks>TODO(race weekend): the resistances, points and ability answers come with the race
/// weekend; the calendar only needs the wrapper, its driver and its team.</remarks>
public abstract class BasePlayer
{
    /// <summary>The racing team the driver is seated for.</summary>
    public int TeamId { get; set; }

    /// <summary>The wrapped driver.</summary>
    public abstract IPlayer Player { get; }

    public int GetID() => Player.GetID();
}
