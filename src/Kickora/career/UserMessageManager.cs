using Kelmo;

namespace Kickora;

/// <summary>
/// The driver's inbox (newest first) and the world news (oldest first) with the ticker item.
/// Messages expire on the game clock; each list keeps at most <see cref="MaxMessages"/>, the newest.
/// </summary>
public sealed class UserMessageManager
{
    /// <summary>The most messages a list keeps: far more than a player ever reads back through, but a
    /// bound, so that a long career's save and feed do not grow without end.</summary>
    public const int MaxMessages = 500;

    /// <summary>A world-table news item is shown from 14 days before its date.</summary>
    private const long WorldNewsLead = 14L * GameConst.DAY;

    public List<IMessage> MessageList { get; private set; } = [];

    public List<IMessage> WorldMessageList { get; private set; } = [];

    public IMessage? ShowWorldMessage { get; private set; }

    /// <summary>The game second of the last low-HP warning.</summary>
    public long SendHpMessageTime { get; set; }

    /// <summary>Adds a message: a news item at the end of the news, any other at the front of the
    /// inbox with its arrival animation. One with empty text is dropped; a full list drops its oldest.</summary>
    public void AddMessage(IMessage message)
    {
        if (message.GetContent().Length == 0)
        {
            return;
        }

        if (message.GetMessageType() != MessageType.WORLD)
        {
            message.SetAnimator();
            MessageList.Insert(0, message);
            if (MessageList.Count > MaxMessages)
            {
                MessageList.RemoveRange(MaxMessages, MessageList.Count - MaxMessages);
            }
        }
        else
        {
            WorldMessageList.Add(message);
            if (WorldMessageList.Count > MaxMessages)
            {
                WorldMessageList.RemoveRange(0, WorldMessageList.Count - MaxMessages);
            }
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
        else if (ShowWorldMessage is { } shown && now >= shown.GetRemoveTime())
        {
            // With nothing new to tell, a news item past its time leaves the ticker rather than standing there
            // for months ("winter testing is over" at the third round of the next season).
            ShowWorldMessage = null;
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

    /// <summary>Marks the waiting injury messages handled (the treatment was given up or bought), then
    /// redraws the feed.</summary>
    public void HandleInjuredMessage()
    {
        foreach (var injured in WaitingInjuries())
        {
            injured.Handle();
        }

        EventManager.Instance?.Dispatch(EventNames.RefreshMessage);
    }

    /// <summary>Marks the waiting injury messages healed (the treatment worked), then redraws the feed.</summary>
    public void HandleInjuredMessageRecovery()
    {
        foreach (var injured in WaitingInjuries())
        {
            injured.HandleRecovery();
        }

        EventManager.Instance?.Dispatch(EventNames.RefreshMessage);
    }

    public MessageManagerSaveData PackData() => new()
    {
        MessageList = MessageList.ConvertAll(static m => m.PackData()),
        WorldMessageList = WorldMessageList.ConvertAll(static m => m.PackData()),
        ShowWorldMessage = ShowWorldMessage?.PackData(),
        SendHpMessageTime = SendHpMessageTime,
    };

    private MessageManagerSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, refilled in place with each message's own record
    /// (see <see cref="User.PackKept"/>).</summary>
    internal MessageManagerSaveData PackKept()
    {
        var data = _kept ??= new MessageManagerSaveData();
        Refill(data.MessageList, MessageList);
        Refill(data.WorldMessageList, WorldMessageList);
        data.ShowWorldMessage = ShowWorldMessage?.PackKept();
        data.SendHpMessageTime = SendHpMessageTime;
        return data;
    }

    private static void Refill(List<MessageSaveData> records, List<IMessage> messages)
    {
        records.Clear();
        foreach (var message in messages)
        {
            records.Add(message.PackKept());
        }
    }

    /// <summary>Restores the inbox of a save, in the saved order.</summary>
    public void LoadData(MessageManagerSaveData? data)
    {
        if (data is null)
        {
            return;
        }

        foreach (var saved in data.MessageList ?? [])
        {
            if (MessageList.Count < MaxMessages && CreateMessageFromSaveData(saved) is { } message)
            {
                MessageList.Add(message);
            }
        }

        foreach (var saved in data.WorldMessageList ?? [])
        {
            if (CreateMessageFromSaveData(saved) is { } message)
            {
                WorldMessageList.Add(message);
            }
        }

        if (WorldMessageList.Count > MaxMessages)
        {
            WorldMessageList.RemoveRange(0, WorldMessageList.Count - MaxMessages);
        }

        if (data.ShowWorldMessage is { } show)
        {
            ShowWorldMessage = CreateMessageFromSaveData(show);
        }

        SendHpMessageTime = data.SendHpMessageTime;
    }

    public void Dispose()
    {
        MessageList.Clear();
        WorldMessageList.Clear();
    }

    /// <summary>The message of a saved entry, rebuilt as its kind; none for a type without one.</summary>
    public IMessage? CreateMessageFromSaveData(MessageSaveData saved)
    {
        var message = MessageFactory.Create(saved.Type);
        message?.LoadData(saved);
        return message;
    }

    private List<InjuredMessage> WaitingInjuries() =>
        MessageList.OfType<InjuredMessage>()
            .Where(static m => m.GetMessageType() == MessageType.INJURED && m.GetState() == MessageState.INIT)
            .ToList();
}
