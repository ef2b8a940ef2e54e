using System.Net.Sockets;

namespace trv.core;

public sealed partial class BaseNet
{
    /// <summary>
    /// Sends one socket's frames, one after another in the order given, through one operation used again for each.
    /// </summary>
    /// <remarks>
    /// The frame at the head of the queue is the one that the socket holds. Whichever thread finishes a send starts
    /// the next: the caller's, while the system's buffer takes each frame at once, else the one that the completion
    /// comes on. A frame to copy goes into room that its place in the queue keeps, and a send that the socket holds
    /// reuses the operation, so once the queue and its room have grown to the largest burst, sending allocates nothing
    /// on any thread however long the socket takes.
    /// </remarks>
    private sealed class Sender
    {
        private const int FirstRoom = 16;
        private const int LeastCopy = 256;

        // A frame larger than a request ever is leaves its copy's room behind once it has gone.
        private const int LargestKeptCopy = MAX_BUFLEN;

        private readonly BaseNet net;
        private readonly SocketAsyncEventArgs operation = new();
        private readonly object queueGate = new();
        private Place[] queue = new Place[FirstRoom];
        private int head;
        private int count;
        private int sentOfHead;
        private bool isSending;
        private bool isOver;

        public Sender(BaseNet net, Socket socket)
        {
            (this.net, Socket) = (net, socket);
            operation.Completed += (_, _) => ContinueAfterSend();
        }

        public Socket Socket { get; }

        /// <summary>Queues a frame: the caller's own array, which the caller leaves alone from then on, or a copy.</summary>
        /// <returns>False once the connection has ended, when the frame goes nowhere.</returns>
        public bool Queue(byte[]? given, ReadOnlySpan<byte> frame)
        {
            lock (queueGate)
            {
                if (isOver)
                    return false;
                if (count == queue.Length)
                    Grow();
                ref var place = ref queue[(head + count) % queue.Length];
                if (given is null)
                {
                    if (place.Copy is null || place.Copy.Length < frame.Length)
                        place.Copy = new byte[BitOperations.RoundUpToPowerOf2((uint)Math.Max(frame.Length, LeastCopy))];
                    frame.CopyTo(place.Copy);
                }
                (place.Given, place.Length) = (given, frame.Length);
                count++;
                if (isSending)
                    return true;
                isSending = true;
            }
            SendFromHead();
            return true;
        }

        /// <summary>Ends sending, as the socket closes: a send that it holds fails, and its thread lets the rest go.</summary>
        public void Stop()
        {
            lock (queueGate)
            {
                isOver = true;
                if (isSending)
                    return;
            }
            operation.Dispose();
        }

        private void ContinueAfterSend()
        {
            if (TookPiece())
                SendFromHead();
        }

        private void SendFromHead()
        {
            while (true)
            {
                byte[] frame;
                int length;
                lock (queueGate)
                {
                    if (isOver)
                        break;
                    if (count == 0)
                    {
                        isSending = false;
                        return;
                    }
                    (frame, length) = queue[head].Frame;
                }
                operation.SetBuffer(frame, sentOfHead, length - sentOfHead);
                try
                {
                    if (Socket.SendAsync(operation))
                        return;
                }
                catch (Exception exception)
                {
                    End("发送消息异常断开,异常详情：" + exception.Message);
                    return;
                }
                if (!TookPiece())
                    return;
            }
            LetGo();
        }

        /// <returns>Whether the socket took the piece just sent, and what follows may go.</returns>
        private bool TookPiece()
        {
            if (operation.SocketError != SocketError.Success)
            {
                End("发送消息回调方法异常断开,异常详情：" + new SocketException((int)operation.SocketError).Message);
                return false;
            }
            var sent = operation.BytesTransferred;
            net.SendCallback(Socket, sent);
            lock (queueGate)
            {
                ref var place = ref queue[head];
                sentOfHead += sent;
                // A stream socket may take part of a frame; the rest goes next, before any other.
                if (sentOfHead < place.Length)
                    return true;
                place.Forget();
                // An empty queue starts again at its first place, so that a burst reuses the room of the last.
                (head, count, sentOfHead) = (count == 1 ? 0 : (head + 1) % queue.Length, count - 1, 0);
            }
            Interlocked.Decrement(ref net.sendsUnderway);
            return true;
        }

        private void End(string reason)
        {
            net.Fail(Socket, reason);
            lock (queueGate)
                isOver = true;
            LetGo();
        }

        /// <summary>Lets every frame still queued go, unsent, once the socket holds none of them.</summary>
        private void LetGo()
        {
            int dropped;
            lock (queueGate)
            {
                for (var i = 0; i < count; i++)
                    queue[(head + i) % queue.Length].Forget();
                (dropped, head, count, sentOfHead, isSending) = (count, 0, 0, 0, false);
            }
            Interlocked.Add(ref net.sendsUnderway, -dropped);
            operation.Dispose();
        }

        private void Grow()
        {
            var larger = new Place[queue.Length * 2];
            for (var i = 0; i < count; i++)
                larger[i] = queue[(head + i) % queue.Length];
            (queue, head) = (larger, 0);
        }

        /// <summary>A frame's place in the queue, which keeps its room for the copies of the frames after it.</summary>
        private struct Place
        {
            public byte[]? Copy;
            public byte[]? Given;
            public int Length;

            public readonly (byte[] Frame, int Length) Frame => (Given ?? Copy!, Length);

            public void Forget()
            {
                Given = null;
                if (Copy is { Length: > LargestKeptCopy })
                    Copy = null;
            }
        }
    }
}
