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

    /// <summary>The late-night training offer; an empty one until an offer is made.</summary>
    public LosAngelesTrain LosAngelesTrain { get; private set; } = new();

    /// <summary>The step hook of the training (days advanced, kind of step).</summary>
    public void OnTimeChange(int days, int nextType)
    {
    }

    /// <summary>The routine-training levels follow the driver's new team.</summary>
    /// <remarks>TODO(training): the team's routine-training levels come with the routine training.</remarks>
    public void UpdateRoutineTrainClubLevel()
    {
    }

    /// <summary>The driver left his team: its routine-training levels go.</summary>
    /// <remarks>TODO(training): the team's routine-training levels come with the routine training.</remarks>
    public void ClearRoutineTrainLevel()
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
        LosAngelesTrain = LosAngelesTrain,
    };

    public void LoadData(TrainSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        RoutineTrainPoint = data.RoutineTrainPoint;
        RedPointNotice = data.RedPointNotice;
        LosAngelesTrain = data.LosAngelesTrain ?? new LosAngelesTrain();
    }

    public void Dispose()
    {
    }
}
