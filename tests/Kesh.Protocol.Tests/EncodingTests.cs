/*
 * Pins the wire format with bodies written out as hexadecimal text. The table is checked in both
 * directions, encoding and decoding, and the other tests cover input that the encoder would not
 * write itself: unknown fields, repeated fields, packed lists and records in two pieces. The Wire
 * helpers turn text into bytes and back.
 */
namespace Kesh.Protocol.Tests;

/// <summary>The exact bytes that the server sends and expects.</summary>
public class EncodingTests
{
    /// <summary>
    /// The key is the field number times 8 plus the wire type: 6D is 109, field 13 with four bytes.
    /// An int of -1 is widened to 64 bits and takes ten bytes, whereas zig-zag turns -1 into 1 and
    /// needs one. Amount = 0 leaves no bytes, being the default.
    /// </summary>
    public static TheoryData<string, ProtoRecord> Bodies => new()
    {
        { "", new ResQuickUpTransferMessage() },
        { "10 05", new ResTransferInfoMessage { transferJobId = 5 } },
        { "10 FF FF FF FF FF FF FF FF FF 01", new ResTransferInfoMessage { transferJobId = -1 } },
        { "08 07 12 03 61 62 63", new PlayerAttribute { id = 7, name = "abc" } },
        { "58 80 D0 AC F3 0E", new PlayerAttribute { serverid = 4_000_000_000 } },
        { "6D 00 00 80 3F", new PlayerAttribute { scale = 1 } },
        { "C2 03 00", new PlayerAttribute { fashion = new() } },
        { "08 05 18 E9 07 20 01 50 01", new ItemAttribute { id = 5, modelId = 1001, count = 1, bind = true } },
        { "10 09", new AmountChanged { GoodID = 9, Amount = 0 } },
        { "38 03", new ResTitlesMessage { type = 3 } },
        { "38 01", new AchInfo { isAward = true } },
        { "1D 00 00 C0 3F", new ResfumaohdMessage { hdbeilv = 1.5f } },

        // Lists are not packed, and keep their zeros.
        { "28 03 28 00", new ResPassiveSkillConciseMessage { nolocknum = { 3, 0 } } },

        // A zero is sent where the default is something else.
        { "28 00", new InlaysInfo { upHoleNum = 0 } },
        { "18 00", new ReqRelationListMessage { isOnline = false } },
        { "10 01", new ReqPostUpOrDownMessage { post = UnionPost.UNIONBADGE } },

        // Required fields are sent whatever they hold.
        { "10 00", new ReqRewardTaskAcceptMessage() },
        { "08 00 12 00 20 00", new RewardTaskInfo { taskLevel = "" } },

        // The one zig-zag field.
        { "28 01", new ServerInfo { state = -1 } },

        // The id is in the body only once it was changed.
        { "08 EF F7 0F", new ResTransferInfoMessage { msgID = Protos_Transfer.ResQuickUpTransfer } },
    };

    /// <summary>
    /// Discovery does not enumerate the rows, since they hold records rather than simple values.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies), DisableDiscoveryEnumeration = true)]
    public void BodyHasTheAgreedBytes(string hex, ProtoRecord record)
    {
        Assert.Equal(hex, Wire.Hex(record));
        Assert.Equivalent(record, ProtoCodec.Decode(record.GetType(), Wire.Bytes(hex)), strict: true);
    }

    [Fact]
    public void UnknownFieldsOfEveryWireTypeAreWrittenBackAfterTheKnownOnes()
    {
        // Fields 3 to 7 in turn: a varint, eight bytes, a text, a group from 33 to 34 and four
        // bytes. They come before the known field in the input and after it in the output.
        const string Unknown = "18 01 21 01 02 03 04 05 06 07 08 2A 01 61 33 08 01 34 3D 01 02 03 04";

        var message = Wire.Decode<ResTransferInfoMessage>($"{Unknown} 10 05");

        Assert.Equal($"10 05 {Unknown}", Wire.Hex(message!));
    }

    [Fact]
    public void RepeatedScalarsAreReplacedAndListsAppendedWhetherPackedOrNot()
    {
        Assert.Equal(6, Wire.Decode<ResTransferInfoMessage>("10 05 10 06")!.transferJobId);
        // A byte array counts as one value, so the second replaces the first and is not joined to
        // it.
        Assert.Equal([2], Wire.Decode<ForwardMsgMessage>("1A 01 01 1A 01 02")!.fmsgContents!);

        // Single items stand on both sides of a packed pair, and field 6 interrupts the list. The
        // order of arrival must survive.
        var mixed = Wire.Decode<ResPassiveSkillConciseMessage>("28 01 32 00 2A 02 02 03 28 04");
        Assert.Equal([1, 2, 3, 4], mixed!.nolocknum);
    }

    [Fact]
    public void RecordThatOccursTwiceIsMerged()
    {
        var first = new ResHeroStarUpMessage { hero = new() { id = 1, level = 2, skillId = { "a" } } };
        var second = new ResHeroStarUpMessage { hero = new() { level = 3, skillId = { "b" } } };

        // Two bodies joined end to end are one valid body. The second has no id, so 1 stays; its
        // level replaces the first, and the skill lists are joined.
        var merged = Wire.Decode<ResHeroStarUpMessage>(Wire.Hex(first) + Wire.Hex(second));

        Assert.Equivalent(new Hero { id = 1, level = 3, skillId = { "a", "b" } }, merged!.hero, strict: true);
    }

    [Fact]
    public void StreamIsWrittenAndReadAtItsPosition()
    {
        var stream = new MemoryStream();
        // The leading byte belongs to neither side: writing must start after it, and reading must
        // start at position 1 without rewinding.
        stream.WriteByte(0xFF);

        ProtoCodec.Encode(new ResTransferInfoMessage { transferJobId = 5 }, stream);
        stream.Position = 1;

        Assert.Equal("10 05", Wire.Hex(ProtoCodec.Decode(typeof(ResTransferInfoMessage), stream)!));
    }
}
