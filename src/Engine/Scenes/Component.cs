namespace Wishnook.Engine.Scenes;

/// <summary>A piece of behaviour or data on an <see cref="Scenes.Entity"/>. Override the hooks that it needs.</summary>
public abstract class Component : IDestroyable
{
    bool enabled = true;
    bool started;

    public Entity Entity { get; internal set; } = null!;
    public bool IsDestroyed { get; private set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on an active entity.</summary>
    public bool IsActive { get; private set; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (IsCreated)
                Refresh();
        }
    }

    internal ComponentKind Kind { get; set; } = null!;
    internal long Sequence { get; set; }
    internal bool IsCreated { get; private set; }
    internal bool IsLeaving { get; private set; }
    internal bool HasRoutines { get; set; }
    internal bool IsUpdating => IsActive && started;

    public T? Get<T>() where T : class => Entity.Get<T>();

    public T Require<T>() where T : class => Entity.Require<T>();

    /// <summary>Runs to its first wait now. It ends for good when the entity is deactivated or this component destroyed.</summary>
    public Routine StartRoutine(IEnumerator steps) => Runtime.Current.Routines.Start(this, steps);

    public void StopRoutines() => Runtime.Current.Routines.StopAll(this);

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Runtime.Current.Stage.DestroyLater(this);

    public override string ToString() => $"{Entity?.Name} ({GetType().Name})";

    /// <summary>Once, when the entity is first active, even if the component is disabled.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected internal virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected internal virtual void PhysicsUpdate() { }

    protected internal virtual void Update() { }

    /// <summary>After routines, animators and tweens.</summary>
    protected internal virtual void LateUpdate() { }

    protected internal virtual void OnDisable() { }

    /// <summary>Only if <see cref="OnCreate"/> has run.</summary>
    protected internal virtual void OnDestroy() { }

    /// <summary>The entity, or one above it, got another parent.</summary>
    protected internal virtual void OnAncestryChanged() { }

    protected internal virtual void OnFocusChanged(bool focused) { }

    protected internal virtual void OnPauseChanged(bool paused) { }

    protected internal virtual void OnQuit() { }

    /// <summary>Runs whichever of the creation, enable and disable hooks the present state calls for.</summary>
    internal void Refresh()
    {
        if (!IsCreated && IsAwake)
        {
            IsCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsActive != (enabled && IsAwake))
            SetActive(!IsActive);
        if (!IsAwake)
            StopRoutines();
    }

    internal void Start()
    {
        if (started || !IsActive)
            return;
        started = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void BeginLeaving()
    {
        IsLeaving = true;
        Refresh();
    }

    internal void RunDestroyHook()
    {
        if (IsCreated)
            Log.Guard(this, static component => component.OnDestroy());
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        StopRoutines();
    }

    bool IsAwake => !IsLeaving && Entity.IsActive && !Entity.IsHeld;

    void SetActive(bool active)
    {
        IsActive = active;
        Runtime.Current.Stage.Schedule(this, needsStart: !started);
        Log.Guard(this, active ? static component => component.OnEnable() : static component => component.OnDisable());
    }
}
