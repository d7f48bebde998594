using Kelmo;

namespace Kickora;

// The least of the career hooks the calendar calls that the driver career does not offer yet. Each
// goes when the career lands its own: an instance method of the same name takes precedence over
// these extensions, and a class of the same name replaces the one here.

/// <summary>The calendar's calls into the career that the career does not answer yet.</summary>
public static class PendingCareerHooks
{
    /// <summary>After a race: the chance of a poaching offer.</summary>
    /// <remarks>TODO(transfers): the poaching draw.</remarks>
    public static void TriggerContractPoaching(this UserClubManager clubs)
    {
    }

    /// <summary>Starts the season cool-down of a season number in server time and schedules its end
    /// notice; false (with <see cref="UserModel.CreateCd"/> left false) without a server time.</summary>
    public static bool AddSeasonCd(this User user, int seasonRound)
    {
        var model = user.Model!;
        var battle = user.BattleManager!;
        model.CreateCd = false;
        battle.SeasonEndRoundId = seasonRound;
        var now = TimeStamp.GetServerTime();
        if (now == -1)
        {
            return false;
        }

        model.CreateCd = true;
        battle.SeasonCdEndTime = now + SeasonCdTimeLogic.GetCD(seasonRound);
        TimeManager.ScheduleCoolDownNotice(battle.SeasonCdEndTime);
        return true;
    }
}

/// <summary>The tutorial progress of the career.</summary>
/// <remarks>TODO(tutorial progress): the finished steps, saved with the career.</remarks>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    /// <summary>The last step of the beginners' tutorial.</summary>
    public const int TutorialEnd = 8;

    private readonly HashSet<int> _done = [];

    public bool IsTutored(int id) => _done.Contains(id);

    public void Complete(int id) => _done.Add(id);

    public void Dispose() => _done.Clear();
}
