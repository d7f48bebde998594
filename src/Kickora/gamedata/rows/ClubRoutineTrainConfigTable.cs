namespace Kickora;

/// <summary>The routine training levels of the teams ("cfg_clubRoutineTrain").</summary>
public sealed class ClubRoutineTrainConfigTable : IdentityConfigTable<ClubRoutineTrainConfig>
{
    /// <summary>The first row in table order for the team type and the role; none when none fits.</summary>
    public ClubRoutineTrainConfig? GetConfigByTypeAndPosition(int type, int position) =>
        _list.Find(row => row.clubType == type && row.positionId == position);
}
