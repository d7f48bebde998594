/*
 * Holds the global save state shared by the career slots, as one MessagePack array in which each
 * Key number is a fixed position. RecordManager keeps the loaded instance, and its SaveConfig()
 * marks it for the autosave, where SaveConfigSaver has it written under configPath. Giving a used
 * position another type could make existing files fail to decode, so a new member belongs at the
 * next free number, 49.
 */
using MessagePack;

namespace Kickora;

/// <summary>The save configuration of the device and account: slots, unlocks, sign-in flags, honour
/// diamonds and the leaderboard entries of older releases.</summary>
[MessagePackObject]
public sealed class SaveConfig
{
    /// <summary>The format version of a new configuration.</summary>
    public const int CURRENT_VERSION = 4;

    /// <summary>
    /// A file that is read replaces this initial 4 with its own number.
    /// </summary>
    [Key(0)]
    public int version = CURRENT_VERSION;

    [Key(1)]
    public bool privacy;

    [Key(2)]
    public int unlocked;

    [Key(3)]
    public int recordIndex;

    /// <summary>
    /// SaveConfigImpl writes a substitute while the slot named here has no file: with records [1,
    /// 2] and slot 2 unwritten, the file gets records [1] and lastPlayed 1, or 0 if no written slot
    /// remains; memory keeps 2.
    /// </summary>
    [Key(4)]
    public int lastPlayed;

    [Key(5)]
    public bool evaluated;

    [Key(6)]
    public bool waitingIDFAResult;

    [Key(7)]
    public bool receiveIDFAReward;

    [Key(8)]
    public bool unlockCoach;

    /// <summary>Record ids of the player slots in creation order.</summary>
    [Key(9)]
    public List<int> records = [];

    [Key(10)]
    public int unlockedCoach;

    [Key(11)]
    public int coachRecordIndex;

    [Key(12)]
    public int lastPlayedCoach;

    [Key(13)]
    public List<int> coachRecords = [];

    /// <summary>
    /// StoredAccountId reads this straight from the device file and answers null for an empty one.
    /// </summary>
    [Key(14)]
    public string? accountId;

    [Key(15)]
    public bool diamondHasSynced;

    [Key(16)]
    public bool googlePlayLogin;

    [Key(17)]
    public bool gameCenterLogin;

    [Key(18)]
    public int recruitCount;

    [Key(19)]
    public string? loginTime;

    [Key(20)]
    public bool IsPlayerSeasonFinished;

    [Key(21)]
    public bool IsCoachGamePlayed;

    [Key(22)]
    public bool IsUploadUserInfo;

    [Key(23)]
    public int WCLGoalCount;

    [Key(24)]
    public int WCLAssistCount;

    [Key(25)]
    public int WCLChampionCount;

    [Key(26)]
    public int FirstAchievement;

    [Key(27)]
    public int SecondAchievement;

    [Key(28)]
    public int InnerScore;

    [Key(29)]
    public string? WCLPlayerName;

    [Key(30)]
    public string? ChinesePlayerName;

    [Key(31)]
    public int ChineseGoalCount;

    [Key(32)]
    public int DayOfYear;

    /// <summary>Honour scene id → diamonds granted on day DayOfYear.</summary>
    [Key(33)]
    public Dictionary<int, int> TodayDiamondDic = [];

    [Key(34)]
    public Dictionary<int, int> TotoalDiamondDic = [];

    [Key(35)]
    public byte ReserveA;

    [Key(36)]
    public byte ReserveB;

    [Key(37)]
    public Dictionary<int, int> NativeFirstAchievement = [];

    [Key(38)]
    public Dictionary<int, int> NativeSecondAchievement = [];

    [Key(39)]
    public Dictionary<int, int> NativeWCScore = [];

    /// <summary>
    /// A nil in the data leaves the map itself null despite the initialiser, and a single name may
    /// be null too.
    /// </summary>
    [Key(40)]
    public Dictionary<int, string?> NativePlayerName = [];

    [Key(41)]
    public Dictionary<int, int> NativeGoalCount = [];

    [Key(42)]
    public int CLGoalCount;

    [Key(43)]
    public int CLAssistCount;

    [Key(44)]
    public int CLChampionCount;

    [Key(45)]
    public int A;

    [Key(46)]
    public int B;

    [Key(47)]
    public string? CLPlayerName;

    [Key(48)]
    public int CLScore;
}
