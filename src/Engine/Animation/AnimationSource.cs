namespace Wishnook.Engine.Animation;

/// <summary>A component that poses the entities under it, after routines and before tweens and late updates.</summary>
public abstract class AnimationSource : Component
{
    static readonly PerRun<List<AnimationSource>> advancing = new(() => []);

    readonly List<AnimationEvent> fired = [];
    Poser? poser;

    public float Speed { get; set; } = 1;
    public bool UnscaledTime { get; set; }

    /// <summary>Raised once for each text event that a clip passes, after the frame's pose is set.</summary>
    public event Action<AnimationEvent>? EventFired;

    /// <summary>Sets the pose now, without advancing time.</summary>
    public void Sample()
    {
        poser ??= new(Entity);
        poser.Begin();
        AddLayers(poser);
        poser.Apply();
    }

    internal static void AdvanceAll(Entity? under = null)
    {
        // Events switch entities on and off, which changes the active list.
        var sources = advancing.Value;
        sources.AddRange(ActiveList<AnimationSource>.Items);
        foreach (var source in sources)
        {
            if (source.IsActive && (under is null || source.Entity.IsUnder(under)))
                Log.Guard(source, static source => source.Advance());
        }

        sources.Clear();
    }

    protected internal override void OnEnable() => ActiveList<AnimationSource>.Items.Add(this);

    protected internal override void OnDisable() => ActiveList<AnimationSource>.Items.Remove(this);

    private protected abstract void AdvanceTime(float delta, List<AnimationEvent> fired);

    private protected abstract void AddLayers(Poser poser);

    private protected virtual void FinishFrame() { }

    void Advance()
    {
        fired.Clear();
        AdvanceTime(Time.DeltaOf(UnscaledTime) * Speed, fired);
        Sample();
        for (var i = 0; i < fired.Count && IsActive; i++)
            EventFired?.Invoke(fired[i]);
        if (IsActive)
            FinishFrame();
    }
}
