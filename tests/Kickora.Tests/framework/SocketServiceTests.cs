/*
 * Drives SocketService over a real loopback TCP connection, with the test playing the server.
 * Connect opens the service and keeps the accepted end as _peer; Receive and ReadLength then read
 * what the client sent, while Frame and ServerBody build what the server answers. Responses,
 * pushes and disconnects are awaited by pumping the FrameworkWorld. The constructor starts the
 * listener and records two event names in _events, so tests can count how often each was raised.
 */
using System.Buffers;
using System.Net;
using System.Net.Sockets;
using Engine.Runtime;
using Kelmo;
using MessagePack;

namespace Kickora.Tests.Framework;

public sealed class SocketServiceTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world and its EventManager exist
    /// by the time the constructor registers handlers.
    /// </summary>
    private readonly FrameworkWorld _world = new();
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reads back; it is known only once the
    /// listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly List<string> _events = [];
    private Socket? _peer;

    public SocketServiceTests()
    {
        _listener.Start();
        foreach (var name in new[] { SocketService.Event.Disconnected, SocketService.Event.SendingLimit })
        {
            EventManager.Instance!.Register(name, _ => _events.Add(name));
        }
    }

    private static SocketService Service => SocketService.Instance!;

    private int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    [Fact]
    public void A_frame_is_a_big_endian_length_then_the_body_and_bodies_of_32768_bytes_are_refused()
    {
        Connect();

        Assert.True(Service.Send(Enumerable.Range(1, 10).Select(i => (byte)i).ToArray()));
        Assert.Equal(new byte[] { 0, 0, 0, 10, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10 }, Receive(14));

        // 32767, or 0x7FFF in the header, is the longest body accepted. Its bytes are read off
        // below, and one byte more makes Send return false.
        Assert.True(Service.Send(new byte[32767]));
        Assert.Equal(new byte[] { 0, 0, 0x7F, 0xFF }, Receive(4));
        Receive(32767);
        Assert.False(Service.Send(new byte[32768]));
    }

    [Fact]
    public void A_request_body_is_an_array_of_session_method_and_payload_and_its_response_reaches_the_callback()
    {
        Connect();
        TestMessage? answer = null;

        Service.Call<TestMessage>("Login", new TestMessage([9, 8]), m => answer = m);

        var body = Receive(ReadLength());
        var reader = new MessagePackReader(body);
        Assert.Equal(3, reader.ReadArrayHeader());
        // A fresh service numbers its first call 1, and the answer below must carry the same
        // number to find the callback.
        Assert.Equal(1u, reader.ReadUInt32());
        Assert.Equal("Login", reader.ReadString());
        Assert.Equal(new byte[] { 9, 8 }, reader.ReadBytes()!.Value.ToArray());

        // The answer arrives in pieces: a header of 1 then 3 bytes, a body in three parts.
        var frame = Frame(ServerBody(1, "Login", [7, 7, 7]));
        // The body takes 12 bytes (1 for the session, 6 for the name, 5 for the payload), so the
        // 16-byte frame goes out as 1, 3, 2, 3 and 7 bytes. The running total starts from what the
        // service had already counted.
        var sent = Service.BytesReceived;
        foreach (var piece in new[] { frame[..1], frame[1..4], frame[4..6], frame[6..9], frame[9..] })
        {
            _peer!.Send(piece);
            sent += piece.Length;
            // The next piece goes only once this one has been read, so the reads really come in pieces.
            Assert.True(SpinWait.SpinUntil(() => Service.BytesReceived >= sent, TimeSpan.FromSeconds(5)));
        }

        Assert.True(_world.PumpUntil(() => answer is not null));
        Assert.Equal(new byte[] { 7, 7, 7 }, answer!.Data);
    }

    [Fact]
    public void A_response_nobody_waits_for_and_a_push_without_a_handler_are_logged()
    {
        Connect();
        var handler = new PushHandler();
        ServerNotificationCenter.Instance!.Register(handler);

        // A non-zero session is matched to a waiting call, and 7 has none; session 0 marks a push,
        // which is matched by method name. Score goes last because TCP keeps the order: once it
        // reaches the handler, the two before it have been read.
        _peer!.Send(Frame(ServerBody(7, null, [1])));
        _peer.Send(Frame(ServerBody(0, "Unknown", [1])));
        _peer.Send(Frame(ServerBody(0, "Score", [4, 2])));

        Assert.True(_world.PumpUntil(() => handler.Received.Count == 1));
        Assert.Equal(new byte[] { 4, 2 }, handler.Received[0].Data);
        Assert.Contains("Session Id: 7 Timeout", _world.Messages(LogType.Error));
        Assert.Contains("Invalid Proc: Unknown", _world.Messages(LogType.Error));
    }

    [Theory]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void One_method_is_sent_at_most_once_per_100_ms(int gapMs, bool secondSent)
    {
        Connect();
        var now = new DateTime(2026, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // The clock returns the captured variable, so moving now forward moves the service's time
        // by an exact gap without sleeping.
        TimeUtils.UtcNowSource = () => now;

        Assert.True(Service.Send("Ping", new TestMessage([1])));
        now = now.AddMilliseconds(gapMs);
        // The limit is inclusive: 99 ms after the first send is refused, 100 ms passes. Other goes
        // out at the same instant because the limit is kept per method name.
        Assert.Equal(secondSent, Service.Send("Ping", new TestMessage([1])));
        Assert.True(Service.Send("Other", new TestMessage([1])));
        _world.Step();

        Assert.Equal(secondSent ? 0 : 1, _events.Count(e => e == "SendingLimit"));
    }

    [Fact]
    public void An_oversized_message_is_reported_as_a_failure_and_registers_no_callback()
    {
        Connect();
        var called = false;

        var sent = Service.Send(5, "Big", new TestMessage(new byte[40000]));
        Service.Call<TestMessage>("Huge", new TestMessage(new byte[40000]), _ => called = true);

        Assert.False(sent);
        // Call returns nothing, so its failure shows in the log and here. Session 1 is the first
        // number a fresh service gives out, and the Send above brought its own number, 5.
        Assert.False(SocketResponseCenter.Instance!.IsWaiting(1));
        Assert.Equal(2, _world.Messages(LogType.Error).Count(m => m.Contains("over the limit")));
        Assert.False(called);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(int.MaxValue)]
    [InlineData(-5)]
    public void A_closed_connection_an_empty_frame_or_a_length_beyond_the_cap_disconnects_once(int? announced)
    {
        Connect();

        // With no length the peer just closes. Otherwise four header bytes go out with no body
        // after them: 0 is an empty frame, int.MaxValue is beyond the cap, and -5 travels as FF FF
        // FF FB and must be refused as well.
        if (announced is { } length)
        {
            var header = new byte[4];
            System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(header, length);
            _peer!.Send(header);
        }
        else
        {
            _peer!.Shutdown(SocketShutdown.Both);
        }

        Assert.True(_world.PumpUntil(() => !Service.IsConnected && _events.Contains("Disconnected")));
        // The extra frames give a second Disconnected event time to show up before the count is
        // taken.
        _world.RunFrames(5);
        Assert.Equal(1, _events.Count(e => e == "Disconnected"));
    }

    [Fact]
    public async Task Opening_gives_up_after_its_time_out()
    {
        // A listener whose backlog is full leaves further connection attempts waiting.
        using var full = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        full.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        full.Listen(0);
        var port = ((IPEndPoint)full.LocalEndPoint!).Port;
        // Eight attempts are more than the backlog holds. Those left waiting never complete by
        // themselves; disposing their sockets in the finally block ends them.
        var fillers = Enumerable.Range(0, 8).Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)).ToList();
        try
        {
            var connects = fillers.Select(f => f.ConnectAsync(IPAddress.Loopback, port)).ToArray();
            // Once the first filler is through, the one-place backlog is taken.
            await Task.WhenAny(connects).WaitAsync(TimeSpan.FromSeconds(5));

            Assert.False(Service.Open("127.0.0.1", port, 300));
            Assert.Contains(_world.Messages(LogType.Error), m => m.Contains("timed out after 300 ms"));
        }
        finally
        {
            fillers.ForEach(f => f.Dispose());
        }
    }

    [Fact]
    public void Session_ids_start_at_one_and_grow()
    {
        Assert.Equal(1u, Service.MakeSessionId());
        Assert.Equal(2u, Service.MakeSessionId());
    }

    public void Dispose()
    {
        // Service is looked up through the world's registered instance, so it is closed while the
        // world still exists, and the world goes last.
        Service.Close();
        _peer?.Dispose();
        _listener.Stop();
        _world.Dispose();
    }

    private void Connect()
    {
        var accept = _listener.AcceptSocketAsync();
        Assert.True(Service.Open("127.0.0.1", Port, 5000));
        _peer = accept.GetAwaiter().GetResult();
        // A test that waits for bytes that never come then fails after 5 seconds instead of
        // blocking for good.
        _peer.ReceiveTimeout = 5000;
    }

    private int ReadLength() => System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(Receive(4));

    private byte[] Receive(int count)
    {
        var buffer = new byte[count];
        var offset = 0;
        // TCP may hand over fewer bytes than asked, so reading goes on until count is reached; a
        // read of 0 means the other side closed.
        while (offset < count)
        {
            var n = _peer!.Receive(buffer, offset, count - offset, SocketFlags.None);
            Assert.True(n > 0, "the peer saw the connection end");
            offset += n;
        }

        return buffer;
    }

    private static byte[] Frame(byte[] body)
    {
        var frame = new byte[4 + body.Length];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(frame, body.Length);
        body.CopyTo(frame, 4);
        return frame;
    }

    /// <summary>
    /// A server body is three values back to back with no array header, unlike a request body,
    /// which is an array of three. A null method is written as nil.
    /// </summary>
    private static byte[] ServerBody(uint session, string? method, byte[] payload)
    {
        var buffer = new ArrayBufferWriter<byte>();
        var writer = new MessagePackWriter(buffer);
        writer.Write(session);
        if (method is null)
        {
            writer.WriteNil();
        }
        else
        {
            writer.Write(method);
        }

        writer.Write(payload);
        // The writer holds back what it has written until Flush, so WrittenSpan would be
        // incomplete without it.
        writer.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Parse and ToByteArray pass the bytes through unchanged, so the payload on the wire can be
    /// compared directly with Data.
    /// </summary>
    public sealed class TestMessage(byte[] data) : IProtoMessage<TestMessage>
    {
        public byte[] Data { get; } = data;

        public static TestMessage Parse(byte[] data) => new(data);

        public byte[] ToByteArray() => Data;
    }

    private sealed class PushHandler
    {
        public List<TestMessage> Received { get; } = [];

        [ServerNotification("Score")]
        [System.Diagnostics.CodeAnalysis.SuppressMessage("Style", "IDE0051", Justification = "Called by the socket service, which finds notification handlers by their attribute.")]
        private void OnScore(TestMessage message) => Received.Add(message);
    }
}
