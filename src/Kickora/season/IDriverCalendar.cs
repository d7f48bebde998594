namespace Kickora;

/// <summary>The driver as the calendar sees it: whether a career is open, the driver's race weekend,
/// what a step reports after its days and at each weekly settlement, and the dated checks that change
/// the career. The career registers its driver at start-up (<see cref="TimeManager.InstallDriver"/>).</summary>
public interface IDriverCalendar
{
    /// <summary>Whether a career is open (a driver is loaded).</summary>
    bool IsOpen { get; }

    /// <summary>The driver's race weekend; none while no career is open.</summary>
    IDriverWeekend? Weekend { get; }

    /// <summary>The experience the driver has to spend (0 while no career is open).</summary>
    int ExpToAssign { get; }

    /// <summary>Whether the driver may spend experience now.</summary>
    bool CheckCanAssignExpOnce();

    /// <summary>Whether the beginner's last lesson is due once the step's results are seen.</summary>
    bool IsTutorialEndDue();

    /// <summary>The days a step moved the clock and how it ended (<see cref="NextType"/>).</summary>
    void OnTimeChange(int days, int nextType);

    /// <summary>The weekly settlement.</summary>
    void OnWeekChange();

    /// <summary>The random life-event draw after a step that ended as <paramref name="nextType"/>.</summary>
    void TriggerStepEvents(int nextType);

    /// <summary>The achievements a step may reach (the money held).</summary>
    void CheckStepAchievements();

    /// <summary>The season target the team sets at the season's start.</summary>
    void DoClubTarget();

    /// <summary>The yearly snapshot of the driver's abilities.</summary>
    void YearLog();

    /// <summary>One licence grade up, if the score and grade allow it.</summary>
    bool UpgradeLicense();

    /// <summary>The poaching offers a licence upgrade brings.</summary>
    void TriggerContractPoachingWhenUpgrade();

    /// <summary>The world-award notices and rewards dated from <paramref name="from"/> to <paramref name="to"/>.</summary>
    void CheckHonors(long from, long to);

    /// <summary>The low-HP message, at most once a week of game time.</summary>
    void CheckHpMessage();

    /// <summary>The driver's name as the inbox writes it.</summary>
    string DriverName { get; }

    /// <summary>Puts a life-event text in the inbox.</summary>
    void AddEventMessage(string text);

    /// <summary>Whether the season cool-down was created.</summary>
    bool CreateCd { get; }

    /// <summary>Creates the season cool-down after the season's last round; false without a server time.</summary>
    bool AddSeasonCd(int seasonRoundId);

    /// <summary>Whether an experience booster runs.</summary>
    bool HasExpBuff();
}
