using Kelmo;

namespace Kickora;

/// <summary>A life event waiting for the user's choice.</summary>
public sealed class UserGameEvent(int id, int configId) : GameEvent(id, configId)
{
    /// <summary>The event's choices in table order.</summary>
    public List<GameEventUserChooseConfig> GetChooseList() =>
        ConfigManger.Instance.GetTable<GameEventUserChooseConfigTable>()?.GetChooseList(ConfigId) ?? [];

    /// <summary>Applies a choice of this event (another event's choice does nothing): rewards first (so the result text can name the ability a
    /// random reward went to), then costs, then the result message, then the achievement check.</summary>
    public void DoChoose(int chooseIndex)
    {
        if (ConfigManger.Instance.GetTable<GameEventUserChooseConfigTable>()?.GetConfigByID(chooseIndex) is not { } row
            || row.gameEventId != ConfigId)
        {
            return;
        }

        DoReward(row.GetRewardList());
        DoCost(row.GetCostList());
        if (row.message != EventMessage.None)
        {
            User.Instance.MessageManager?.AddMessage(new UserGameEventMessage(row.GetMessage()));
        }

        AchievementManager.Instance.Check((int)AchievementConst.AchievementId.ChattingUpWithFemaleSinger, chooseIndex);
    }
}
