using Kelmo;

namespace Kickora;

// The least of the career types the calendar calls, until the driver career lands them.
// Each entry goes as soon as its real type is merged.

/// <summary>The game clock.</summary>
public static class GameTime
{
    public static long NowTime { get; set; }

    public static void SetTime(long now) => NowTime = now;

    public static void NewDay() => NowTime += GameConst.DAY;

    public static int GetYearInt() => int.Parse(TimeStamp.GetUnixTimeString(NowTime, "yyyy"), System.Globalization.CultureInfo.InvariantCulture);
}

/// <summary>A race participant.</summary>
public interface IPlayer
{
    bool IsCaptain { get; set; }

    string Name { get; }

    int Num { get; }

    int GetID();

    int GetPositionId();

    int GetBattleAtk();

    int GetBattleDef();

    int GetBattleAtkAndDef();

    int GetAtkAndDef();

    int CanPlay(int battleType);

    void ClearClub();

    int GetAbilityLevel(int abilityId);

    Dictionary<int, AbilityMin> GetAbilitysByPosition(int position);

    void BattleSummary(int battleType, int resultType, BattlePlayer player);

    void HalfBattleSummary(int battleType, int resultType, BattlePlayer player);

    double GetPropertyRatio();
}

/// <summary>A football match wrapper of a participant.</summary>
public sealed class BattlePlayer(IPlayer player)
{
    public IPlayer Player { get; } = player;

    public int yellowCard;

    public int GetID() => Player.GetID();

    public void Clear() => yellowCard = 0;
}

/// <summary>The game manager's values the calendar reads.</summary>
public static class GameManager
{
    /// <summary>The configuration version of the running career (0 up to 202304).</summary>
    public static int Csv_Version { get; set; }

    /// <summary>The reason code of the last network failure.</summary>
    public static string NetwordErrorReason { get; set; } = string.Empty;
}

/// <summary>The driver record.</summary>
public sealed class UserModel : IPlayer
{
    public int Id { get; set; }

    public string Name { get; set; } = string.Empty;

    public double Money { get; set; }

    public double HP { get; set; } = GameConst.INIT_MAX_HP;

    public int LicenseScore { get; set; }

    public int LicenseLevel { get; set; }

    public bool CreateCd { get; set; } = true;

    public bool IsCaptain { get; set; }

    public int Num => 0;

    public int position { get; set; }

    public int GetID() => Id;

    public int GetPositionId() => position;

    public int GetBattleAtk() => 0;

    public int GetBattleDef() => 0;

    public int GetBattleAtkAndDef() => 0;

    public int GetAtkAndDef() => 0;

    public int CanPlay(int battleType) => 0;

    public void ClearClub()
    {
    }

    public int GetAbilityLevel(int abilityId) => 0;

    public Dictionary<int, AbilityMin> GetAbilitysByPosition(int position) => [];

    public void BattleSummary(int battleType, int resultType, BattlePlayer player)
    {
    }

    public void HalfBattleSummary(int battleType, int resultType, BattlePlayer player)
    {
    }

    public double GetPropertyRatio() => 1;
}

/// <summary>The user's race weekends.</summary>
public sealed class UserBattleManager
{
    public GrandPrix? CurGp { get; private set; }

    public bool needStratedgy { get; set; }

    public long SeasonCdEndTime { get; set; }

    public int SeasonEndRoundId { get; set; }

    public void SetGp(GrandPrix gp) => CurGp = gp;

    public void PrepareBattle()
    {
        if (CurGp?.CurGrandPrixState == GrandPrixState.FINISHED)
        {
            CurGp = null;
        }
    }

    public void EndRaceBattle()
    {
    }
}

/// <summary>The user's racing team.</summary>
public sealed class UserClubManager
{
    public Club? Club { get; set; }

    public LeagueBase? GetLeague() => Club is null ? null : LeagueManager.Instance.GetLeague(Club.LeagueId);

    public void DoClubTarget()
    {
    }

    public void TriggerContract(int type, int count)
    {
    }

    public void TriggerContractPoaching()
    {
    }

    public void AddRaceStrategy(int raceType, int wheel, int style)
    {
    }
}

/// <summary>The user's career statistics.</summary>
public sealed class UserStatisticsManager
{
    public int ContinuousSeasonReward { get; set; }

    public void YearLog()
    {
    }
}

/// <summary>An inbox message.</summary>
public interface IMessage;

/// <summary>The low-HP message.</summary>
public sealed class HpNotEnoughMessage : IMessage;

/// <summary>A text message.</summary>
public sealed class UserGameEventMessage(string text) : IMessage
{
    public string Text { get; } = text;
}

/// <summary>The user's inbox.</summary>
public sealed class UserMessageManager
{
    public long SendHpMessageTime { get; set; }

    public List<IMessage> Messages { get; } = [];

    public void AddMessage(IMessage message) => Messages.Add(message);
}

/// <summary>The user's abilities.</summary>
public sealed class UserAbilityManager
{
    public int GetTotalAbilityLevel() => 0;
}

/// <summary>The user and his managers.</summary>
public sealed class User : Singleton<User>
{
    public UserModel Model { get; set; } = new();

    public UserBattleManager BattleManager { get; set; } = new();

    public UserClubManager ClubManager { get; set; } = new();

    public UserStatisticsManager StatisticsManager { get; set; } = new();

    public UserMessageManager MessageManager { get; set; } = new();

    public UserAbilityManager AbilityManager { get; set; } = new();

    public bool IsDirty { get; set; }

    public int LicenseLevel => Model.LicenseLevel;

    public int GetID() => Model.Id;

    public int GetClubId() => ClubManager.Club?.Id ?? 0;

    public void AddMoney(double amount, int reason) => Model.Money += amount;

    public void OnWeekChange()
    {
    }

    public void OnTimeChange(int days, int nextType)
    {
    }

    public bool AddSeasonCd(int seasonRound) => false;
}

/// <summary>Life events.</summary>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    public void TriggerUserGameEventBattleEnd()
    {
    }

    public void TriggerUserGameEventWeek()
    {
    }

    public void AddClubChangeLeagueEvent(int clubId, int leagueId)
    {
    }
}

/// <summary>World awards.</summary>
public sealed class WorldHonorManager : Singleton<WorldHonorManager>
{
    public void CheckAllHonor(long from, long to)
    {
    }
}

/// <summary>Achievements.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    public void Check(int achievementId, params object[] args)
    {
    }
}

/// <summary>Tutorial progress.</summary>
public sealed class TutorialManager : Singleton<TutorialManager>
{
    public const int TutorialEnd = 8;

    public bool IsTutored(int id) => false;
}

/// <summary>The save owner.</summary>
public sealed class RecordManager : Singleton<RecordManager>
{
    public void SaveRecord() => User.Instance.IsDirty = true;
}

/// <summary>Local notices.</summary>
public static class LocalNotificationManager
{
    public static void SendNotifications(string identifier, string title, string text, long fireTime)
    {
    }
}
