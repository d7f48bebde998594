/*
 * Builds its text once from the trainer's name; an instance made empty gets its text from LoadData
 * instead.
 */
namespace Kickora;

/// <summary>A personal trainer leaves: text 1025 with the trainer's name.</summary>
public sealed class StopPTMessage : TextMessage
{
    private readonly string _ptName = string.Empty;

    public StopPTMessage()
    {
    }

    public StopPTMessage(string ptName)
    {
        // Set before SetMessage, which reads it to fill the placeholder.
        _ptName = ptName;
        SetMessage();
    }

    public override int GetMessageType() => MessageType.STOP_PT;

    protected override void SetMessage() => message = MessageText.Replace(Lang.Get(LangID.StopPTMessage), "{PTName}", _ptName);
}
