using System.Buffers.Binary;

namespace trv.core;

/// <summary>A ring of bytes that grows when a write does not fit.</summary>
public sealed class ByteBuffer(byte[] buf)
{
    public const int DFLT_SIZE = 65536;

    private const int NoMark = -1;

    private readonly Lock bufLock = new();
    private byte[] dataBuf = buf;
    private int writePos;
    private int readPos;
    private int rd_mark = NoMark;
    private int wr_mark = NoMark;

    // When the two positions meet, this tells an empty ring from a full one.
    private bool readOver = true;
    private bool readOverAtMark;

    public ByteBuffer(int capacity = DFLT_SIZE) : this(new byte[capacity]) { }

    /// <summary>A ring over the caller's array, with the given range waiting to be read.</summary>
    public ByteBuffer(byte[] buf, int offset, int size) : this(buf)
    {
        readPos = Wrap(offset);
        writePos = Wrap(offset + size);
        readOver = size == 0;
    }

    public int Available => writePos == readPos ? (readOver ? 0 : Capacity) : Wrap(writePos - readPos + Capacity);

    public int Space => Capacity - Available;

    /// <summary>A capacity that could not hold the unread bytes is ignored.</summary>
    public int Capacity
    {
        get => dataBuf.Length;
        set
        {
            lock (bufLock)
            {
                var unread = Available;
                if (value == 0 || value < unread || value == Capacity)
                    return;
                var storage = new byte[value];
                Take(storage.AsSpan(0, unread));
                dataBuf = storage;
                (readPos, writePos, readOver) = (0, Wrap(unread), unread == 0);
            }
        }
    }

    public int ReadPos
    {
        get => readPos;
        set
        {
            if (writePos != readPos)
                readOver = Wrap(value) == writePos;
            readPos = Wrap(value);
        }
    }

    public int WritePos { get => writePos; set => writePos = Wrap(value); }

    public void Write(byte[] buf) => Write(buf, 0, buf.Length);

    public void Write(byte[] buf, int size) => Write(buf, 0, size);

    public void Write(byte[] buf, int offset, int size)
    {
        var bytes = buf.AsSpan(offset, size);
        if (bytes.IsEmpty)
            return;
        lock (bufLock)
        {
            if (Space < size)
                Capacity += Math.Max(size, Capacity);
            var beforeEnd = Math.Min(size, Capacity - writePos);
            bytes[..beforeEnd].CopyTo(dataBuf.AsSpan(writePos));
            bytes[beforeEnd..].CopyTo(dataBuf);
            writePos = Wrap(writePos + size);
            readOver = false;
        }
    }

    public void Read(byte[] buf) => Take(buf);

    /// <summary>Fills a range of the array. <paramref name="reverse"/> then turns the whole array round.</summary>
    public void Read(byte[] buf, int offset, int size, bool reverse)
    {
        Take(buf.AsSpan(offset, size));
        if (reverse)
            Array.Reverse(buf);
    }

    public byte[] Read(int len, bool reverse)
    {
        var bytes = new byte[len];
        Read(bytes, 0, len, reverse);
        return bytes;
    }

    /// <summary>Writes at the stream's position, always in order.</summary>
    public void Read(MemoryStream stream, int len, bool reverse) => Read(stream, 0, len, reverse);

    /// <inheritdoc cref="Read(MemoryStream, int, bool)"/>
    public void Read(MemoryStream stream, int offset, int size, bool reverse)
    {
        lock (bufLock)
        {
            Consume(size, out var head, out var tail);
            stream.Write(head);
            stream.Write(tail);
        }
    }

    /// <summary>Reads a big-endian integer.</summary>
    public int ReadInt()
    {
        Span<byte> bytes = stackalloc byte[sizeof(int)];
        Take(bytes);
        return BinaryPrimitives.ReadInt32BigEndian(bytes);
    }

    public void Mark() => (rd_mark, wr_mark, readOverAtMark) = (readPos, writePos, readOver);

    /// <summary>Goes back to the mark, if there is one, and forgets it.</summary>
    public void Reset()
    {
        if (rd_mark != NoMark)
            (readPos, writePos, readOver) = (rd_mark, wr_mark, readOverAtMark);
        ResetMark();
    }

    public void ResetMark() => rd_mark = wr_mark = NoMark;

    public void Clear()
    {
        lock (bufLock)
        {
            (readPos, writePos, readOver) = (0, 0, true);
            ResetMark();
        }
    }

    private void Take(Span<byte> destination)
    {
        lock (bufLock)
        {
            Consume(destination.Length, out var head, out var tail);
            head.CopyTo(destination);
            tail.CopyTo(destination[head.Length..]);
        }
    }

    /// <summary>Moves past the next bytes, which lie in two runs when they cross the end of the array.</summary>
    private void Consume(int size, out ReadOnlySpan<byte> head, out ReadOnlySpan<byte> tail)
    {
        var unread = Available;
        if (unread < size)
            throw new InvalidOperationException("数据获取长度小于数据存在长度");
        head = dataBuf.AsSpan(readPos, Math.Min(size, Capacity - readPos));
        tail = dataBuf.AsSpan(0, size - head.Length);
        readPos = Wrap(readPos + size);
        readOver = size == unread;
    }

    private int Wrap(int position) => position >= Capacity ? position - Capacity : position;
}
