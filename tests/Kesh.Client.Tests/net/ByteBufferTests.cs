/*
 * Tests the ring buffer that holds bytes between a write and a read. The first test runs random
 * steps on a small ring and on a plain queue side by side, and after each step both must hold the
 * same number of bytes. The other two fix exact cases: a ring laid over an existing array, and the
 * capacity after a write that does or does not fit.
 */
using System.Buffers.Binary;
using CsCheck;

namespace Kesh.Client.Tests;

public sealed class ByteBufferTests
{
    // Tiny sizes make the ring wrap, fill exactly, empty in one read and grow all the time.
    [Fact]
    public void BehavesLikeAQueue() => Gen.Select(Gen.Int[0, 7], Gen.Int[0, 8]).List[1, 40].Sample(steps =>
    {
        // The bytes are numbered as they are written, so a lost or swapped one shows up in a
        // comparison.
        var (ring, queue, next) = (new ByteBuffer(4), new Queue<byte>(), 0);
        foreach (var (kind, size) in steps)
        {
            // Capped at what is held, because asking for more throws, as case 3 checks.
            var readable = Math.Min(size, queue.Count);
            switch (kind)
            {
                case 0:
                    // The list is made once: running the query again would advance the counter and
                    // give other bytes.
                    var bytes = Enumerable.Range(0, size).Select(_ => (byte)next++).ToList();
                    ring.Write([.. bytes]);
                    bytes.ForEach(queue.Enqueue);
                    break;
                case 1:
                    Assert.All(ring.Read(readable, false), each => Assert.Equal(queue.Dequeue(), each));
                    // A reset goes back to a mark once only.
                    ring.Reset();
                    break;
                case 2:
                    ring.Mark();
                    // The reversed read is undone by the reset, so the queue is only looked at and
                    // keeps its bytes.
                    Assert.Equal(queue.Take(readable).Reverse(), ring.Read(readable, reverse: true));
                    ring.Reset();
                    break;
                case 3:
                    // A new capacity is taken if it is above zero and holds the present bytes.
                    // With 3 bytes held, 2 is ignored and 3 is accepted.
                    var taken = size > 0 && size >= queue.Count ? size : ring.Capacity;
                    ring.Capacity = size;
                    Assert.Equal(taken, ring.Capacity);
                    Assert.Throws<InvalidOperationException>(() => ring.Read(queue.Count + 1, false));
                    break;
                case 4:
                    // A position alone cannot tell a full ring skipped whole from one left as it was.
                    var skipped = readable < ring.Capacity ? readable : 0;
                    ring.ReadPos += skipped;
                    Enumerable.Range(0, skipped).ToList().ForEach(_ => queue.Dequeue());
                    break;
                case 5:
                    var stream = new MemoryStream();
                    // The leading byte shows that the read appends to the stream. The bytes arrive
                    // in queue order although reverse is true.
                    stream.WriteByte(0xFF);
                    ring.Read(stream, readable, reverse: true);
                    Assert.Equal([0xFF, .. Enumerable.Range(0, readable).Select(_ => queue.Dequeue())], stream.ToArray());
                    break;
                case 6 when queue.Count >= sizeof(int):
                    var word = Enumerable.Range(0, sizeof(int)).Select(_ => queue.Dequeue()).ToArray();
                    Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(word), ring.ReadInt());
                    break;
                case 6:
                    // Fewer than four bytes make no int, and the failed read must take none of
                    // them, as the count below confirms.
                    Assert.Throws<InvalidOperationException>(() => ring.ReadInt());
                    break;
                default:
                    // Clearing drops the mark as well, so the reset must not bring the old bytes
                    // back.
                    ring.Mark();
                    ring.Clear();
                    ring.Reset();
                    queue.Clear();
                    break;
            }
            Assert.Equal(queue.Count, ring.Available);
        }
    }, iter: 1000);

    // A range that fills the array leaves the two positions equal, and the ring is then full, not empty.
    [Theory]
    [InlineData(0, 4, new byte[] { 1, 2, 3, 4 })]
    [InlineData(2, 4, new byte[] { 3, 4, 1, 2 })]
    [InlineData(3, 2, new byte[] { 4, 1 })]
    [InlineData(1, 0, new byte[0])]
    public void ARingOverAnArrayHoldsTheGivenRange(int offset, int size, byte[] held)
    {
        // Offset 2 with size 4 runs past the end of the array and goes on at its start, giving 3,
        // 4, 1, 2.
        var ring = new ByteBuffer([1, 2, 3, 4], offset, size);
        Assert.Equal(held.Length, ring.Available);
        Assert.Equal(held, ring.Read(held.Length, reverse: false));
        Assert.Equal(0, ring.Available);
    }

    [Theory]
    [InlineData(0, 40000, 72768)]
    [InlineData(32768, 1000, 65536)]
    [InlineData(31768, 1000, 32768)]
    public void GrowsOnlyWhenAWriteDoesNotFitAndThenAtLeastDoubles(int held, int added, int capacity)
    {
        // 31768 + 1000 fills the ring exactly and does not grow it. 1000 more on a full ring
        // doubles it to 65536. A write of 40000 needs more than doubling gives, and the ring
        // becomes 32768 + 40000 = 72768.
        var ring = new ByteBuffer(32768);
        ring.Write(new byte[held]);
        ring.Write(new byte[added]);
        Assert.Equal(capacity, ring.Capacity);
    }
}
