namespace Kickora;

// The edition's save record.
public sealed partial class CLSeason
{
    public CLSeasonSaveData PackData() => PackEdition(new CLSeasonSaveData
    {
        GroupStage = groupStage.PackData(),
        EliminationStage = eliminationStage.PackData(),
    });

    /// <summary>Takes the record's values, loads new stages from it and enters every group club in the cup again.</summary>
    public void LoadData(CLSeasonSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        LoadEdition(data);
        groupStage = new CLGroupStage(this);
        groupStage.LoadData(data.GroupStage);
        eliminationStage = new CLEliminationStage(this);
        eliminationStage.LoadData(data.EliminationStage);
        foreach (var club in groupStage.CLGroups.SelectMany(static g => g.ClubList))
        {
            if (club.Club is Club entrant)
            {
                League.AddClub(entrant);
            }
        }
    }

    /// <summary>The entrant of a saved record: its club from the registry, or none (logged) when the
    /// registry no longer has that club.</summary>
    internal static CLClub? LoadClub(CLClubSaveData record)
    {
        if (ClubManager.Instance.GetClub(record.ClubId) is { } club)
        {
            return new CLClub(club, record);
        }

        Engine.Runtime.EngineLog.Warning("CL load: no club " + record.ClubId + ", its entry is dropped");
        return null;
    }

    /// <summary>The saved rounds not yet held, each under its id.</summary>
    internal static IEnumerable<ClCourseRound> LoadRounds(Dictionary<int, ClCourseRound> courses, Dictionary<int, CLCourseRoundSaveData>? records)
    {
        foreach (var (id, record) in records ?? [])
        {
            if (record is null || courses.ContainsKey(id))
            {
                continue;
            }

            var round = new ClCourseRound(record);
            courses[id] = round;
            yield return round;
        }
    }

    internal static Dictionary<int, CLCourseRoundSaveData> PackRounds(Dictionary<int, ClCourseRound> courses) =>
        courses.ToDictionary(static p => p.Key, static p => p.Value.PackData());
}
