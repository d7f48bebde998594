namespace Kickora;

/// <summary>An older in-memory container of career slots by record id. Nothing stores it; it has
/// no file form.
/// Named by the design; nothing in this game uses it.</summary>
public sealed class SaveData
{
    public bool isNew;

    public int RecordId;

    public int UserIndex;

    public Dictionary<int, Record> Records = [];

    /// <summary>Stores <paramref name="data"/> under <paramref name="id"/>, replacing a slot already there.</summary>
    public void SaveRecord(int id, Record data) => Records[id] = data;

    /// <summary>The stored slot of <paramref name="id"/>, or a new empty one that is not stored.</summary>
    public Record GetRecord(int id) => Records.TryGetValue(id, out var record) ? record : new Record();
}
