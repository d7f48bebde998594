namespace Kickora;

/// <summary>The autosave adapter of the save configuration: its save writes "SaveConfig".</summary>
public sealed class SaveConfigSaver(RecordManager owner) : ISaveObject
{
    public bool IsDirty { get; set; }

    public void Save() => owner.SaveConfigImpl();
}
