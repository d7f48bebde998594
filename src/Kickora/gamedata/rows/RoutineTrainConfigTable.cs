namespace Kickora;

/// <summary>The routine training items ("cfg_routineTrain").</summary>
public sealed class RoutineTrainConfigTable : IdentityConfigTable<RoutineTrainConfig>;
