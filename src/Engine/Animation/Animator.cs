namespace Wishnook.Engine.Animation;

/// <summary>
/// Plays an <see cref="AnimatorGraph"/>. Disabling it sends it back to its default states; deactivating its entity also
/// forgets parameters and layer weights. Whatever is set afterwards holds when it runs again.
/// </summary>
public sealed class Animator : AnimationSource
{
    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, AnimationClip?> overrides = [];
    AnimatorLayer[]? layers;

    public AnimatorGraph Graph
    {
        get;
        set => (field, layers) = (value, null);
    } = new();

    /// <summary>The entity's world position plus this frame's root motion.</summary>
    public Vector3 RootPosition => Entity.Position + Entity.Rotation * (RootDelta.AsVector3() * Entity.WorldScale);

    public Quaternion RootRotation => Entity.Rotation * Quaternion.Yaw(RootDelta.W);

    /// <summary>Raised every frame, after the text events. While nobody listens, the animator moves its own entity.</summary>
    public event Action? RootMotion;

    AnimatorLayer[] Layers => layers ??= [.. Graph.Layers.Select(layer => new AnimatorLayer(this, layer))];
    Vector4 RootDelta => Layers[0].Timeline.RootDelta;

    /// <summary>Starts the state anew. Its relay is entered at the animator's next step.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0, float fade = 0) =>
        Layers[layer].Play(state, normalizedTime, fade);

    /// <summary>During a fade, the state that is fading in.</summary>
    public StateInfo CurrentState(int layer = 0) => Layers[layer].Current;

    public bool IsInTransition(int layer = 0) => Layers[layer].Timeline.Newest is { Weight: < 1 };

    public float GetFloat(string name, float unset = 0) => parameters.GetValueOrDefault(name, unset);

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetInteger(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    public float GetLayerWeight(int layer) => layer < Layers.Length ? Layers[layer].Weight : 0;

    /// <summary>A layer that the graph lacks is ignored.</summary>
    public void SetLayerWeight(int layer, float weight)
    {
        if (layer < Layers.Length)
            Layers[layer].Weight = Num.Clamp01(weight);
    }

    /// <summary>Plays <paramref name="clip"/> wherever the graph has a clip of that name, without restarting; null undoes it.</summary>
    public void Override(string baseClipName, AnimationClip? clip) => overrides[baseClipName] = clip;

    public AnimationClip? OverrideOf(string baseClipName) => overrides.GetValueOrDefault(baseClipName);

    public IEnumerable<T> Relays<T>() where T : StateRelay => Layers.SelectMany(layer => layer.Relays).OfType<T>();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        foreach (var layer in Layers)
            layer.Reset();
        if (Entity.IsActive)
            return;
        parameters.Clear();
        foreach (var layer in Layers)
            layer.ResetWeight();
    }

    private protected override void AdvanceTime(float delta, List<AnimationEvent> fired)
    {
        foreach (var layer in Layers)
            layer.Advance(delta, fired);
    }

    private protected override void AddLayers(Poser poser)
    {
        foreach (var layer in Layers)
        {
            layer.ReadParameters();
            poser.AddLayer(layer.Timeline, layer.Weight, layer.Additive);
        }
    }

    private protected override void FinishFrame()
    {
        if (RootMotion is not null)
            RootMotion();
        else if (RootDelta != Vector4.Zero)
            (Entity.Position, Entity.Rotation) = (RootPosition, RootRotation);
    }
}
