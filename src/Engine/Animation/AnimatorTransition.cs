namespace Engine.Animation;

/// <summary>A move of an <see cref="Animator"/> from one state (or any, when <see cref="From"/> is
/// none) to another: when a bool parameter has a value, or, without a parameter, when the state ends.</summary>
public sealed record AnimatorTransition(string? From, string To, string? Parameter = null, bool Value = true);
