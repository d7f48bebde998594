using MessagePack;

namespace Kickora.WCL;

/// <summary>The world-cup knock-out stage: last round played, the entrants in seeding order, and its rounds by id.</summary>
[MessagePackObject]
public sealed class WCLEliminationStageSaveData
{
    [Key(0)]
    public int NowRoundId { get; set; }

    [Key(1)]
    public List<WCLTeamSaveData>? TeamList { get; set; } = [];

    [Key(2)]
    public Dictionary<int, WCLCourseRoundSaveData>? CourseRound { get; set; } = [];
}
