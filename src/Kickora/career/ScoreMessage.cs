namespace Kickora;

/// <summary>The user's match rating: the template of its whole part, "{score}" the rating to one
/// decimal (halves to even).</summary>
public sealed class ScoreMessage : BattleMessage
{
    private readonly double _score;

    public ScoreMessage()
    {
    }

    public ScoreMessage(int battleResultType, double score, string clubName)
        : base(BattleMessageTriggerType.SCORE, battleResultType, (int)score, clubName, build: false)
    {
        _score = score;
        SetMessage();
    }

    protected override void SetMessage()
    {
        base.SetMessage();
        var rounded = Math.Round(_score, 1, MidpointRounding.ToEven);
        message = MessageText.Replace(message, "{score}", DisplayText.Decimal(rounded, 1));
    }
}
