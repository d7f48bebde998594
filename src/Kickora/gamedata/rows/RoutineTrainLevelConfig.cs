namespace Kickora;

/// <summary>The level a team adds to one routine training item.</summary>
public sealed class RoutineTrainLevelConfig
{
    public RoutineTrainLevelConfig(int id, int level)
    {
        this.id = id;
        this.level = level;
    }

    /// <summary>The routine training item id.</summary>
    public int id { get; }

    public int level { get; }
}
