using Kelmo;

namespace Kickora;

// The least of the career hooks the calendar calls that the driver career does not offer yet. Each
// goes when the career lands its own: an instance method of the same name takes precedence over
// these extensions, and a class of the same name replaces the one here.

/// <summary>The calendar's calls into the career that the career does not answer yet.</summary>
public static class PendingCareerHooks
{
    /// <summary>After every state step of the user's weekend.</summary>
    /// <remarks>TODO(race participation): experience, fans, status, history, statistics and HP of the stage.</remarks>
    public static void EndRaceBattle(this UserBattleManager battle)
    {
    }

    /// <summary>Queues the season-target panel of the user's team when it has a target.</summary>
    public static void DoClubTarget(this UserClubManager clubs)
    {
        if (clubs.Club is { } club && club.GetSeasonTarget() is { } target)
        {
            BattleResultUIManager.Instance.AddClubTarget(target, target.GetTargetContent(club.LastSeasonRank));
        }
    }

    /// <summary>Contract offers of a kind from up to <paramref name="count"/> interested teams.</summary>
    /// <remarks>TODO(racing team and contracts): the offers.</remarks>
    public static void TriggerContract(this UserClubManager clubs, int type, int count)
    {
    }

    /// <summary>After a race: the chance of a poaching offer.</summary>
    /// <remarks>TODO(transfers): the poaching draw.</remarks>
    public static void TriggerContractPoaching(this UserClubManager clubs)
    {
    }

    /// <summary>Stores the user's tyre and style for a race type, at most one entry per type.</summary>
    public static void AddRaceStrategy(this UserClubManager clubs, int raceType, int wheel, int style)
    {
        var entry = clubs.UserStrategies.Find(s => s.type == raceType);
        if (entry is null)
        {
            clubs.UserStrategies.Add(new UserStrategyData { type = raceType, wheelChoose = wheel, styleChoose = style });
            return;
        }

        entry.wheelChoose = wheel;
        entry.styleChoose = style;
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

/// <summary>The inbox warning of low HP: one of two texts.</summary>
public sealed class HpNotEnoughMessage : MessageBase
{
    public HpNotEnoughMessage() =>
        message = Lang.Get(XShake.GetPointBetween((int)LangID.HpNotEnoughMessage1, (int)LangID.HpNotEnoughMessage2));

    public override int GetMessageType() => MessageType.HP_NOT_ENOUGH;

    public override int GetShowType() => MessageShowType.FUNCTION;
}

/// <summary>An inbox message with a given text.</summary>
public sealed class UserGameEventMessage : MessageBase
{
    public UserGameEventMessage(string text) => message = text;

    public override int GetMessageType() => MessageType.USER_GAME_EVENT;

    public override int GetShowType() => MessageShowType.TEXT;
}

/// <summary>The random life events.</summary>
/// <remarks>TODO(life events): the weekly and after-race draws and the record of team moves.</remarks>
public sealed class GameEventManager : Singleton<GameEventManager>
{
    private readonly Dictionary<int, int> _clubLeagueDic = [];

    /// <summary>Team id → league id of every recorded move between leagues.</summary>
    public IReadOnlyDictionary<int, int> ClubLeagueDic => _clubLeagueDic;

    public void TriggerUserGameEventBattleEnd()
    {
    }

    public void TriggerUserGameEventWeek()
    {
    }

    public void AddClubChangeLeagueEvent(int clubId, int leagueId) => _clubLeagueDic[clubId] = leagueId;

    public void Dispose() => _clubLeagueDic.Clear();
}

/// <summary>The world awards.</summary>
/// <remarks>TODO(world awards): the notices and rewards dated between two times.</remarks>
public sealed class WorldHonorManager : Singleton<WorldHonorManager>
{
    public void CheckAllHonor(long from, long to)
    {
    }
}
