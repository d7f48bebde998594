namespace Kickora;

/// <summary>
/// The driver's training: routine points and items, skill courses and personal trainers.
/// TODO(training): the daily training step, skill courses and trainers come with the training rules;
/// until then no trainer can be hired, so the weekly cost is 0.
/// </summary>
public sealed class UserTrainManager
{
    public int RoutineTrainPoint { get; set; } = GameConst.ROUTINE_TRAIN_POINT_MAX;

    public bool RedPointNotice { get; private set; }

    /// <summary>The step hook of the training (days advanced, kind of step).</summary>
    public void OnTimeChange(int days, int nextType)
    {
    }

    /// <summary>The power trainer's boost of the daily HP regain, in points.</summary>
    public int GetPowerPTBuff() => 0;

    /// <summary>The weekly cost of the hired trainers.</summary>
    public int GetWeekCost() => 0;

    public TrainSaveData PackData() => new()
    {
        RoutineTrainPoint = RoutineTrainPoint,
        RedPointNotice = RedPointNotice,
    };

    public void LoadData(TrainSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        RoutineTrainPoint = data.RoutineTrainPoint;
        RedPointNotice = data.RedPointNotice;
    }

    public void Dispose()
    {
    }
}
