namespace Kickora;

/// <summary>A late-night training candidate: an ability and the experience it lacks for the target.</summary>
public readonly record struct AbilityLosAngelesStruct(int Id, int TotalExp);
