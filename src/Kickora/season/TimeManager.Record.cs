namespace Kickora;

// The game clock's part of the career slot.
public sealed partial class TimeManager : IRecordPart
{
    void IRecordPart.PackInto(Record record) => record.Time = PackData();

    void IRecordPart.RestoreFrom(Record record) =>
        LoadData(record.Time ?? throw new SaveFormatException("the slot holds no game clock"));
}
