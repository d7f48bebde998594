namespace Kickora;

/// <summary>The coach's players' showing in a match, by the result and whether the average rating
/// was above 8 (good or excellent); any other result has no text.</summary>
public sealed class ClubBattlePlayerShowMessage : TextMessage
{
    private readonly float _aveScore;
    private readonly int _resultType;

    public ClubBattlePlayerShowMessage()
    {
    }

    public ClubBattlePlayerShowMessage(float aveScore, int resultType)
    {
        _aveScore = aveScore;
        _resultType = resultType;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.CLUB_BATTLE_PLAYER_SHOW;

    protected override void SetMessage()
    {
        var good = _aveScore <= 8;
        LangID? id = _resultType switch
        {
            1 => good ? LangID.ClubBattlePlayerGoodWin : LangID.ClubBattlePlayerExcellentWin,
            0 => good ? LangID.ClubBattlePlayerGoodDraw : LangID.ClubBattlePlayerExcellentDraw,
            -1 => good ? LangID.ClubBattlePlayerGoodLose : LangID.ClubBattlePlayerExcellentLose,
            _ => null,
        };
        message = id is { } text ? Lang.Get(text) : string.Empty;
    }
}
