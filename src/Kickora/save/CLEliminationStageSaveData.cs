using MessagePack;

namespace Kickora;

/// <summary>The knock-out stage of an edition: the round played last, the clubs in slot order, and the knock-out rounds by id.</summary>
[MessagePackObject]
public sealed class CLEliminationStageSaveData
{
    [Key(0)]
    public int NowRoundId { get; set; }

    [Key(1)]
    public List<CLClubSaveData>? ClubList { get; set; } = [];

    [Key(2)]
    public Dictionary<int, CLCourseRoundSaveData>? CourseRound { get; set; } = [];
}
