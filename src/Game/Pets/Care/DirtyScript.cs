namespace Wishnook.Game.Pets;

/// <summary>How muddy a pet looks. It is not saved.</summary>
public sealed class DirtyScript : Component
{
    /// <summary>The share of the coat that mud covers at worst; any more hides the face.</summary>
    public const float MuddiestCover = 0.45f;

    /// <summary>This little dirt counts as none.</summary>
    public const float Trace = 0.01f;

    const float SoilingRate = 5, RinsingRate = 3;

    public List<MeshRenderer> renderers = [];

    public event Action? onClean, onDirty;

    /// <summary>Whether it was last made clean or dirty as a whole; washing by degrees leaves it as it is.</summary>
    public bool isClean { get; set; } = true;

    /// <summary>0 to 1.</summary>
    public float dirty
    {
        get;
        set
        {
            field = value;
            foreach (var renderer in renderers)
                renderer.Material.Dirt = value * MuddiestCover;
        }
    }

    public void Clean()
    {
        isClean = true;
        dirty = 0;
        onClean?.Invoke();
    }

    public void Dirty()
    {
        isClean = false;
        dirty = 1;
        onDirty?.Invoke();
    }

    /// <summary>One frame of getting muddy. True when the pet is as muddy as it gets.</summary>
    public bool Soil() => (dirty = Num.Blend(dirty, 1, SoilingRate * Time.Delta)) >= 1 - Trace;

    /// <summary>One frame under running water. True when the last of the mud has gone.</summary>
    public bool Rinse()
    {
        var left = Num.Blend(dirty, 0, RinsingRate * Time.Delta);
        dirty = left > Trace ? left : 0;
        return dirty == 0;
    }

    protected override void OnStart()
    {
        if (isClean)
            Clean();
        else
            Dirty();
    }
}
