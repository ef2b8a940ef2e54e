/*
 * Runs the client's network manager against a plain socket on the loopback address, so that a test
 * decides which bytes arrive and when. Connect opens the client's side and returns the accepted
 * peer, Pop builds a frame, and Deliver sends bytes and waits until they are counted. Handled
 * messages collect in heard and connection results in outcomes, both shared by the tests' helpers.
 * Waiting also runs the client, so messages are handled during Until or UntilOpen. The cases cover
 * framing, slow sends, closing, failed attempts and the order of handlers.
 */
using System.Net;
using System.Net.Sockets;
using com.proto;

namespace Kesh.Client.Tests;

/// <summary>The network manager against a bare socket, which can send any bytes at all.</summary>
public sealed class ConnectionTests : ClientTest
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Port reads back once the listener has
    /// started.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> peers = [];
    private readonly List<string> heard = [];
    private readonly List<bool> outcomes = [];

    public ConnectionTests()
    {
        listener.Start();
        new SceneObject("Manager").AddComponent<NetManager>().decoder = ProtobufExtension.ToProtobuf;
        // Registered before the handlers of a test, so it runs after them: the newest handler
        // comes first.
        NetManager.On<ResPopMessage>(pop => heard.Add(pop.content));
    }

    private static BaseNet Net => NetManager.Instance.GetNet();

    private int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public override void Dispose()
    {
        // The client closes first, so it does not take the peers' closing for a lost connection.
        NetManager.Close();
        peers.ForEach(peer => peer.Dispose());
        listener.Dispose();
        base.Dispose();
    }

    [Fact]
    public void FramesArriveWholeAndInOrderWhereverTheyAreSplit()
    {
        var peer = Connect();
        // A length of 5 covers the four bytes of the id and one byte of body.
        byte[] unknownId = [0, 0, 0, 5, 0, 0, 0, 1, 9];
        // The id of a pop message is followed by a field that announces 127 bytes and has none.
        // Its length of 6 is right, so the frame can be skipped and the next one found.
        byte[] brokenBody = [0, 0, 0, 6, .. Pop("")[4..], 0x1a, 0x7f];
        byte[] stream = [.. Pop("one"), .. unknownId, .. Pop(""), .. brokenBody, .. Pop("two")];
        var large = new string('x', 200_000);

        // Cuts the stream at each inner position, so the break also falls within a length, an id
        // and a body.
        for (var cut = 1; cut < stream.Length; cut++)
        {
            Deliver(peer, stream[..cut]);
            Deliver(peer, stream[cut..]);
        }
        Deliver(peer, Pop(large));
        UntilOpen(() => heard.Contains(large), "the large frame is handled");

        // An empty body, in a stream that has held others.
        Deliver(peer, Pop(""));
        string[] round = ["one", "", "two"];
        // There is one round for each cut, and a stream of n bytes has n - 1 of them. The unknown
        // and the broken frame leave no entry.
        string[] all = [.. Enumerable.Repeat(round, stream.Length - 1).SelectMany(texts => texts), large, ""];
        UntilOpen(() => heard.Count >= all.Length, "the last frame is handled");
        Assert.Equal(all, heard);
    }

    [Fact]
    public void SendsLeaveWholeAndInOrderThoughThePeerIsSlow()
    {
        // With no connection, a send is refused and not kept for later.
        Assert.False(ProtobufExtension.Send(new Login_HeartBeatMessage()));
        using var stream = new NetworkStream(Connect()) { ReadTimeout = 30_000 };
        // Eight frames of a mebibyte each, with a letter of their own, so mixed or swapped parts
        // would show in the comparison.
        var messages = "abcdefgh".Select(letter => new ReqNoticeMessage { channel = new(letter, 1 << 20) }).ToList();

        Assert.All(messages, message => Assert.True(ProtobufExtension.Send(message)));
        Assert.True(ProtobufExtension.Send(new Login_HeartBeatMessage()));
        // The refused message must leave no bytes behind: the expected stream has nothing for it.
        Assert.False(ProtobufExtension.Send(new Notice()));

        // The heartbeat comes last and has no body: its length is 4 and its id 100201.
        byte[] expected = [.. messages.SelectMany(message => ProtoFrame.Encode(message)), 0, 0, 0, 4, 0, 1, 0x87, 0x69];
        var arrived = new byte[expected.Length];
        stream.ReadExactly(arrived);
        Assert.True(expected.AsSpan().SequenceEqual(arrived));
    }

    [Theory]
    [InlineData("the peer leaves"), InlineData("the client hangs up")]
    public void SendsStillUnderwayAreOverWhenTheConnectionEnds(string how)
    {
        var peer = Connect();
        var large = new ReqNoticeMessage { channel = new string('x', 1 << 20) };
        // The peer never reads, so eight mebibytes are meant to outgrow what the system buffers
        // and leave sends waiting.
        for (var i = 0; i < 8; i++)
            Assert.True(ProtobufExtension.Send(large));
        Assert.True(Net.SendsUnderway > 0, "the peer reads nothing, so the sends wait");

        if (how == "the peer leaves")
        {
            ExpectError("断开");
            // Lingering for zero seconds makes the close a reset, which breaks the connection at
            // once instead of ending it in order.
            peer.LingerState = new LingerOption(true, 0);
            peer.Close();
        }
        else
            Net.HangUp("done");

        // Both ways of ending must bring the count to zero, since a send left in the count would
        // keep its frame.
        Until(() => Net.SendsUnderway == 0, "every send has failed and given its frame back");
        Until(() => Net.State == NetState.Closed, "the connection is closed");
        Assert.False(ProtobufExtension.Send(large));
    }

    [Fact]
    public void AFrameOfTheLargestLengthLeavesNoLargeRingBehind()
    {
        const int FrameOverhead = 9; // The id, the field's tag and its four-byte length.
        const int LargestKept = 1 << 20;
        var peer = Connect();
        // Filled up so that id, tag, length and text together come to exactly the largest length
        // allowed.
        var largest = new string('x', ProtoFrame.MaxLength - FrameOverhead);
        var frame = Pop(largest);
        Assert.Equal(ProtoFrame.MaxLength, frame.Length - ProtoFrame.LengthSize);

        // The large body goes into the stream that the first one gave back, which leaves the pool for good.
        peer.Send(Pop("before"));
        UntilOpen(() => heard.Contains("before"), "the frame before it is handled");
        Until(() => !Net.Traffic.IsBusy, "the first frame is given back");
        // The frame after the large one shows that the connection reads on normally once the ring
        // has been cut down.
        peer.Send([.. frame, .. Pop("after")]);

        UntilOpen(() => heard.Contains("after"), "the frame after it is handled");
        Assert.Equal(largest, heard[1]);
        // The ring is cut down under the lock that the report takes, and each body is pooled before it is let go.
        Until(() => !Net.Traffic.IsBusy, "every frame is given back");
        // The ring keeps at least its normal size, and what remains in all stays below a mebibyte.
        Assert.InRange(Net.Traffic.BytesHeld, BaseNet.MAX_BUFLEN, LargestKept - 1);
    }

    /// <summary>
    /// The length counts the four bytes of the id, so 3 is too short. The others are negative and
    /// one above the maximum.
    /// </summary>
    [Theory]
    [InlineData(3)]
    [InlineData(-1)]
    [InlineData(ProtoFrame.MaxLength + 1)]
    public void AnImpossibleLengthClosesTheConnection(int length)
    {
        ExpectError($"cannot be {length} bytes");
        // Four more bytes follow the length, so the client has a full header and the length alone
        // is at fault.
        Connect().Send([.. Pop("before"), .. BitConverter.GetBytes(IPAddress.HostToNetworkOrder(length)), 0, 0, 0, 0]);

        // The frame before the bad length arrived whole and must still be handled.
        Until(() => Net.State == NetState.Closed && heard.Count > 0, "the connection closes after the sound frame");
        Assert.Equal(["before"], heard);
    }

    [Fact]
    public void EachConnectionStartsAfreshAfterThePeerLeftInMidFrame()
    {
        ExpectError("连续接收到5次空消息断开");
        for (var round = 1; round <= 2; round++)
        {
            var peer = Connect();
            Assert.Equal(0, Net.ZeroCount);
            // Ten bytes are the length, the id and the first two bytes of a body, so an unfinished
            // frame stays in the ring.
            peer.Send([.. Pop("whole"), .. Pop("cut short")[..10]]);
            // Ending the sending side gives the client receives of zero bytes, which it counts
            // before it closes.
            peer.Shutdown(SocketShutdown.Send);
            Until(() => Net.State == NetState.Closed && heard.Count == round, "the end is noticed");
        }
        // Had the ten bytes survived into the second round, its frame would have been read as the
        // rest of the broken one.
        Assert.Equal(["whole", "whole"], heard);
    }

    [Fact]
    public void AReplacedSocketHasNoSayInTheNextAttempt()
    {
        List<bool> abandoned = [];
        NetManager.Connect("127.0.0.1", Port, abandoned.Add);
        Net.HangUp("changed my mind");
        // The second attempt starts before the first has reported. The first one's callback must
        // stay silent even if its socket finishes later.
        NetManager.Connect("localhost", Port, outcomes.Add);

        Until(() => !NetManager.IsOutcomePending, "the attempts end");
        Assert.True(NetManager.IsConnect);
        Assert.Equal([true], outcomes);
        Assert.Empty(abandoned);
    }

    [Fact]
    public void FailedAttemptsAreReportedAndCanBeRepeated()
    {
        NetManager.Connect("", Port, outcomes.Add);
        // This call starts nothing and reports nothing: the list checked below holds just the
        // result of the next one.
        Assert.False(NetManager.IsInit);

        ExpectError("当前无网络连接");
        HostServices.Current.IsNetworkReachable = () => false;
        NetManager.Connect("127.0.0.1", Port, outcomes.Add);
        // An unreachable network is reported within the call, with no waiting, and leaves no
        // attempt open.
        Assert.Equal([false], outcomes);
        Assert.False(NetManager.IsConnecting || Net.State == NetState.Connecting);
        HostServices.Current.IsNetworkReachable = () => true;

        using var deaf = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        // The socket is bound but does not listen, so the port is taken and still refuses
        // connections.
        deaf.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        NetManager.Connect("127.0.0.1", ((IPEndPoint)deaf.LocalEndPoint!).Port, outcomes.Add);
        Until(() => outcomes.Count == 2, "the attempt is refused");
        Assert.Equal(NetState.Error, Net.State);

        // The earlier failures must not hinder a good attempt, which adds the third outcome.
        Connect();
        Assert.Equal([false, false, true], outcomes);
    }

    [Fact]
    public void AFrameHandlesWhatIsDecodedWhileItHandles()
    {
        var peer = Connect();
        var decoded = 0;
        // Held in a local because the decoder below uses it away from the test's own thread.
        var net = Net;
        var isBusyWhileDecoding = true;
        NetManager.Instance.decoder = (stream, type) =>
        {
            // The count is raised on the decoding side while the handler below reads it, hence the
            // interlocked and volatile access.
            Interlocked.Increment(ref decoded);
            // A frame being decoded is still in hand, which is how the tests of a game tell that the network rests.
            isBusyWhileDecoding &= net.Traffic.IsBusy;
            return ProtobufExtension.ToProtobuf(stream, type);
        };
        // Runs before the handler that fills heard, so the first message is not listed until this
        // one returns.
        NetManager.On<ResPopMessage>(pop =>
        {
            if (pop.content != "first")
                return;
            peer.Send([.. Pop("second"), .. Pop("third")]);
            // Frames are decoded in order: once the third is begun, the second waits in the queue.
            Assert.True(FairWait.Until(() => Volatile.Read(ref decoded) == 3, TimeSpan.FromSeconds(30)));
        });

        peer.Send(Pop("first"));

        UntilOpen(() => heard.Contains("first"), "the first is handled");
        // The wait ends once the first is heard, so the second being there shows that it was
        // handled in the same frame. The third may or may not be in yet and is left out.
        Assert.Equal(["first", "second"], heard.Take(2));
        Until(() => !Net.Traffic.IsBusy, "every frame is given back");
        Assert.True(isBusyWhileDecoding);
    }

    [Fact]
    public void HandlersRunLastFirstOnceEachAndSurviveOneAnother()
    {
        // Handlers that throw are logged, and the ones after them still run.
        ExpectError("处理消息ID=102103 出现异常");
        NetManager.On<ResPopMessage>(Removed);
        NetManager.On<ResPopMessage>(Twice);
        NetManager.On<ResPopMessage>(Twice);
        NetManager.On<ResPopMessage>(_ => throw new InvalidOperationException());
        NetManager.On<ResPopMessage>(Remover);

        Connect().Send([.. Pop("a"), .. Pop("b")]);

        UntilOpen(() => heard.Contains("b"), "both are handled");
        // For a, the remover takes itself and Removed off the list, the next handler throws, Twice
        // runs once though added twice, and the constructor's handler ends the round. For b, Twice
        // and the constructor's handler are the ones left to write.
        Assert.Equal(["remover", "twice", "a", "twice", "b"], heard);

        void Twice(ResPopMessage pop) => heard.Add("twice");
        void Removed(ResPopMessage pop) => heard.Add("removed");
        void Remover(ResPopMessage pop)
        {
            heard.Add("remover");
            NetManager.RemoveOn<ResPopMessage>(Remover);
            NetManager.RemoveOn<ResPopMessage>(Removed);
        }
    }

    [Fact]
    public void AnIdSharedByTwoClassesDecodesAsTheFirstAndEveryHandlerOfTheObjectGetsIt()
    {
        const int shared = 903103;
        var got = new List<object>();
        NetManager.On<ResIndexSignInfoMessage>(shared, sign => got.Add(sign.type));
        // A handler that takes a plain object accepts either class, while the one after it asks
        // for the second class and is passed over.
        NetManager.On<ResVIPInfoMessage>(shared, (object message) => got.Add(message));
        NetManager.On<ResVIPInfoMessage>(shared, (ResVIPInfoMessage vip) => got.Add("vip"));

        Connect().Send([.. ProtoFrame.Encode(new ResIndexSignInfoMessage { type = 5 }), .. Pop("done")]);

        UntilOpen(() => heard.Contains("done"), "both frames are handled");
        // The object comes first since its handler was added later. It is of the class registered
        // first for the id.
        Assert.Collection(got,
            message => Assert.Equal(5, Assert.IsType<ResIndexSignInfoMessage>(message).type),
            type => Assert.Equal(5, type));
    }

    [Fact]
    public void TheTrafficReportTotalsEachIdInTheUserFolder()
    {
        ByteShowInfo.AddSendMsgInfo(100201, 10);
        ByteShowInfo.AddSendMsgInfo(100201, 5);
        ByteShowInfo.SaveInfo();

        var report = File.ReadAllText(Path.Combine(Folders.User, "1.txt"));
        // The two sends of 10 and 5 are added up under their id, and with nothing received the
        // second part is just its heading.
        Assert.Equal("Send Msg: +\nMsgID: 100201  Length:  15\nGet Msg: +\n", report);
    }

    private static byte[] Pop(string content) => ProtoFrame.Encode(new ResPopMessage { content = content });

    private Socket Connect()
    {
        NetManager.Connect("127.0.0.1", Port, outcomes.Add);
        Until(() => !NetManager.IsOutcomePending, "the client connects");
        // The system has already completed the connection by now, so accepting it does not block
        // the test.
        peers.Add(listener.AcceptSocket());
        // Small writes leave at once instead of being gathered, which keeps the split parts apart.
        peers[^1].NoDelay = true;
        return peers[^1];
    }

    /// <summary>Waits until the bytes are in, so that the next ones come in a receive of their own.</summary>
    private void Deliver(Socket peer, byte[] bytes)
    {
        // The target is worked out before sending, as the bytes may be counted as soon as they
        // leave.
        var total = Net.ReceiveTotalBytes + (ulong)bytes.Length;
        peer.Send(bytes);
        UntilOpen(() => Net.ReceiveTotalBytes >= total, "the bytes arrive");
        // An exact total shows that nothing beyond these bytes was in the receive.
        Assert.Equal(total, Net.ReceiveTotalBytes);
    }

    /// <summary>Waits for what an open connection brings, and gives up as soon as the client has closed it.</summary>
    private void UntilOpen(Func<bool> condition, string what)
    {
        // A closed connection ends the wait early, and the check after it then names what was
        // missing instead of running into the timeout.
        Until(() => condition() || Net.State == NetState.Closed, what);
        Assert.True(condition(), $"The connection closed before {what}.");
    }
}
