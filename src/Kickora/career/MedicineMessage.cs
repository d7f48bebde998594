namespace Kickora;

/// <summary>The experience medicine is running out: for 3, 2 or 1 stages left one of its two texts
/// (1086/1087, 1088/1089, 1090/1091); any other count has no text.</summary>
public sealed class MedicineMessage : FunctionMessage
{
    public MedicineMessage()
    {
    }

    public MedicineMessage(int count)
    {
        state = MessageState.INIT;
        if (count is >= 1 and <= 3)
        {
            var first = (LangID)((int)LangID.MedicineMessage1_1 - (2 * (count - 1)));
            message = MessageText.Draw(first, first + 1);
        }
    }

    public override int GetMessageType() => MessageType.MEDICINE_MESSAGE;

    public override int GetState() => state;
}
