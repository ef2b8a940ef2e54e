/*
 * Checks the packet cipher, checksum, Base64, RC5, LZW and JSON code against known answers and
 * hand-worked inputs. The ciphers work in place on byte arrays, so a test enciphers, deciphers the
 * same bytes and compares what is left. The LZW tests use no encoder: Decode packs the codes into
 * bits itself and hands them to the decoder. MyJson reports errors through static calls, which
 * must follow the decode they ask about.
 */
using System.Collections;
using System.Text;

namespace Kesh.Client.Tests;

public class CodecTests : ClientTest
{
    [Fact]
    public void A_packet_opens_to_its_key_its_checksum_and_its_padded_body()
    {
        // The five bytes are padded to eight with 0xCD, and the checksum is taken over the padded
        // eight.
        byte[] packet = [1, 2, 3, 4, 5], body = [1, 2, 3, 4, 5, 0xCD, 0xCD, 0xCD];
        var key = 1u;
        DES.EncryptDES(ref packet, ref key);
        DES.DecryptDES(packet);

        Assert.Equal(214013u + 2531011, key);
        // Deciphering leaves the checksum masked with the new key, that key itself, and two masked
        // body words. Key 1 has become 214013 + 2531011 = 2745024, and the last word's mask is
        // that key plus 0xCDCD.
        uint[] words = [CRC.GetCrc32(body, 8) ^ key, key, 0x04030201 ^ key, 0xCDCDCD05 ^ (key + 0xCDCD)];
        Assert.Equal(words.SelectMany(BitConverter.GetBytes), packet);
    }

    [Theory]
    [InlineData(16, "09090909CDCDCDCD")]
    [InlineData(0, null)]
    public void Only_whole_blocks_within_the_size_are_enciphered(ushort size, string? lastBlock)
    {
        var (bytes, key) = (Enumerable.Repeat((byte)9, 12).ToArray(), 0u);
        DES.SecondEncryptDES(ref bytes, ref key, size);
        // The range copies the tail, so deciphering it leaves bytes alone. Twelve bytes have grown
        // to sixteen; at size 0 the second block stays zero.
        var last = bytes[8..];
        if (lastBlock is not null)
            DES.DecryptDES(last);
        Assert.Equal(lastBlock ?? "0000000000000000", Convert.ToHexString(last));
    }

    [Fact]
    public void Crc_and_base64_match_their_standards()
    {
        CRC.DataCrc32([.. "123456789"u8], 9, out var crc);
        Assert.Equal(0xCBF43926, crc);
        Assert.All(["", "M", "Ma", "Man\u00ff"], text =>
            Assert.Equal(Convert.ToBase64String(Encoding.Latin1.GetBytes(text)), Base64.encode(text)));
    }

    [Theory]
    [InlineData("00000000000000000000000000000000", "0000000000000000", "21A5DBEE154B8F6D")]
    [InlineData("915F4619BE41B2516355A50110A9CE91", "21A5DBEE154B8F6D", "F7C013AC5B2B8952")]
    public void Rc5_matches_the_published_vectors(string secret, string plain, string cipher)
    {
        var (key, block) = (MyRC5.RC5_32_set_key(Convert.FromHexString(secret)), Convert.FromHexString(plain));
        MyRC5.RC5_32_encrypt(ref block, 0, key);
        Assert.Equal(cipher, Convert.ToHexString(block));
        MyRC5.RC5_32_decrypt(ref block, 0, key);
        Assert.Equal(plain, Convert.ToHexString(block));
    }

    /// <summary>
    /// Code 258 is the first free entry: after 65 and 66 it means AB. In the second row it is used
    /// before it is complete and becomes AA, then 259 becomes AAA, six letters in all. Code 256
    /// empties the table, so 258 means CC after it.
    /// </summary>
    [Theory]
    [InlineData("65 66 258 257", 9, "ABAB")]
    [InlineData("65 258 259 257", 9, "AAAAAA")]
    [InlineData("65 66 256 67 258 257", 9, "ABCCC")]
    [InlineData("65 66 258 257", 3, null)]
    public void Lzw_spells_its_strings_unless_the_output_is_too_small(string codes, int room, string? text) =>
        Assert.Equal(text, Decode(Array.ConvertAll(codes.Split(' '), int.Parse), room));

