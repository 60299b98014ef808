namespace Wishnook.Desktop.Rendering;

/// <summary>The graphics card's copies of assets: made at first use, and freed once nothing has asked for them for a while.</summary>
sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable where TAsset : class where TCopy : IDisposable
{
    const int FramesKept = 180;

    readonly Dictionary<TAsset, Entry> entries = new(ReferenceEqualityComparer.Instance);
    int frame;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!entries.TryGetValue(asset, out var entry))
                entries[asset] = entry = new(upload(asset));
            entry.LastUsed = frame;
            return entry.Copy;
        }
    }

    public void Age()
    {
        frame++;
        foreach (var (asset, entry) in entries)
        {
            if (frame - entry.LastUsed <= FramesKept)
                continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    sealed record Entry(TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
