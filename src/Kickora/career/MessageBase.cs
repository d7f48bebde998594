namespace Kickora;

/// <summary>
/// The common fields of every message: its text, its creation time on the game clock, its stored
/// state and its arrival-animation state. A message is kept 4 days unless its kind says otherwise.
/// </summary>
public abstract class MessageBase : IMessage
{
    /// <summary>How long a message is kept unless its kind says otherwise.</summary>
    public const long DefaultKeepSeconds = 4L * GameConst.DAY;

    /// <summary>The path the icons of the feed's rows start with; the message type follows.</summary>
    public const string IconPath = "Sprites/MessageIcon/";

    protected long ctime = GameTime.NowTime;
    protected string message = string.Empty;

    /// <summary>The stored state; kinds with a stored state set it to 1 when made.</summary>
    protected int state;

    protected int animatorState = MessageAnimatorState.Idle;

    public string GetContent() => message;

    public string GetTime() => TimeStamp.GetUnixTimeString(ctime, "yyyy/MM/dd HH:mm:ss");

    public long GetCtime() => ctime;

    public int GetAnimatorState() => animatorState;

    public void CompleteAnimator() => animatorState = MessageAnimatorState.Idle;

    public void SetAnimator() => animatorState = MessageAnimatorState.Show;

    public abstract string GetIcon();

    public abstract int GetMessageType();

    public abstract int GetShowType();

    public abstract int GetState();

    public abstract string GetStateText();

    public virtual long GetRemoveTime() => ctime + DefaultKeepSeconds;

    /// <summary>The saved form: text, type, creation time and the stored state (not <see cref="GetState"/>).</summary>
    public MessageSaveData PackData() => Fill(new MessageSaveData());

    private MessageSaveData? _kept;

    /// <summary>The same record as <see cref="PackData"/>, the message's own one refilled in place: the
    /// slot's autosave encodes it before the next call.</summary>
    public MessageSaveData PackKept() => Fill(_kept ??= new MessageSaveData());

    /// <summary>Writes the message's state into its record, every member.</summary>
    protected virtual MessageSaveData Fill(MessageSaveData data)
    {
        data.Ctime = ctime;
        data.Message = message;
        data.Type = GetMessageType();
        data.Param = 0;
        data.State = state;
        return data;
    }

    /// <summary>Takes back text, creation time and stored state; the animation state stays idle.</summary>
    public virtual void LoadData(MessageSaveData data)
    {
        message = data.Message ?? string.Empty;
        ctime = data.Ctime;
        state = data.State;
    }
}
