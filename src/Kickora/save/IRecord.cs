namespace Kickora;

/// <summary>An owner that may keep its own save object (the per-file layer of coach careers).</summary>
public interface IRecord
{
    /// <summary>The owner's own save object; none when it has no file of its own.</summary>
    SaveBase? GetSave();

    /// <summary>Loads the owner from its own file; false when it loaded nothing.</summary>
    System.Threading.Tasks.Task<bool> LoadData();

    /// <summary>Marks the owner for the autosave.</summary>
    void SaveData();
}
