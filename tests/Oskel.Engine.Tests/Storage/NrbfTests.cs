/*
 * Checks that the reader refuses streams with a false array length or an unexpected type. Inputs
 * are made by writing real lists with Nrbf, and the forged one changes just the tail of such a
 * stream.
 */
namespace Oskel.Engine.Tests;

public class NrbfTests
{
    [Fact]
    public void A_few_bytes_that_claim_a_vast_array_are_refused_without_making_it()
    {
        // A list of one absent item ends with its array: length, an absent item, and the end of the stream.
        byte[] honest = Nrbf.Write(new List<object?> { null });
        byte[] vast = BitConverter.GetBytes(1_000_000_000);
        const byte ManyAbsentItems = 14;
        // The last six bytes are a 4-byte length, one item and the end. They give way to a length
        // of a billion and one record that claims as many absent items, so the stream grows by
        // merely 4 bytes.
        byte[] forged = [.. honest[..^6], .. vast, ManyAbsentItems, .. vast, honest[^1]];
        // Reading the honest bytes first shows that the stream was valid before the change.
        Assert.Equal([null], Nrbf.Read<List<object?>>(honest));

        long before = GC.GetAllocatedBytesForCurrentThread();
        var refusal = Assert.Throws<InvalidDataException>(() => Nrbf.Read<List<object?>>(forged));

        Assert.Contains("longer than the stream", refusal.Message);
        // The limit is 1 MiB, far below what a billion references take. The count is for this
        // thread, so tests on other threads do not disturb it.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
    }

    [Fact]
    public void A_stream_that_holds_another_type_is_refused()
    {
        byte[] numbers = Nrbf.Write(new List<int> { 1 });

        // An int and a float are both four bytes wide, so size alone would not reveal the
        // mismatch.
        Assert.Throws<InvalidDataException>(() => Nrbf.Read<List<float>>(numbers));
        Assert.Throws<InvalidDataException>(() => Nrbf.Read<Dictionary<int, int>>(numbers));
    }
}
