/*
 * Tests the general collections and text helpers: a dictionary that keeps repeated keys, a ring of
 * fixed capacity, a weighted random pool, safe formatting and byte sizes. Each test carries one
 * object through a chain of changes, so later assertions depend on the earlier steps.
 */
namespace Wishnook.Game.Tests.General;

public class CollectionTests : WorldTest
{
    [Fact]
    public void ADictionaryKeepsItsOrderAndTheLastOfARepeatedKeyWins()
    {
        var map = new SerializableDictionary<string, int>([("A", 1), ("B", 2), ("A", 3)]);
        Assert.Equal([0, 1, 0], map.GetKeysFirstIndexes().Values);
        // Writes to the last A, giving 1, 2, 4. Adding B again only logs an error and changes
        // nothing.
        map["A"] = 4;
        map.Add("B", 9);
        Assert.Equal([1, 2, 4], map.Values);
        Assert.Single(Errors);

        // Takes away the last A, so the first one, with 1, shows through again.
        map.Remove("A");
        Assert.Equal(1, map["A"]);
        Assert.Throws<KeyNotFoundException>(() => map["C"]);
    }

    [Fact]
    public void ARingLosesTheElementAtTheOtherEnd()
    {
        var ring = new CircularBuffer<int>(3, [1, 2]);
        ring.PushBack(3);
        ring.PushBack(4);
        Assert.Equal([2, 3, 4], ring.ToArray());
        // The full ring 2, 3, 4 becomes 0, 2, 3, and the pop leaves 0, 2.
        ring.PushFront(0);
        ring.PopBack();
        Assert.Equal((0, 2), (ring.Front(), ring.Back()));
        Assert.Equal("Cannot access index 2. Buffer size is 2", Assert.Throws<ArgumentOutOfRangeException>(() => ring[2]).Message);

        ring.PopFront();
        ring.PopFront();
        Assert.Empty(ring);
        Assert.Throws<InvalidOperationException>(ring.PopBack);
        Assert.Throws<ArgumentException>("items", () => new CircularBuffer<int>(1, [1, 2]));
        Assert.Throws<ArgumentException>("capacity", () => new CircularBuffer<int>(0));
    }

    [Fact]
    public void RandomPicksFollowTheChances()
    {
        var pool = new RandomObjectPool<string>(new Dictionary<string, float> { ["rare"] = 1, ["never"] = 0, ["common"] = 3 });
        // The chance is 3 / (1 + 3), so about 3000 of 4000 draws are expected; the range allows
        // 150 either way.
        Assert.InRange(pool.GetTestDispersion(4000)["common"].count, 2850, 3150);
        Assert.Equal("Test:\t4\t100%\t\ncommon\t3\t75.00\t\nrare\t1\t25.00\t\n", pool.Test(0).ReplaceLineEndings("\n"));

        pool.AddItem("common", 1);
        pool.RemoveRange(["common", "common", "rare"]);
        Assert.Equal((true, "common", false), (pool.TryPop(out var item), item, pool.TryTake(out _)));
    }

    /// <summary>
    /// The first argument is itself the text {1}, which must come out unchanged. A placeholder
    /// without an argument stays as written.
    /// </summary>
    [Theory]
    [InlineData("{1} of {0}", "b of {1}")]
    [InlineData("{0}", "{0}")]
    [InlineData("{0} {7}", "{1} {7}")]
    [InlineData(null, "")]
    public void SafeFormattingNeverThrowsNorReadsAnArgumentAsAPlaceholder(string? format, string text) =>
        Assert.Equal(text, format.SafeStringFormat("{1}", "b"));

    /// <summary>
    /// The smallest long is -8 times 2 to the 60th and has no positive counterpart, so its sign
    /// cannot simply be dropped.
    /// </summary>
    [Theory]
    [InlineData(1023, "1023 B")]
    [InlineData(-1536, "-1.5 KB")]
    [InlineData(3L << 30, "3 GB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void ByteCounts(long bytes, string text) => Assert.Equal(text, FileUtility.GetBytesReadable(bytes));
}
