using MessagePack;

namespace Kickora;

/// <summary>One skill course of the driver: its times, state and speed-up flag.</summary>
[MessagePackObject]
public sealed class SkillTrain
{
    /// <summary>An untrained course without an id; a stored course is read into it.</summary>
    [SerializationConstructor]
    public SkillTrain()
    {
    }

    /// <summary>The untrained course of <paramref name="id"/>.</summary>
    public SkillTrain(int id) => Id = id;

    /// <summary>The row id of the skill-training table.</summary>
    [Key(0)]
    public int Id { get; set; }

    /// <summary>Game clock at which the course started.</summary>
    [Key(1)]
    public long BeginTime { get; set; }

    /// <summary>Game clock at which the course ends.</summary>
    [Key(2)]
    public long EndTime { get; set; }

    /// <summary><see cref="UserSkillState"/>: 0 in training, 1 untrained, 2 complete, 3 complete doubled.</summary>
    [Key(3)]
    public int State { get; set; } = UserSkillState.UNTRAINED;

    /// <summary>The course was sped up (once per course).</summary>
    [Key(4)]
    public bool Speedup { get; set; }
}
