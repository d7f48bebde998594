using Kelmo;
using Kelmo.SDK;

namespace Kickora;

/// <summary>What retiring marked: whether there was a driver to mark retired.</summary>
public sealed record Retirement(bool Retired);

/// <summary>How a successor's start went: the retiring driver handed on, with the slot he takes, or no free
/// slot left on the device.</summary>
public sealed record SuccessorStart(PlayerRebornData? Data, bool SlotUnlocked)
{
    /// <summary>Every slot the device keeps is in use, so no successor starts.</summary>
    public static readonly SuccessorStart NoFreeSlot = new(null, false);

    public bool Started => Data is not null;
}

/// <summary>
/// The two turns of a driver's life the player takes from the hub: retiring him, and starting his successor
/// in a save slot, then what the successor inherits once he is registered.
/// </summary>
public static class CareerLife
{
    /// <summary>Most player slots a device keeps.</summary>
    public const int MaxSlots = SaveConst.MaxSaveCount;

    /// <summary>The retirement id the app events report.</summary>
    public const int RetirementStage = 99999;

    /// <summary>Marks the driver retired, queues the career for saving, refreshes the inbox and reports the
    /// retirement to the achievements and the app events. <paramref name="source"/> (the screen pressed) goes
    /// out with the inbox refresh.</summary>
    public static Retirement Retire(object source)
    {
        var retired = false;
        if (User.Instance.Model is { } model)
        {
            model.IsRetire = true;
            retired = true;
        }

        RecordManager.Instance.SaveUnlockCoach();
        RecordManager.Instance.SaveRecord();
        EventManager.Instance?.Dispatch(EventNames.RefreshMessage, source);
        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.PlayerRetire);
        AppEventManager.Instance?.StagePass(RetirementStage, 0, 0);
        return new Retirement(retired);
    }

    /// <summary>
    /// Starts the retired driver's successor: a free slot is taken, or one more slot unlocked when all the
    /// unlocked ones are in use (none past <see cref="MaxSlots"/>); the creation screen opens with what the
    /// retiring driver hands on and the world is emptied.
    /// </summary>
    public static SuccessorStart StartSuccessor()
    {
        var records = RecordManager.Instance;
        var unlocked = false;
        if (records.GetRecords().Count >= records.GetUnlockedCount() + SaveConst.InitialSaveCount)
        {
            if (records.GetRecords().Count >= MaxSlots)
            {
                return SuccessorStart.NoFreeSlot;
            }

            records.UnlockByVideo();
            unlocked = true;
        }

        var data = HandedOn(User.Instance);
        Screens.Open(ScreenIds.CreateUI, new CreateProperties(data));
        GameManager.Instance.Logout();
        return new SuccessorStart(data, unlocked);
    }

    /// <summary>What a driver hands to his successor.</summary>
    public static PlayerRebornData HandedOn(User user)
    {
        var model = user.Model;
        return new PlayerRebornData
        {
            countryId = model?.Country ?? 0,
            portrait = user.Icon ?? "",
            position = user.Position,
            name = user.Name ?? "",
            sourceName = model?.SourceName ?? "",
            money = user.Money,
            abilities = user.AbilityManager?.AbilityDic.ToDictionary(a => a.Key, a => a.Value.Level) ?? [],
            reborn = model?.Reborn ?? 0,
        };
    }

    /// <summary>Gives the newly registered successor what the retired driver handed on: his money, one more
    /// rebirth, the line's name and the inherited ability levels. Runs before the first save and before the hub
    /// shows. The year's ability snapshot, taken at the registration with every level at 0, is taken again: the
    /// first season review measures what he gained in the season, not what he inherited.</summary>
    public static void InheritFrom(PlayerRebornData data)
    {
        var scaled = InheritLogic.PlayerRebornAbility(data.abilities.Select(a => new AbilityMin(a.Key, a.Value)), data.reborn);
        var user = User.Instance;
        user.AddMoney(data.money, (int)AppEventConst.MONEY_CHANGE_REASON.Reborn);
        user.Model!.Reborn = data.reborn + 1;
        user.Model.SourceName = data.sourceName;
        user.AbilityManager!.RebornInit(scaled);
        if (user.StatisticsManager is { } statistics)
        {
            // A snapshot of no time is due at once.
            statistics.NewYearLogData.CTime = 0;
            statistics.YearLog();
        }
    }

    /// <summary>How much a role leans to attack and to defence (bar fills, 0 to 1).</summary>
    public static (float Attack, float Defence) Leaning(int roleId) => roleId switch
    {
        1 => (0.9f, 0.5f),
        2 => (0.7f, 0.7f),
        _ => (0.5f, 0.9f),
    };
}
