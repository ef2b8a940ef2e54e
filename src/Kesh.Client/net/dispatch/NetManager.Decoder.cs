using System.Collections.Concurrent;
using com.proto;

namespace trv.core;

/// <summary>Turns a body into a message of the given class, or gives null. It runs on the decoder thread.</summary>
public delegate object? PBDecoder(MemoryStream stream, Type type);

/// <summary>A decoded message on its way to the main thread.</summary>
public readonly record struct PBMessage(int msgID, object pb);

public sealed partial class NetManager
{
    private static readonly TimeSpan DecoderRest = TimeSpan.FromMilliseconds(10);

    private readonly ConcurrentQueue<PBMessage> PBMsgQueue = new();
    private readonly ManualResetEventSlim stopDecoding = new(initialState: false, spinCount: 0);
    private Thread? decoderThread;
    private bool warmingUp;

    public PBDecoder? decoder { get; set; }

    private void StartDecoder()
    {
        var connection = GetNet();
        decoderThread = new Thread(() => DecoderHandler(connection)) { IsBackground = true, Name = "Decoder" };
        decoderThread.Start();
    }

    /// <summary>
    /// Builds the serializers of every message class on a thread of its own; the first call starts it, on the main
    /// thread. It takes seconds of a core, and nothing is sent before log-in, so it waits for the form or a connection.
    /// </summary>
    public static void WarmUpClasses() => InstanceOrNull?.StartWarmUp();

    // A class's first use takes most of a frame, and requests are encoded on the main thread.
    private void StartWarmUp()
    {
        if (warmingUp)
            return;
        warmingUp = true;
        var classes = ProtoCodec.Classes.TakeWhile(_ => !stopDecoding.IsSet);
        Task.Factory.StartNew(() => ProtoCodec.WarmUp(classes), TaskCreationOptions.LongRunning);
    }

    private void StopDecoder()
    {
        stopDecoding.Set();
        decoderThread?.Join();
        PBMsgQueue.Clear();
    }

    private void DecoderHandler(BaseNet connection)
    {
        do
        {
            while (!stopDecoding.IsSet && connection.TryTakeFrame(out var frame))
            {
                if (Decode(frame) is { } message)
                    PBMsgQueue.Enqueue(new PBMessage(frame.msgID, message));
                connection.Recycle(frame.stream);
            }
        }
        while (!stopDecoding.Wait(DecoderRest));
    }

    // The server sends much that this client has no use for, so a dropped frame is not worth a line in the log.
    private object? Decode(MemoryStreamMsg frame)
    {
        try
        {
            return TypeDic.TryGetValue(frame.msgID, out var type) ? decoder?.Invoke(frame.stream, type) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    // Until the queue is empty, so that what is decoded while the frame handles a burst waits for no further frame:
    // the decoder rests once it has caught up with the socket, which lets the queue empty.
    private void ConsumeDecoded()
    {
        while (PBMsgQueue.TryDequeue(out var message))
            ConsumeMsg(message);
    }
}
