namespace Kickora;

/// <summary>The per-file loading and saving of owners that keep their own save object (coach careers).
/// Named by the design; nothing in this game calls it.</summary>
public static class ILoadExtension
{
    /// <summary>The stored copy of the owner's own save object, read from its folder and file.</summary>
    public static System.Threading.Tasks.Task<T?> LoadData<T>(this IRecord record)
        where T : SaveBase =>
        record.GetSave() is { } save ? LoadDataWithSaveBase<T>(record, save) : System.Threading.Tasks.Task.FromResult<T?>(null);

    /// <summary>The stored copy of the given save object, read from its folder and file.</summary>
    public static System.Threading.Tasks.Task<T?> LoadDataWithSaveBase<T>(this IRecord record, SaveBase save)
        where T : SaveBase =>
        RecordManager.Instance.GetCoachRecord<T>(save.GetDir(), save.GetFileName());

    /// <summary>Writes a save object into its own folder and file, queued for upload when asked. Written as
    /// its own class: the serialiser has no form for the abstract base.</summary>
    public static void SaveData<T>(this IRecord record, T save, bool upload)
        where T : SaveBase =>
        RecordLogic.SaveData(save.GetDir(), save.GetFileName(), save, true, upload);
}
