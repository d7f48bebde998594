namespace Kickora;

/// <summary>The circuits ("cfg_circuit").</summary>
public sealed class CircuitConfigTable : IdentityConfigTable<CircuitConfig>;
