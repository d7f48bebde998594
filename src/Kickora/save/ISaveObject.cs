namespace Kickora;

/// <summary>An owner of saved state that the per-frame autosave writes when it is marked dirty.</summary>
public interface ISaveObject
{
    bool IsDirty { get; set; }

    void Save();
}
