namespace Kelmo;

/// <summary>Marks a handler method of a server push; its one parameter is the message class of the push.</summary>
[AttributeUsage(AttributeTargets.Method, Inherited = false)]
public sealed class ServerNotification(string notifyProc) : Attribute
{
    /// <summary>The push's name.</summary>
    public string NotifyProc { get; } = notifyProc;
}
