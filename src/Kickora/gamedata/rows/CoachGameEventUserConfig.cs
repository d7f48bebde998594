namespace Kickora;

/// <summary>A life event of the coach model: the same columns as the driver's <see cref="GameEventUserConfig"/>.</summary>
public sealed partial class CoachGameEventUserConfig : GameEventUserConfig
{
}