    [Fact]
    public void Lzw_codes_widen_until_the_table_is_full()
    {
        var letters = Enumerable.Range(0, 5000).Select(place => 'a' + place % 26).ToArray();
        Assert.Equal(string.Concat(letters.Select(letter => (char)letter)), Decode([.. letters, LZW.CODE_EOF], 6000));
    }

    /// <summary>
    /// The rows show what is forgiven: text after the value, doubled commas, unknown escapes. An
    /// object that lacks its colon turns into null and reading goes on behind it; a repeated key
    /// keeps its last value.
    /// </summary>
    [Theory]
    [InlineData("""{"a":[true,null,-1.5e1,,{}]} rest""", """{"a":[true, null, -15, {}]}""")]
    [InlineData("""["\u4e2d\n\/\q\"", "中"]""", """["&#x4e2d;\n/\"", "\u4e2d"]""")]
    [InlineData("""["x", {"a" 1, 2, {1":3}]""", """["x", null, 1, 2, {"":3}]""")]
    [InlineData("""{"a":null, "a":false,}""", """{"a":false}""")]
    [InlineData("""[0, 9.5e-1, {"t":true}, " ~"]""", """[0, 0.95, {"t":true}, " ~"]""")]
    public void Json_is_read_and_written(string read, string written)
    {
        var value = MyJson.jsonDecode(read);
        Assert.True(MyJson.lastDecodeSuccessful());
        var builder = new StringBuilder();
        Assert.True(MyJson.serializeObjectOrArray(value, builder));
        Assert.Equal((written, written), (MyJson.jsonEncode(value), builder.ToString()));
    }

    /// <summary>
    /// The place is the index of the offending token, as 4 for the brace in [1, }]. The other
    /// faults give null with -1, so a null result alone does not mean that an error was reported.
    /// </summary>
    [Theory]
    [InlineData("]", 0)]
    [InlineData("[1, }]", 4)]
    [InlineData("""{"a":}""", 5)]
    [InlineData("""[{"a":[:]}]""", 7)]
    [InlineData("""{"a" 1}""", -1)]
    [InlineData("""[{a":1}]""", -1)]
    [InlineData("""["open""", -1)]
    [InlineData("[[1]", -1)]
    [InlineData("""["\u1"]""", -1)]
    public void Malformed_json_is_null_and_only_a_token_that_cannot_start_a_value_fails_the_reading(
        string text, int place)
    {
        Assert.Null(MyJson.jsonDecode(text));
        Assert.Equal(place, MyJson.getLastErrorIndex());
        Assert.Equal(place < 0 ? "" : text[Math.Max(0, place - 5)..], MyJson.getLastErrorSnippet());
    }

    [Fact]
    public void Json_refuses_what_is_bottomless_or_has_no_form()
    {
        ArrayList cycle = [];
        cycle.Add(cycle);
        Assert.Null(MyJson.jsonEncode(cycle));
        Assert.Null(MyJson.jsonEncode(new Hashtable { ["a"] = new object() }));
        Assert.False(MyJson.serializeObjectOrArray("a", new StringBuilder()));
        // Without a limit on depth, recursion this deep would overflow the stack, which ends the
        // whole test process instead of failing one test.
        Assert.All([new string('[', 100_000), string.Concat(Enumerable.Repeat("""{"a":""", 100_000))], text =>
        {
            Assert.Null(MyJson.jsonDecode(text));
            Assert.False(MyJson.lastDecodeSuccessful());
        });
    }

    private static string? Decode(int[] codes, int room)
    {
        // Every code but the first adds an entry, and the width follows the table's size.
        var bits = new BitArray(codes
            .SelectMany((code, place) => Enumerable.Range(0, Width(place)).Select(bit => (code >> bit & 1) == 1))
            .ToArray());
        var input = new byte[(bits.Length + 7) / 8];
        // CopyTo puts the first bit into the lowest bit of the first byte, so codes are packed
        // from the low end up.
        bits.CopyTo(input, 0);

        var decoder = new LZW();
        decoder.SetEncoderData(input, input.Length);
        var output = decoder.lzw_decode(new byte[room], room, out var count);
        return count < 0 ? null : Encoding.ASCII.GetString(output, 0, count);

        // 257 + place is the table's size when that code is read: place 0 gives 9 bits, place 255
        // reaches 512 and gives 10, and LZW.BITS is the ceiling.
        static int Width(int place) => Math.Min(int.Log2(257 + place) + 1, LZW.BITS);
    }
}
