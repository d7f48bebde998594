using MessagePack;

namespace Kickora;

/// <summary>The group stage of an edition: the round played last, the clubs of groups 1 to 8 in their group order, and the group rounds by id.</summary>
[MessagePackObject]
public sealed class CLGroupStageSaveData
{
    [Key(0)]
    public int NowRoundId { get; set; }

    [Key(1)]
    public List<CLClubSaveData>? ClubList { get; set; } = [];

    [Key(2)]
    public Dictionary<int, CLCourseRoundSaveData>? CourseRound { get; set; } = [];
}
