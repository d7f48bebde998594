namespace Kickora;

// The driver's part of the career slot: its record and the slot's summary, stamped with the tables' version.
public sealed partial class User : IRecordPart
{
    void IRecordPart.PackInto(Record record)
    {
        record.User = PackKept();
        var mini = PackMiniData();
        mini.Version = GameManager.Csv_Version;
        record.UserMini = mini;
    }

    void IRecordPart.RestoreFrom(Record record) =>
        LoadData(record.User ?? throw new SaveFormatException("the slot holds no driver"));
}
