namespace Wishnook.Engine.Animation;

/// <summary>An animator's layers, states and transitions. Calls add to the latest layer, whose first state is its default.</summary>
public sealed class AnimatorGraph : Asset
{
    internal List<GraphLayer> Layers { get; } = [new(1, false, [], [])];

    /// <summary>One state for each clip, under the clip's name.</summary>
    public static AnimatorGraph Of(params AnimationClip[] clips) =>
        clips.Aggregate(new AnimatorGraph(), (graph, clip) => graph.State(clip.Name, clip));

    /// <summary>Begins the next layer. It affects only the channels that its clips have tracks for.</summary>
    public AnimatorGraph Layer(float weight = 1, bool additive = false)
    {
        Layers.Add(new(weight, additive, [], []));
        return this;
    }

    /// <param name="clip">None for a state that shows the rest pose.</param>
    /// <param name="speedParameter">A float that multiplies the speed; 1 until it is set.</param>
    /// <param name="strengthParameter">A float that multiplies the clip's offsets: 0 is the rest pose, -1 the opposite motion.</param>
    /// <param name="relay">Makes the state's relay, once for each animator.</param>
    public AnimatorGraph State(string name, AnimationClip? clip = null, string? speedParameter = null, string? strengthParameter = null,
        Func<StateRelay>? relay = null)
    {
        Layers[^1].States.Add(new(name, clip ?? new(name), speedParameter, strengthParameter, relay));
        return this;
    }

    /// <summary>Both states must have been added. <paramref name="fade"/> is in seconds.</summary>
    public AnimatorGraph Transition(string from, string to, When when, float fade = 0.1f) => Link(IndexOf(from), to, when, fade);

    /// <summary>From whichever state plays; only a trigger restarts <paramref name="to"/> itself.</summary>
    public AnimatorGraph FromAny(string to, When when, float fade = 0.1f) => Link(null, to, when, fade);

    AnimatorGraph Link(int? from, string to, When when, float fade)
    {
        Layers[^1].Transitions.Add(new(from, IndexOf(to), when, fade));
        return this;
    }

    int IndexOf(string state) => Layers[^1].IndexOf(state);
}

[Shared]
internal sealed record GraphLayer(float Weight, bool Additive, List<GraphState> States, List<GraphTransition> Transitions)
{
    public int IndexOf(string state)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == state)
                return i;
        }

        throw new ArgumentException($"The animator's layer has no state \"{state}\".", nameof(state));
    }
}

internal sealed record GraphState(string Name, AnimationClip Clip, string? Speed, string? Strength, Func<StateRelay>? Relay);

internal sealed record GraphTransition(int? From, int To, When When, float Fade);
