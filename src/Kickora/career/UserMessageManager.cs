using Kelmo;

namespace Kickora;

/// <summary>The driver's inbox (newest first) and the world news (oldest first) with the ticker item.</summary>
public sealed class UserMessageManager
{
    /// <summary>A world-table news item is shown from 14 days before its date.</summary>
    private const long WorldNewsLead = 14L * GameConst.DAY;

    public List<IMessage> MessageList { get; private set; } = [];

    public List<IMessage> WorldMessageList { get; private set; } = [];

    public IMessage? ShowWorldMessage { get; private set; }

    /// <summary>The game second of the last low-HP warning.</summary>
    public long SendHpMessageTime { get; set; }

    /// <summary>Adds a message; one with empty text is dropped.</summary>
    public void AddMessage(IMessage message)
    {
        if (message.GetContent().Length == 0)
        {
            return;
        }

        if (message.GetMessageType() != MessageType.WORLD)
        {
            message.SetAnimator(1);
            MessageList.Insert(0, message);
        }
        else
        {
            WorldMessageList.Add(message);
        }
    }

    public void OnTimeChange()
    {
        CheckRemoveMessage();
        CheckWordMessage();
    }

    public void CheckRemoveMessage()
    {
        var expired = MessageList.FindAll(m => GameTime.NowTime >= m.GetRemoveTime());
        if (expired.Count == 0)
        {
            return;
        }

        foreach (var message in expired)
        {
            MessageList.Remove(message);
        }

        EventManager.Instance?.Dispatch(EventNames.RemoveMessage);
    }

    /// <summary>Expires world news and draws the ticker item among the live news and the table's
    /// items of the coming 14 days.</summary>
    public void CheckWordMessage()
    {
        var now = GameTime.NowTime;
        var expired = new List<IMessage>();
        var bag = new XShakeBucket<IMessage>();
        foreach (var item in WorldMessageList)
        {
            if (now < item.GetRemoveTime())
            {
                bag.AddItem(1, item);
            }
            else
            {
                expired.Add(item);
            }
        }

        foreach (var row in ConfigManger.Instance.GetTable<WorldMessageConfigTable>()?.GetConfigList() ?? [])
        {
            if (row.Time < now || now < row.Time - WorldNewsLead)
            {
                continue;
            }

            bag.AddItem(1, new ConfigWorldMessage(row.Content));
        }

        if (bag.GetCount() > 0)
        {
            ShowWorldMessage = bag.GetOne();
        }

        foreach (var item in expired)
        {
            WorldMessageList.Remove(item);
        }

        if (ShowWorldMessage is not null)
        {
            EventManager.Instance?.Dispatch(EventNames.NewWorldMessage, ShowWorldMessage);
        }
    }

    public MessageManagerSaveData PackData() => new()
    {
        MessageList = MessageList.ConvertAll(m => m.PackData()),
        WorldMessageList = WorldMessageList.ConvertAll(m => m.PackData()),
        ShowWorldMessage = ShowWorldMessage?.PackData(),
        SendHpMessageTime = SendHpMessageTime,
    };

    /// <summary>Restores the inbox of a save, in the saved order.</summary>
    public void LoadData(MessageManagerSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        foreach (var saved in data.MessageList ?? [])
        {
            MessageList.Add(Rebuild(saved));
        }

        foreach (var saved in data.WorldMessageList ?? [])
        {
            WorldMessageList.Add(Rebuild(saved));
        }

        if (data.ShowWorldMessage is { } show)
        {
            ShowWorldMessage = Rebuild(show);
        }

        SendHpMessageTime = data.SendHpMessageTime;
    }

    public void Dispose()
    {
        MessageList.Clear();
        WorldMessageList.Clear();
    }

    /// <summary>TODO(inbox): the message factory rebuilds every saved kind as its own type; until it
    /// exists a saved message comes back with its text, kind, time, parameter and state kept.</summary>
    private static IMessage Rebuild(MessageSaveData saved)
    {
        MessageBase item = saved.Type == MessageType.WORLD ? new WorldMessage() : new SavedMessage();
        item.LoadData(saved);
        return item;
    }
}
