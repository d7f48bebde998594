using Kelmo;

namespace Kickora;

/// <summary>The play model of the running career (<see cref="PlayModelType"/>); always the player career.</summary>
public static class PlayModel
{
    static PlayModel() => ServiceRegistry.OnReset(static () => Type = PlayModelType.Player);

    public static int Type { get; set; } = PlayModelType.Player;
}
