namespace Kickora;

/// <summary>A message of the inbox or an item of the world news, as the feed and the ticker read it.</summary>
public interface IMessage
{
    /// <summary>The text shown, built once when the message was made.</summary>
    string GetContent();

    /// <summary>A <see cref="MessageType"/> value.</summary>
    int GetMessageType();

    /// <summary>A <see cref="MessageShowType"/> value: text row, row with a button, or news item.</summary>
    int GetShowType();

    /// <summary>A <see cref="MessageState"/> value.</summary>
    int GetState();

    /// <summary>The label of the state on the feed row.</summary>
    string GetStateText();

    /// <summary>The creation time as "yyyy/MM/dd HH:mm:ss" at UTC+8.</summary>
    string GetTime();

    /// <summary>The resource path of the row's sprite; "" for none.</summary>
    string GetIcon();

    /// <summary>The creation time in game-clock seconds.</summary>
    long GetCtime();

    /// <summary>The game second from which the message is removed.</summary>
    long GetRemoveTime();

    MessageSaveData PackData();

    /// <summary>The same record as <see cref="PackData"/>, the message's own one refilled in place.</summary>
    MessageSaveData PackKept();

    void LoadData(MessageSaveData data);

    /// <summary>A <see cref="MessageAnimatorState"/> value: 1 until the feed has played the arrival animation.</summary>
    int GetAnimatorState();

    /// <summary>The arrival animation has played.</summary>
    void CompleteAnimator();

    /// <summary>The feed is to play the arrival animation once.</summary>
    void SetAnimator();
}
