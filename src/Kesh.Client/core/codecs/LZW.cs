/// <summary>Decodes LZW codes of 9 to 12 bits, keeping its string table from one call to the next.</summary>
public sealed class LZW
{
    public const int BITS = 12;
    public const int THELIMIT = 4095;
    public const int CODE_CLEAR = 256;
    public const int CODE_EOF = 257;

    // The shape of an encoder's hash table.
    public const int SHIFT = 4;
    public const int HSIZE = 5003;

    /// <summary>The count that says the output had no room for a string.</summary>
    public const int OutputFull = -1;

    /// <summary>The count that says the input is corrupt.</summary>
    public const int StringTooLong = -3;

    private const int TableSize = 1 << BITS;
    private const int FirstCodeBits = 9;
    private const int FirstFreeCode = 258;
    private const int WordBits = 32;

    // An entry is the string of its prefix, followed by its suffix.
    private readonly int[] Prefix = new int[TableSize];
    private readonly byte[] Suffix = new byte[TableSize];
    private readonly Stack<byte> OutCode = new(TableSize);
    private int curCodeBits;
    private int emptySlot;
    private byte FinChar;

    private uint[] cur_addr = [];
    private int cur_addr_index;
    private int cur_bits;

    public LZW() => reset();

    private int curMaxCode => 1 << curCodeBits;

    /// <summary>Forgets the string table.</summary>
    public void reset() => (curCodeBits, emptySlot, FinChar) = (FirstCodeBits, FirstFreeCode, 0);

    /// <summary>Goes back to the input's first word, at the same bit.</summary>
    public void Clear() => cur_addr_index = 0;

    public bool empty() => emptySlot == FirstFreeCode;

    /// <summary>Loads the compressed input.</summary>
    public void SetEncoderData(byte[] bytes, int size) =>
        (cur_addr, cur_addr_index, cur_bits) = (Words.Pack(bytes, size), 0, 0);

    /// <summary>The next so many bits, the least significant first. Beyond the input they are zero.</summary>
    public uint Get(int bits)
    {
        var window = Word(cur_addr_index) | (Word(cur_addr_index + 1) << WordBits);
        var code = (uint)((window >> cur_bits) & ((1UL << bits) - 1));
        cur_addr_index += Math.DivRem(cur_bits + bits, WordBits, out cur_bits);
        return code;

        ulong Word(int index) => cur_addr.ElementAtOrDefault(index);
    }

    /// <summary>Decodes until the output holds so many bytes or the end code comes.</summary>
    /// <param name="count">The bytes written, <see cref="OutputFull"/> or <see cref="StringTooLong"/>.</param>
    public byte[] lzw_decode(byte[] output, int size, out int count)
    {
        count = Decode(output.AsSpan(0, Math.Min(size, output.Length)));
        return output;
    }

    private int Decode(Span<byte> output)
    {
        var (written, previous) = (0, CODE_EOF);
        if (empty())
        {
            previous = FinChar = (byte)Get(curCodeBits);
            if (output.IsEmpty)
                return OutputFull;
            output[written++] = FinChar;
        }

        while ((int)Get(curCodeBits) is not CODE_EOF and var code && written < output.Length)
        {
            if (code == CODE_CLEAR)
            {
                reset();
                previous = output[written++] = FinChar = (byte)Get(curCodeBits);
                continue;
            }
            if (!Spell(code, previous))
                return StringTooLong;
            while (written < output.Length && OutCode.TryPop(out var next))
                output[written++] = next;
            if (OutCode.Count > 0)
                return OutputFull;
            if (previous != CODE_EOF)
                AddEntry(previous);
            previous = code;
        }
        return written;
    }

    private bool Spell(int code, int previous)
    {
        OutCode.Clear();

        // A code that is not in the table yet can only be the previous string and its own first byte.
        if (code >= emptySlot)
        {
            OutCode.Push(FinChar);
            code = previous;
        }
        for (; code > byte.MaxValue; code = Prefix[code])
        {
            OutCode.Push(Suffix[code]);
            if (OutCode.Count >= THELIMIT)
                return false;
        }
        OutCode.Push(FinChar = (byte)code);
        return true;
    }

    private void AddEntry(int prefix)
    {
        if (emptySlot < TableSize)
            (Prefix[emptySlot], Suffix[emptySlot]) = (prefix, FinChar);
        if (++emptySlot >= curMaxCode && curCodeBits < BITS)
            curCodeBits++;
    }
}
