namespace Kickora;

/// <summary>
/// The career as the game's session enters and leaves it: the achievements read at start-up and reported
/// to the platform, the career's part of a world built from the tables and emptied again, a new driver,
/// a saved driver entered and the driver left. The career registers it at start-up
/// (<see cref="DriverCareer.Install"/>).
/// </summary>
public interface ICareerSession
{
    /// <summary>The achievements: their table, then what the records hold of them.</summary>
    void LoadAchievements();

    /// <summary>The achievement score the platform leaderboard shows.</summary>
    int AchievementPoint { get; }

    /// <summary>Sends every reached achievement to the platform game service.</summary>
    void ReportAchievements();

    /// <summary>The career's part of a world being built: the life events, then the world awards.</summary>
    void LoadWorld();

    /// <summary>The career's part of a world being emptied: the life events, the tutorial, the world awards.</summary>
    void LogoutWorld();

    /// <summary>A new driver in the slot <paramref name="id"/>, with his first skills.</summary>
    void Regist(int id, string name, string portrait, int position, int country);

    /// <summary>After a new driver's first save: the achievements of his country.</summary>
    void OnRegistered(int country);

    /// <summary>Restores the driver of the slot <paramref name="id"/>; fails when the slot cannot be read.</summary>
    Task Login(int id);

    /// <summary>After a saved driver is restored: the career's checks on entering.</summary>
    void OnLogin();

    /// <summary>Leaves the driver.</summary>
    void Logout();
}
