using MessagePack;

namespace Kickora;

/// <summary>The training of a career save.</summary>
[MessagePackObject]
public sealed class TrainSaveData
{
    /// <summary>Routine points not yet assigned.</summary>
    [Key(0)]
    public int RoutineTrainPoint;

    /// <summary>Routine item id → its levels.</summary>
    [Key(1)]
    public Dictionary<int, RoutineTrainSaveData> Routines = [];

    /// <summary>Skill courses that are not untrained, by id.</summary>
    [Key(2)]
    public Dictionary<int, SkillTrain> Skills = [];

    /// <summary>Reserved: written as 0, ignored on reading.</summary>
    [Key(3)]
    public int SkillPT;

    /// <summary>Reserved.</summary>
    [Key(4)]
    public long SkillPTSettleTime;

    /// <summary>Reserved.</summary>
    [Key(5)]
    public int PowerPT;

    /// <summary>Reserved.</summary>
    [Key(6)]
    public long PowerPTSettleTime;

    [Key(7)]
    public bool RedPointNotice;

    /// <summary>The late-night extra-training offer.</summary>
    [Key(8)]
    public LosAngelesTrain LosAngelesTrain = new();

    /// <summary>Trainer type → the trainer hired for it.</summary>
    [Key(9)]
    public Dictionary<int, PersonalTrain> PersonalTrainers = [];
}
