/*
 * Picks a text by restraint type and match result on construction, then fills in the tactics' name
 * from the coach tactics table; the parameterless constructor builds no text.
 */
namespace Kickora;

/// <summary>The coach's tactics against the opponent's: restrained (1079 to 1081) or restraining
/// (1082 to 1084) by the result, with the tactics' name; any other result has no text.</summary>
public sealed class BattleTacticsMessage : TextMessage
{
    private readonly int _type;
    private readonly int _resultType;
    private readonly int _tacticsId;

    public BattleTacticsMessage()
    {
    }

    /// <param name="type">A <see cref="BattleTacticsRestraintType"/>.</param>
    public BattleTacticsMessage(int type, int resultType, int tacticsId)
    {
        _type = type;
        _resultType = resultType;
        _tacticsId = tacticsId;
        // Must come last, since SetMessage reads the three fields set above.
        SetMessage();
    }

    public override int GetMessageType() => MessageType.BATTLE_TACTICS_MESSAGE;

    protected override void SetMessage()
    {
        // Any type other than Restrained falls to the restraint texts.
        var restrained = _type == BattleTacticsRestraintType.Restrained;
        // Type 2 with result -1 picks the restrained lose text; a result of 2 gives null, hence an
        // empty text below.
        LangID? id = _resultType switch
        {
            1 => restrained ? LangID.BattleTacticsRestrainedWinMessage : LangID.BattleTacticsRestraintWinMessage,
            0 => restrained ? LangID.BattleTacticsRestrainedDrawMessage : LangID.BattleTacticsRestraintDrawMessage,
            -1 => restrained ? LangID.BattleTacticsRestrainedLoseMessage : LangID.BattleTacticsRestraintLoseMessage,
            _ => null,
        };
        var text = id is { } found ? Lang.Get(found) : string.Empty;
        var tactics = ConfigManger.Instance.GetTable<CoachTacticsConfigTable>()?.GetConfigByID(_tacticsId);
        message = MessageText.Replace(text, "{TacticsName}", tactics?.name);
    }
}
