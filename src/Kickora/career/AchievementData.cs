using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>
/// One achievement: its table row and its progress. The <see cref="Save"/> object is the one held
/// in the achievement file's map, so every change reaches the file content at once.
/// </summary>
public sealed class AchievementData
{
    public AchievementData(int id)
    {
        Id = id;
        Cfg = ConfigManger.Instance.GetTable<AchievementConfigTable>()?.GetConfigByID(id)
            ?? throw new ArgumentException("no achievement row " + id, nameof(id));
    }

    public int Id { get; }

    public AchievementConfig Cfg { get; }

    /// <summary>The progress record; none while the achievement has made no progress.</summary>
    public AchievementSave? Save { get; private set; }

    public int GetProgress() => Save?.progress ?? 0;

    public bool IsNew() => Save?.isNew ?? false;

    public bool IsComplete() => Save is not null && Save.progress >= Cfg.target;

    /// <summary>Records an absolute progress; a value not above the stored one keeps the stored one.</summary>
    public void SetProgress(int progress)
    {
        if (progress == 0)
        {
            return;
        }

        var changed = true;
        if (Save is null)
        {
            Save = new AchievementSave { id = Id, progress = progress };
            RecordManager.Instance.AddAchievementSave(Save);
        }
        else if (Save.progress < progress)
        {
            Save.progress = progress;
            Save.reported = false;
        }
        else
        {
            // Checked again with no progress: nothing to write, only the report is tried again.
            changed = false;
        }

        if (!Save.reported)
        {
            if (changed)
            {
                RecordManager.Instance.SaveAchievement();
            }

            Report();
        }

        if (Save.progress >= Cfg.target)
        {
            AchievementManager.Instance.Complete(this);
        }
    }

    /// <summary>Adds to the progress. A count of zero or less is no progress and changes nothing.</summary>
    public void AddProgress(int count)
    {
        if (count <= 0)
        {
            return;
        }

        if (Save is null)
        {
            Save = new AchievementSave { id = Id, progress = count };
            RecordManager.Instance.AddAchievementSave(Save);
        }
        else
        {
            Save.progress += count;
            Save.reported = false;
        }

        RecordManager.Instance.SaveAchievement();
        Report();
        if (Save.progress >= Cfg.target)
        {
            AchievementManager.Instance.Complete(this);
        }
    }

    /// <summary>Reports the progress in percent to the platform service unless it is confirmed already.</summary>
    public void Report()
    {
        if (Save is null || Save.reported)
        {
            return;
        }

        // Computed in 32-bit reals as the service expects; a target of 0 or less is complete at once.
        var percent = Cfg.target <= 0 ? 100f : MathF.Min(Save.progress * 100f / Cfg.target, 100f);
        var service = AchievementServiceManager.Instance;
        if (service is null)
        {
            return;
        }

        service.ReportAchievementProgress(Cfg.googleplay, percent, ok =>
        {
            if (ok)
            {
                SetReported();
            }
        });
    }

    public void SetReported()
    {
        if (Save is null || Save.reported)
        {
            return;
        }

        Save.reported = true;
        RecordManager.Instance.SaveAchievement();
    }

    public void LoadData(AchievementSave? save) => Save = save;

    public void RemoveNew()
    {
        if (Save is not null)
        {
            Save.isNew = false;
        }
    }

    public int GetAchievePoint() => IsComplete() ? Cfg.point : 0;
}
