/*
 * Keeps the ability id and the gain in fields, from which SetMessage, taking no arguments, fills
 * the two placeholders one after the other.
 */
namespace Kickora;

/// <summary>The late-night training's result: text 3024 with the ability trained and the experience gained.</summary>
public sealed class LosAngeles4amTrainResultMessage : TextMessage
{
    private readonly int _id;
    private readonly int _addon;

    public LosAngeles4amTrainResultMessage()
    {
    }

    public LosAngeles4amTrainResultMessage(int id, int addon)
    {
        _id = id;
        _addon = addon;
        // Comes after both assignments because SetMessage reads the fields; called earlier, it
        // would use 0 for both.
        SetMessage();
    }

    public override int GetMessageType() => MessageType.LOS_ANGELES_4AM_TRAIN;

    protected override void SetMessage()
    {
        var text = Lang.Get(LangID.LosAngeles4amTrainResult);
        text = MessageText.Replace(text, "{Ability}", MessageText.AbilityRow(_id)?.name);
        message = MessageText.Replace(text, "{GetExp}", MessageText.Number(_addon));
    }
}
