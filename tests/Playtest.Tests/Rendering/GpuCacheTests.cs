/*
 * Drives a GpuCache whose copies only record whether they were disposed. Indexing makes a copy or
 * marks it used, Age starts a new frame, and Touch returns a copy still held, or null without
 * making one.
 */
using Wishnook.Desktop.Rendering;

namespace Wishnook.Playtest.Tests.Rendering;

/// <summary>A copy freed too early is uploaded again mid-game; one kept too long holds the memory of a scene that has gone.</summary>
public sealed class GpuCacheTests
{
    [Fact]
    public void A_new_scene_keeps_what_it_drew_and_what_was_readied_for_it()
    {
        var (drawn, readied, left) = (new Asset(), new Asset(), new Asset());
        var cache = new GpuCache<Asset, Copy>(_ => new Copy());
        var copies = new[] { drawn, readied, left }.Select(asset => cache[asset]).ToList();

        // Once a new frame starts, only drawn is used again. So readied survives just by being
        // named to FreeUnused, and left has nothing to save it.
        cache.Age();
        _ = cache[drawn];
        cache.FreeUnused([readied]);

        Assert.Equal([false, false, true], copies.Select(copy => copy.Freed));
        Assert.Same(copies[0], cache.Touch(drawn));
        Assert.Same(copies[1], cache.Touch(readied));
        Assert.Null(cache.Touch(left));
    }

    [Fact]
    public void A_copy_goes_once_it_has_gone_unused_for_three_seconds_of_frames()
    {
        var (kept, aged) = (new Asset(), new Asset());
        var cache = new GpuCache<Asset, Copy>(_ => new Copy());
        var (keptCopy, agedCopy) = (cache[kept], cache[aged]);

        // Age runs before kept is used, so kept is one frame old at most. The other copy, last
        // used before frame 1, outlives 180 calls and goes on the 181st.
        var freedAt = Enumerable.Range(1, 200).First(frame =>
        {
            var freed = cache.Age();
            _ = cache[kept];
            return freed;
        });

        Assert.Equal(181, freedAt);
        Assert.True(agedCopy.Freed);
        Assert.False(keptCopy.Freed);
    }

    sealed class Asset;

    sealed class Copy : IDisposable
    {
        public bool Freed { get; private set; }

        public void Dispose() => Freed = true;
    }
}
