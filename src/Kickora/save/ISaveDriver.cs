namespace Kickora;

/// <summary>The driver and his world as the save layer asks them: who he is and which team he drives for,
/// the game clock's year and the begin year of the season under way, the profile picture a sign-in gives
/// him, and the country count a deleted slot leaves. The career registers him at start-up (<see cref="RecordParts.InstallDriver"/>).</summary>
public interface ISaveDriver
{
    /// <summary>The driver's id; none while no driver record is loaded.</summary>
    int? DriverId { get; }

    /// <summary>The id of the driver's team; 0 without one.</summary>
    int ClubId { get; }

    /// <summary>The year of the game clock.</summary>
    int GameYear { get; }

    /// <summary>The begin year of the first league with a season under way (normal leagues, then reserve
    /// leagues); none when no league has one.</summary>
    int? CurrentSeasonBeginYear { get; }

    /// <summary>The picture address of the signed-in profile, shown for the driver on the rankings.</summary>
    string? ProfileUri { set; }

    /// <summary>A deleted slot's driver leaves the count of drivers of his country.</summary>
    void LeaveCountry(int country);
}
