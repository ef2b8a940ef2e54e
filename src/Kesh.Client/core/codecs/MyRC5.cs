/// <summary>The RC5 block cipher with 32-bit words, and a plain four-byte mask.</summary>
public static class MyRC5
{
    public const int RC5_8_ROUNDS = 8;
    public const int RC5_12_ROUNDS = 12;
    public const int RC5_16_ROUNDS = 16;
    public const uint RC5_32_MASK = 0xFFFFFFFF;

    public const ushort RC5_16_P = 0xB7E1;
    public const ushort RC5_16_Q = 0x9E37;
    public const uint RC5_32_P = 0xB7E15163;
    public const uint RC5_32_Q = 0x9E3779B9;
    public const ulong RC5_64_P = 0xB7E151628AED2A6B;
    public const ulong RC5_64_Q = 0x9E3779B97F4A7C15;

    /// <summary>Expands a key. Rounds other than 8 and 12 become 16.</summary>
    public static MyRC5Key RC5_32_set_key(byte[] key, int len = 16, int rounds = RC5_12_ROUNDS)
    {
        var expanded = new MyRC5Key { rounds = rounds is RC5_8_ROUNDS or RC5_12_ROUNDS ? rounds : RC5_16_ROUNDS };
        var table = expanded.data.AsSpan(0, 2 * expanded.rounds + 2);
        for (var i = 0; i < table.Length; i++)
            table[i] = RC5_32_P + (uint)i * RC5_32_Q;

        var words = len > 0 ? Words.Pack(key, len) : [0];
        uint a = 0, b = 0;
        for (var step = 0; step < 3 * Math.Max(words.Length, table.Length); step++)
        {
            var (i, j) = (step % table.Length, step % words.Length);
            a = table[i] = Helper.ROL(table[i] + a + b, 3);
            b = words[j] = Helper.ROL(words[j] + a + b, (int)(a + b));
        }
        return expanded;
    }

    /// <summary>Enciphers the eight bytes at an index in place.</summary>
    public static void RC5_32_encrypt(ref byte[] bytes, int index, MyRC5Key key)
    {
        var (a, b) = (Words.Read(bytes, index) + key.data[0], Words.Read(bytes, index + Words.Size) + key.data[1]);
        for (var round = 1; round <= key.rounds; round++)
            E_RC5_32(ref a, ref b, key.data, 2 * round);
        Words.Write(bytes, index, a);
        Words.Write(bytes, index + Words.Size, b);
    }

    /// <summary>Deciphers the eight bytes at an index in place.</summary>
    public static void RC5_32_decrypt(ref byte[] bytes, int index, MyRC5Key key)
    {
        var (a, b) = (Words.Read(bytes, index), Words.Read(bytes, index + Words.Size));
        for (var round = key.rounds; round >= 1; round--)
            D_RC5_32(ref a, ref b, key.data, 2 * round);
        Words.Write(bytes, index, a - key.data[0]);
        Words.Write(bytes, index + Words.Size, b - key.data[1]);
    }

    /// <summary>Masks the whole words within a length.</summary>
    public static void XOR4_encrypt(ref byte[] bytes, int len, uint key)
    {
        for (var offset = 0; offset + Words.Size <= len; offset += Words.Size)
            Words.Xor(bytes, offset, key);
    }

    public static void XOR4_decrypt(ref byte[] bytes, int len, uint key) => XOR4_encrypt(ref bytes, len, key);

    private static void E_RC5_32(ref uint a, ref uint b, uint[] table, int place)
    {
        a = Helper.ROL(a ^ b, (int)b) + table[place];
        b = Helper.ROL(b ^ a, (int)a) + table[place + 1];
    }

    private static void D_RC5_32(ref uint a, ref uint b, uint[] table, int place)
    {
        b = Helper.ROR(b - table[place + 1], (int)a) ^ a;
        a = Helper.ROR(a - table[place], (int)b) ^ b;
    }
}

/// <summary>An expanded RC5 key.</summary>
public sealed class MyRC5Key
{
    public int rounds;
    public uint[] data = new uint[2 * MyRC5.RC5_16_ROUNDS + 2];
}
