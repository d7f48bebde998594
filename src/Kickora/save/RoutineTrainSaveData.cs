using MessagePack;

namespace Kickora;

/// <summary>One routine-training item's levels.</summary>
[MessagePackObject]
public sealed class RoutineTrainSaveData
{
    [Key(0)]
    public int Id { get; set; }

    /// <summary>Levels the driver assigned with routine points.</summary>
    [Key(1)]
    public int UserAddLevel { get; set; }

    /// <summary>Levels granted by the driver's racing team.</summary>
    [Key(2)]
    public int ClubAddLevel { get; set; }
}
