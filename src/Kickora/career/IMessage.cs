namespace Kickora;

/// <summary>A message of the inbox or an item of the world news. TODO(inbox): the message kinds add
/// their icons, states and handling.</summary>
public interface IMessage
{
    string GetContent();

    int GetMessageType();

    int GetShowType();

    /// <summary>The game second from which the message is removed.</summary>
    long GetRemoveTime();

    long GetCtime();

    /// <summary>1 until the feed has played the arrival animation.</summary>
    int GetAnimatorState();

    void SetAnimator(int state);

    void CompleteAnimator();

    MessageSaveData PackData();

    void LoadData(MessageSaveData data);
}
