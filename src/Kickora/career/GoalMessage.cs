namespace Kickora;

/// <summary>The user's goals in a match, with one of fourteen goal descriptions and the count in Chinese numerals.</summary>
public sealed class GoalMessage : BattleMessage
{
    public GoalMessage()
    {
    }

    public GoalMessage(int battleResultType, int goals, string clubName)
        : base(BattleMessageTriggerType.GOAL, battleResultType, goals, clubName, build: false) => SetMessage();

    protected override void SetMessage()
    {
        base.SetMessage();
        var goalType = XShake.GetPointBetween((int)LangID.GoalType1, (int)LangID.GoalType14);
        message = MessageText.Replace(message, "{goal_type}", Lang.Get(goalType));
        message = MessageText.Replace(message, "{N}", XNum.ToChineseEasy(Count));
    }
}
