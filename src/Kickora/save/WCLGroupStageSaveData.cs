using MessagePack;

namespace Kickora.WCL;

/// <summary>The world-cup group stage: last round played, every group's entrants group after group in standings order, and its rounds by id.</summary>
[MessagePackObject]
public sealed class WCLGroupStageSaveData
{
    [Key(0)]
    public int NowRoundId { get; set; }

    [Key(1)]
    public List<WCLTeamSaveData>? TeamList { get; set; } = [];

    [Key(2)]
    public Dictionary<int, WCLCourseRoundSaveData>? CourseRound { get; set; } = [];
}
