namespace Kickora;

// The driver's part of the career slot: its record and the slot's summary, stamped with the tables' version;
// and the driver as the save layer asks him.
public sealed partial class User : IRecordPart, ISaveDriver
{
    int? ISaveDriver.DriverId => Model is null ? null : GetID();

    int ISaveDriver.ClubId => GetClubId();

    int ISaveDriver.GameYear => GameTime.GetYearInt();

    int? ISaveDriver.CurrentSeasonBeginYear =>
        LeagueManager.Instance.GetAllLeague().Select(static l => l.GetNowSeason()).FirstOrDefault(static s => s is not null)?.GetBeginYear();

    string? ISaveDriver.ProfileUri { set => WCProfileUri = value; }

    void ISaveDriver.LeaveCountry(int country) => AchievementManager.Instance.DeletePlayerByCountry(country);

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
