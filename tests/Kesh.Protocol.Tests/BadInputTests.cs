/*
 * Feeds the decoder broken, random and damaged bodies and checks that it answers with null or with
 * a message that can be encoded and decoded again. Fixed cases name one fault apiece, while the
 * generated ones draw a class from a short list and share a single check. An exception from the
 * decoder fails a test just as a wrongly accepted body does.
 */
using CsCheck;

namespace Kesh.Protocol.Tests;

/// <summary>Whatever a peer sends decodes to a whole message or to nothing.</summary>
public class BadInputTests
{
    private static readonly Type[] RichClasses =
    [
        typeof(ResMapObjectEnterMapMessage), typeof(ResTaskListMessage), typeof(Login_ResTokenLoginMessage),
        typeof(ResUnionClickActivityMessage), typeof(ResChatUpdatesMessage), typeof(ForwardMsgMessage),
    ];

    /// <summary>
    /// The upper bound of a CsCheck range is inclusive, hence the length less one.
    /// </summary>
    private static readonly Gen<Type> AnyRichClass = Gen.Int[0, RichClasses.Length - 1].Select(i => RichClasses[i]);

    /// <summary>
    /// A key is the field number times 8 plus the wire type. C2 03 is 450, so field 56 with a
    /// length; in "C2 03 01 10 05" the nested record is one byte long and holds the key 10, whose
    /// value 05 lies outside it. Ten bytes are the most a varint may take, and the endless one has
    /// eleven.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerAttribute), "08", "a key without a value")]
    [InlineData(typeof(PlayerAttribute), "08 80", "a varint cut short")]
    [InlineData(typeof(PlayerAttribute), "08 80 80 80 80 80 80 80 80 80 80 01", "an endless varint")]
    [InlineData(typeof(PlayerAttribute), "6D 00 00", "a float cut short")]
    [InlineData(typeof(PlayerAttribute), "12 05 61", "a text cut short")]
    [InlineData(typeof(PlayerAttribute), "C2 03 01 10 05", "a field that runs out of its record")]
    [InlineData(typeof(PlayerAttribute), "08 07 00 00", "tag 0")]
    [InlineData(typeof(PlayerAttribute), "08 07 0C", "the end of a group that never began")]
    [InlineData(typeof(PlayerAttribute), "0F", "a wire type that does not exist")]
    [InlineData(typeof(PlayerAttribute), "10 01", "a number for a text")]
    [InlineData(typeof(ForwardMsgMessage), "1A FF FF FF FF 07", "a length of two gigabytes")]
    [InlineData(typeof(ResPassiveSkillConciseMessage), "2A 01 80 28 01", "a packed list cut short")]
    [InlineData(typeof(ResPopMessage), "20 00", "a value below its enumeration")]
    [InlineData(typeof(ResUnionBaseMessage), "10 08", "a value in a gap of its enumeration")]
    [InlineData(typeof(ResPopMessage), "08 01", "an id that the module lacks")]
    [InlineData(typeof(PlayerAttribute), "C2 03 02 08 01", "a bad enumeration value in a nested record")]
    [InlineData(typeof(string), "", "a class that is not of the protocol")]
    public void BodyIsRefused(Type type, string hex, string fault) =>
        Assert.True(ProtoCodec.Decode(type, Wire.Bytes(hex)) is null, $"Accepted {fault}.");

    [Fact]
    public void EndlessNestingIsRefused()
    {
        // 1B opens and 1C closes a group as field 3. The groups are balanced, so the depth itself
        // has to be the ground for refusal; a decoder that recursed without a limit could exhaust
        // the stack and end the test run.
        const int Depth = 100_000;
        const byte OpenGroup = 0x1B, CloseGroup = 0x1C;
        byte[] body = [.. Enumerable.Repeat(OpenGroup, Depth), .. Enumerable.Repeat(CloseGroup, Depth)];

        Assert.Null(ProtoCodec.Decode<ResTransferInfoMessage>(body));
    }

    [Fact]
    public void RandomBodiesAreRefusedOrWhole() =>
        Gen.Select(AnyRichClass, Gen.Byte.Array[0, 12]).Sample(AssertRefusedOrWhole, iter: 10_000);

    [Fact]
    public void MutatedBodiesAreRefusedOrWhole() =>
        Gen.Select(AnyRichClass, Gen.Int).Sample((type, seed) =>
        {
            // The content and the damage both come from the generated seed, so a failing sample
            // can be repeated.
            var random = new Random(seed);
            var body = ProtoCodec.Encode(Wire.Filled(type, random));

            // Without its last byte, a body always ends in the middle of a field.
            Assert.Null(ProtoCodec.Decode(type, body.AsMemory(..^1)));

            // One to three bytes are overwritten. A new byte may equal the old one, so an
            // undamaged body can occur and must pass as well.
            for (var changes = random.Next(1, 4); changes > 0; changes--)
                body[random.Next(body.Length)] = (byte)random.Next();
            AssertRefusedOrWhole(type, body);
        }, iter: 2_000);

    private static void AssertRefusedOrWhole(Type type, byte[] body)
    {
        if (ProtoCodec.Decode(type, body) is not { } decoded)
            return;

        // The two encodings are compared with each other and not with the body, because valid
        // input need not be in the encoder's form: "10 05 10 06" comes back as "10 06".
        var again = ProtoCodec.Decode(type, ProtoCodec.Encode(decoded));
        Assert.NotNull(again);
        Assert.Equal(ProtoCodec.Encode(decoded), ProtoCodec.Encode(again));
    }
}
