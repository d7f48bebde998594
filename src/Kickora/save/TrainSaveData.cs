namespace Kickora;

/// <summary>The training of a career save. TODO(training): routine items, skill courses, trainers and
/// the late-night offer join it with the training rules.</summary>
public sealed class TrainSaveData
{
    public int RoutineTrainPoint = GameConst.ROUTINE_TRAIN_POINT_MAX;
    public bool RedPointNotice;
}
