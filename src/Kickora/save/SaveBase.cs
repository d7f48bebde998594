namespace Kickora;

/// <summary>A save object of the per-file layer of coach careers: it writes itself into the folder of
/// the running coach slot. Nothing in the racing career derives from it.</summary>
public abstract class SaveBase
{
    /// <summary>Writes this object in MessagePack into its folder and file, queued for upload.</summary>
    public virtual void Save() => RecordLogic.SaveData(GetDir(), GetFileName(), this, true, true);

    /// <summary>The running slot's folder: its record id as decimal text.</summary>
    public virtual string GetDir() => RecordManager.Instance.RecordId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public abstract string GetFileName();
}
