/*
 * Forwards each step of a career to the singleton that does the work and keeps no state of its
 * own. World, user and achievement steps are separate calls, so their order rests with the caller.
 */
namespace Kickora;

/// <summary>The career's side of entering and leaving a career: the driver, the achievements, the life
/// events, the tutorial and the world awards.</summary>
internal sealed class CareerSession : ICareerSession
{
    public int AchievementPoint => AchievementManager.Instance.Point;

    public void LoadAchievements()
    {
        AchievementManager.Instance.Init();
        AchievementManager.Instance.LoadData();
    }

    public void ReportAchievements() => AchievementManager.Instance.ReportAll();

    public void LoadWorld()
    {
        GameEventManager.Instance.Init();
        WorldHonorManager.Instance.LoadConfig();
    }

    public void LogoutWorld()
    {
        // Init resets the counters but keeps the waiting event and recorded team moves; Dispose is
        // what drops those before another career.
        GameEventManager.Instance.Dispose();
        TutorialManager.Instance.Clear();
        WorldHonorManager.Instance.Logout();
    }

    public void Regist(int id, string name, string portrait, int position, int country)
    {
        User.Instance.Regist(id, name, portrait, position, country);
        // Needs Regist first: a null TrainManager would throw here.
        User.Instance.TrainManager!.InitSkill();
    }

    public void OnRegistered(int country) => AchievementManager.Instance.AddPlayerByCountry(country);

    public Task Login(int id) => User.Instance.Login(id);

    public void OnLogin() => User.Instance.OnLogin();

    public void Logout() => User.Instance.Logout();
}
