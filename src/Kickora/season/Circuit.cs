namespace Kickora;

/// <summary>A round's circuit, built from its circuit row.</summary>
/// <remarks>TODO(race weekend): the sectors and the lap-time model come with the race weekend; the
/// calendar only builds the object from its row.</remarks>
public sealed class Circuit(CircuitConfig config)
{
    public CircuitConfig Config { get; } = config;

    public string CircuitName => Config.circuitName;

    public string Country => Config.country;
}
