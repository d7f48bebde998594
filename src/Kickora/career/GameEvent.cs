using Engine.Runtime;
using Kelmo;

namespace Kickora;

/// <summary>A drawn life event: its running number and its row of the life-event table.</summary>
public class GameEvent
{
    public GameEvent(int id, int configId)
    {
        Id = id;
        ConfigId = configId;
    }

    public int Id { get; }

    public int ConfigId { get; }

    /// <summary>Gives each effect in order and shows what was given in one tip.</summary>
    public static void DoReward(List<ThingBase> rewards)
    {
        if (rewards.Count == 0)
        {
            return;
        }

        var tips = new System.Text.StringBuilder();
        foreach (var reward in rewards)
        {
            reward.Give();
            tips.Append(DisplayText.Gain(reward.Name, reward.GetNum())).Append('\n');
        }

        var text = tips.ToString();
        EngineLog.Info("tips = " + text);
        AudioManager.Instance.PlaySound(SoundId.TAKE_AWARD);
        Screens.Open(ScreenIds.TipsUI, new TipProperties(text, 0));
    }

    /// <summary>Takes each effect in order, without a tip.</summary>
    public static void DoCost(List<ThingBase> costs)
    {
        foreach (var cost in costs)
        {
            cost.Cost();
        }
    }
}
