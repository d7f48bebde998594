namespace Kickora;

// The leagues' part of the career slot.
public sealed partial class LeagueManager : IRecordPart
{
    void IRecordPart.PackInto(Record record) => record.Leagues = PackData();

    void IRecordPart.RestoreFrom(Record record) => LoadData(record.Leagues);
}
