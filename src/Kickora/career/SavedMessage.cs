namespace Kickora;

/// <summary>
/// A saved inbox message brought back with everything it stored (text, kind, time, parameter and
/// state), so that packing it again writes what was read. TODO(inbox): replaced by the message
/// factory's own kinds.
/// </summary>
public sealed class SavedMessage : MessageBase
{
    private int _type;
    private int _param;

    public override int GetMessageType() => _type;

    public override int GetShowType() => MessageShowType.TEXT;

    public override MessageSaveData PackData()
    {
        var data = base.PackData();
        data.Param = _param;
        return data;
    }

    public override void LoadData(MessageSaveData data)
    {
        base.LoadData(data);
        _type = data.Type;
        _param = data.Param;
    }
}
