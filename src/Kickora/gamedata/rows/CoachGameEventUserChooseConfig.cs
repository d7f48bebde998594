namespace Kickora;

/// <summary>A choice of a coach-model life event: the same columns as the driver's
/// <see cref="GameEventUserChooseConfig"/>. Its result message knows only the placeholders
/// "{energy}" and "{ability}", and its HP reward is of the coach's effect types 2003 and 2004.</summary>
public sealed partial class CoachGameEventUserChooseConfig : GameEventUserChooseConfig
{
}
