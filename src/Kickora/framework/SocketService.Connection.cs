using System.Buffers.Binary;
using System.Net.Sockets;
using Engine.Runtime;

namespace Kelmo;

public sealed partial class SocketService
{
    /// <summary>
    /// One open connection's send and receive chains, run on worker threads. At most one send and
    /// one receive are in flight; the first failure of either reports the connection lost, once.
    /// </summary>
    private sealed class Connection(SocketService owner, Socket socket)
    {
        private readonly CancellationTokenSource _stop = new();
        private int _lost;

        internal void StartReceiving() => Task.Run(ReceiveLoop);

        internal void StartSending() => Task.Run(SendLoop);

        internal void Stop()
        {
            Interlocked.Exchange(ref _lost, 1);
            _stop.Cancel();
        }

        private async Task SendLoop()
        {
            try
            {
                for (var block = owner.PickNextSendData(); block is not null; block = owner.PickNextSendData())
                {
                    var offset = 0;
                    while (offset < block.Length)
                    {
                        var sent = await socket.SendAsync(block.AsMemory(offset), SocketFlags.None, _stop.Token).ConfigureAwait(false);
                        if (sent == 0)
                        {
                            Lost("send of 0 bytes");
                            return;
                        }

                        offset += sent;
                    }
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                Lost("send failed: " + e.Message);
            }
        }

        private async Task ReceiveLoop()
        {
            var header = new byte[4];
            try
            {
                while (true)
                {
                    if (!await ReceiveExactly(header).ConfigureAwait(false))
                    {
                        return;
                    }

                    var length = BinaryPrimitives.ReadInt32BigEndian(header);
                    if (length <= 0 || length > owner.MaxReceiveBodyLength)
                    {
                        // An empty body reads as a lost connection; a negative or oversized one is a
                        // broken or hostile peer, never a buffer of that size.
                        Lost(length == 0 ? "empty frame" : "frame length " + length + " refused");
                        return;
                    }

                    var body = new byte[length];
                    if (!await ReceiveExactly(body).ConfigureAwait(false))
                    {
                        return;
                    }

                    owner.OnBody(body);
                }
            }
            catch (Exception e) when (e is SocketException or ObjectDisposedException or OperationCanceledException)
            {
                Lost("receive failed: " + e.Message);
            }
        }

        /// <summary>Fills the buffer, piece by piece; false (and the connection lost) when the peer ends it first.</summary>
        private async Task<bool> ReceiveExactly(byte[] buffer)
        {
            var offset = 0;
            while (offset < buffer.Length)
            {
                var n = await socket.ReceiveAsync(buffer.AsMemory(offset), SocketFlags.None, _stop.Token).ConfigureAwait(false);
                if (n == 0)
                {
                    Lost("connection closed by the peer");
                    return false;
                }

                offset += n;
                Interlocked.Add(ref owner._bytesReceived, n);
            }

            return true;
        }

        private void Lost(string reason)
        {
            if (Interlocked.Exchange(ref _lost, 1) != 0)
            {
                return;
            }

            EngineLog.Warning("socket lost: " + reason);
            owner.OnLost(this);
        }
    }
}
