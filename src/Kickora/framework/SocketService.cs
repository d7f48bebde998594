using System.Buffers;
using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using Engine.Runtime;
using MessagePack;

namespace Kelmo;

/// <summary>
/// A TCP client of the maker's message protocol. Each frame is a 4-byte big-endian body length and
/// the body. A request body is a MessagePack array of session id, method name and payload bytes; a
/// server body is the same three values without an array header, session id 0 marking a push.
/// Sends are queued and go out one block at a time; received bodies are decoded on the main thread.
/// Socket completions run on worker threads and touch no game state.
/// </summary>
public sealed partial class SocketService : KelmoSingleton<SocketService>
{
    /// <summary>Bodies of this many bytes or more are not sent.</summary>
    public const int MaxSendBodyLength = 32768;

    /// <summary>Sends of one method name closer together than this are refused.</summary>
    public const long SendingIntervalMs = 100;

    private readonly Dictionary<string, long> _sendingLimit = new(StringComparer.Ordinal);
    private readonly Queue<byte[]> _sendingQueue = new();
    private readonly object _sendLock = new();
    private Socket? _socket;
    private long _bytesReceived;
    private Connection? _connection;
    private uint _sessionGenerator;
    private bool _isSending;

    public int tickTime = 30;

    /// <summary>The largest body accepted from the server; a header announcing more ends the connection.</summary>
    public int MaxReceiveBodyLength { get; set; } = 4 * 1024 * 1024;

    public bool IsConnected => _socket is { Connected: true };

    /// <summary>How many bytes the receive chain has read from the peer so far. Any thread.</summary>
    internal long BytesReceived => Interlocked.Read(ref _bytesReceived);

    /// <summary>Connects to <paramref name="ip"/>:<paramref name="port"/>, waiting at most
    /// <paramref name="timeout"/> milliseconds, and starts receiving. A refused connection raises the socket error.</summary>
    public bool Open(string ip, int port, int timeout)
    {
        Close();
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        using (var cancel = new CancellationTokenSource(timeout > 0 ? timeout : Timeout.Infinite))
        {
            try
            {
                socket.ConnectAsync(IPAddress.Parse(ip), port, cancel.Token).AsTask().GetAwaiter().GetResult();
            }
            catch (OperationCanceledException)
            {
                socket.Dispose();
                EngineLog.Error("socket connect to " + ip + ":" + port + " timed out after " + timeout + " ms");
                return false;
            }
            catch
            {
                socket.Dispose();
                throw;
            }
        }

        _socket = socket;
        _connection = new Connection(this, socket);
        _connection.StartReceiving();
        return socket.Connected;
    }

    /// <summary>Closes and forgets the socket; queued blocks stay queued.</summary>
    public void Close()
    {
        if (_socket is null)
        {
            return;
        }

        _connection?.Stop();
        _socket.Dispose();
        _socket = null;
        _connection = null;
        _isSending = false;
    }

    /// <summary>A request: sent with a new session id; its response reaches <paramref name="callback"/> on the main thread.</summary>
    public void Call<T>(string methodName, IProtoMessage message, Action<T> callback)
        where T : IProtoMessage<T>
    {
        var sessionId = MakeSessionId();
        if (Send(sessionId, methodName, message))
        {
            SocketResponseCenter.Instance?.Register(sessionId, callback);
        }
    }

    /// <summary>A one-way message (session id 0).</summary>
    public bool Send(string methodName, IProtoMessage message) => Send(0, methodName, message);

    /// <summary>Queues a message. False when the same method was sent less than 100 ms ago (the bus
    /// hears "SendingLimit") or when its body is too large to send; nothing is queued then.</summary>
    public bool Send(uint sessionId, string methodName, IProtoMessage message)
    {
        var now = TimeUtils.NowEx();
        if (_sendingLimit.TryGetValue(methodName, out var last) && now < last + SendingIntervalMs)
        {
            Console.WriteLine("{0} sending limit", methodName);
            EventManager.Instance?.Dispatch(Event.SendingLimit);
            return false;
        }

        var body = EncodeRequest(sessionId, methodName, message.ToByteArray());
        if (!Send(body))
        {
            EngineLog.Error($"socket message {methodName} not sent: its body of {body.Length} bytes is over the limit");
            return false;
        }

        _sendingLimit[methodName] = now;
        return true;
    }

    /// <summary>The next session id; the first is 1.</summary>
    public uint MakeSessionId() => ++_sessionGenerator;

    /// <summary>Queues one frame (header, then body) and starts the send chain when none runs; false for a body too large to send.</summary>
    public bool Send(byte[] data)
    {
        if (data.Length >= MaxSendBodyLength)
        {
            return false;
        }

        var header = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(header, data.Length);
        bool start;
        lock (_sendLock)
        {
            _sendingQueue.Enqueue(header);
            _sendingQueue.Enqueue(data);
            start = !_isSending;
            _isSending = true;
        }

        if (start)
        {
            if (_connection is { } connection)
            {
                connection.StartSending();
            }
            else
            {
                lock (_sendLock)
                {
                    _isSending = false;
                }
            }
        }

        return true;
    }

    /// <summary>The next queued block, or none; an empty queue ends the send chain.</summary>
    public byte[]? PickNextSendData()
    {
        lock (_sendLock)
        {
            if (_sendingQueue.Count > 0)
            {
                return _sendingQueue.Dequeue();
            }

            _isSending = false;
            return null;
        }
    }

    /// <summary>Decodes a server body and hands it on: a response to the response centre, a push to the notification centre.</summary>
    public void OnReceiveComplete(byte[] buffer)
    {
        var reader = new MessagePackReader(buffer);
        var sessionId = reader.ReadUInt32();
        var method = reader.TryReadNil() ? null : reader.ReadString();
        var payload = reader.ReadBytes() is { } bytes ? bytes.ToArray() : [];
        if (sessionId != 0)
        {
            SocketResponseCenter.Instance?.OnResponse(sessionId, payload);
        }
        else
        {
            ServerNotificationCenter.Instance?.OnServerNotify(method, payload);
        }
    }

    /// <summary>A request body: the array of session id, method name and payload.</summary>
    internal static byte[] EncodeRequest(uint sessionId, string methodName, byte[] payload)
    {
        var buffer = new ArrayBufferWriter<byte>(payload.Length + methodName.Length + 16);
        var writer = new MessagePackWriter(buffer);
        writer.WriteArrayHeader(3);
        writer.Write(sessionId);
        writer.Write(methodName);
        writer.Write(payload);
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>Disconnect handling (worker thread): the bus hears "Disconnected" and the socket is closed on the main thread.</summary>
    private void OnLost(Connection connection)
    {
        EventManager.Instance?.Dispatch(Event.Disconnected);
        MainThreadTaskService.Instance?.Run(() =>
        {
            if (ReferenceEquals(_connection, connection))
            {
                Close();
            }
        });
    }

    protected override void OnDestroy()
    {
        Close();
        base.OnDestroy();
    }

    private void OnBody(byte[] body) => MainThreadTaskService.Instance?.Run(() => OnReceiveComplete(body));
}
