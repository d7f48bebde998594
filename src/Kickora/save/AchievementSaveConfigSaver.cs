namespace Kickora;

/// <summary>The autosave adapter of the achievement file: its save writes "Achievement".</summary>
public sealed class AchievementSaveConfigSaver(RecordManager owner) : ISaveObject
{
    public bool IsDirty { get; set; }

    public void Save() => owner.SaveAchievementImpl();
}
