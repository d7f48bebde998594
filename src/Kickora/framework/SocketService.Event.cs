namespace Kelmo;

public sealed partial class SocketService
{
    /// <summary>The bus events of the socket, raised without arguments.</summary>
    public static class Event
    {
        public const string Disconnected = "Disconnected";

        public const string SendingLimit = "SendingLimit";
    }
}
