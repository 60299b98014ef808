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

    /// <summary>Keeps a copy made elsewhere, unless there is one.</summary>
    public void Provide(TAsset asset, Func<TCopy> copy)
    {
        if (!entries.ContainsKey(asset))
            entries[asset] = new(copy()) { LastUsed = frame };
    }

    /// <summary>Counts the copy as used, if there is one, without making it.</summary>
    public TCopy? Touch(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry))
            return default;
        entry.LastUsed = frame;
        return entry.Copy;
    }

    /// <returns>Whether any copy was freed.</returns>
    public bool Age()
    {
        frame++;
        return FreeWhere((_, entry) => frame - entry.LastUsed > FramesKept);
    }

    /// <summary>Frees every copy that this frame has not used, but those of the assets spared.</summary>
    public void FreeUnused(IEnumerable<TAsset> spared)
    {
        var kept = new HashSet<TAsset>(spared, ReferenceEqualityComparer.Instance);
        FreeWhere((asset, entry) => entry.LastUsed != frame && !kept.Contains(asset));
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            entry.Copy.Dispose();
        entries.Clear();
    }

    bool FreeWhere(Func<TAsset, Entry, bool> unwanted)
    {
        var count = entries.Count;
        foreach (var (asset, entry) in entries)
        {
            if (!unwanted(asset, entry))
                continue;
            entry.Copy.Dispose();
            entries.Remove(asset);
        }

        return entries.Count < count;
    }

    sealed record Entry(TCopy Copy)
    {
        public int LastUsed { get; set; }
    }
}
