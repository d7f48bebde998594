using Kelmo;

namespace Kickora;

/// <summary>
/// The finished steps of the guided introduction in the running career. The set travels inside the
/// career's slot record, so each career has its own progress; the screens ask it before they show a
/// hint and tell it when one was shown.
/// </summary>
public sealed class TutorialManager : Singleton<TutorialManager>, IRecord, ISaveObject, IRecordPart
{
    /// <summary>The last step of the beginners' introduction.</summary>
    public const TutorialEnums.TutorialId TutorialEnd = TutorialEnums.TutorialId.TutorialEnd;

    // The live map: the same object the last packed or loaded record refers to.
    private Dictionary<TutorialEnums.TutorialId, bool> _tutorial = [];

    public bool IsDirty { get; set; }

    public bool IsTutored(TutorialEnums.TutorialId tutorialId) => _tutorial.ContainsKey(tutorialId);

    /// <summary>Records a finished step; in the player career the slot record is written by the next
    /// frame's autosave. A step already finished changes nothing.</summary>
    public void Save(TutorialEnums.TutorialId tutorialId)
    {
        if (!_tutorial.TryAdd(tutorialId, true))
        {
            return;
        }

        if (PlayModel.Type == PlayModelType.Player)
        {
            RecordManager.Instance.SaveRecord();
        }
        else
        {
            SaveData();
        }
    }

    /// <summary>Records a finished step without marking anything for saving (tools and set-ups that
    /// write the career themselves).</summary>
    public void Complete(TutorialEnums.TutorialId tutorialId) => _tutorial[tutorialId] = true;

    /// <summary>Whether the prompt of <see cref="TutorialEnums.TutorialId.Train"/> or
    /// <see cref="TutorialEnums.TutorialId.RoutineTrain"/> is due; never before the introduction ends.</summary>
    public bool Check(TutorialEnums.TutorialId tutorialId)
    {
        if (!IsTutored(TutorialEnd))
        {
            return false;
        }

        var user = User.Instance;
        switch (tutorialId)
        {
            case TutorialEnums.TutorialId.RoutineTrain:
                return user.TrainManager?.RoutineTrainPoint > 0;
            case TutorialEnums.TutorialId.Train:
                break;
            default:
                return false;
        }

        if (IsTutored(TutorialEnums.TutorialId.Train) || user.BattleManager is not { } battle || !battle.IsNotPlayingInLastMatch()
            || user.Model is null || user.GetAge() != 15)
        {
            return false;
        }

        var train = user.TrainManager;
        return !(train is not null && train.GetTrainingSkill() is not null && train.SkillPT != 0 && train.PowerPT != 0);
    }

    /// <summary>Whether the closing talk of the introduction is due: the first session's results have been read
    /// and the weekend they belong to has been raced to its end. Its words are about the whole weekend, so they
    /// wait through the qualifying sessions for the race.</summary>
    public bool IsTutorialEndDue() =>
        IsTutored(TutorialEnums.TutorialId.BattleEnd) && !IsTutored(TutorialEnd)
        && User.Instance.BattleManager?.CurGp is not { CurGrandPrixState: not GrandPrixState.FINISHED };

    /// <summary>Forgets every finished step (leaving a career).</summary>
    public void Clear() => _tutorial.Clear();

    /// <summary>Leaving a career: the same as <see cref="Clear"/>.</summary>
    public void Dispose() => Clear();

    void IRecordPart.PackInto(Record record) => record.TutorialData = PackData();

    // A slot written before the tutorial was saved keeps the progress as it is.
    void IRecordPart.RestoreFrom(Record record)
    {
        if (record.TutorialData is { } tutorial)
        {
            LoadData(tutorial);
        }
    }

    /// <summary>A new record holding the live map itself.</summary>
    public TutorialSaveData PackData() => new() { Tutorial = _tutorial };

    /// <summary>The record's map becomes the live map; a missing record or map changes nothing.</summary>
    public void LoadData(TutorialSaveData? data)
    {
        if (data?.Tutorial is { } map)
        {
            _tutorial = map;
        }
    }

    /// <summary>No file of its own: the progress is part of the slot record.</summary>
    public SaveBase? GetSave() => null;

    /// <summary>Loads nothing on its own.</summary>
    public System.Threading.Tasks.Task<bool> LoadData() => System.Threading.Tasks.Task.FromResult(false);

    /// <summary>Marks this object for the autosave, whose step writes nothing.</summary>
    public void SaveData() => AutoSave.Mark(this);

    /// <summary>The autosave step: nothing, the slot record carries the progress.</summary>
    public void Save()
    {
    }
}
