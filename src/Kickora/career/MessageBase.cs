namespace Kickora;

/// <summary>The common fields of every message: its text, creation time on the game clock, state and
/// arrival-animation state.</summary>
public abstract class MessageBase : IMessage
{
    /// <summary>A message is kept 4 days unless its kind says otherwise.</summary>
    public const long DefaultKeepSeconds = 4L * GameConst.DAY;

    protected string message = string.Empty;
    protected long ctime = GameTime.NowTime;
    protected int state = MessageState.INIT;
    private int _animatorState;

    public string GetContent() => message;

    public long GetCtime() => ctime;

    public int GetAnimatorState() => _animatorState;

    public void SetAnimator(int animatorState) => _animatorState = animatorState;

    public void CompleteAnimator() => _animatorState = 0;

    public abstract int GetMessageType();

    public abstract int GetShowType();

    public virtual long GetRemoveTime() => ctime + DefaultKeepSeconds;

    public virtual MessageSaveData PackData() => new()
    {
        Message = message,
        Type = GetMessageType(),
        Ctime = ctime,
        State = state,
    };

    public virtual void LoadData(MessageSaveData data)
    {
        message = data.Message ?? string.Empty;
        ctime = data.Ctime;
        state = data.State;
    }
}
