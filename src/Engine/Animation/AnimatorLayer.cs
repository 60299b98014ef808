/*
 * Steps one layer through its states: Advance starts the first state if nothing plays, takes at
 * most one transition, moves the timeline on and then informs the relays. Play may come between
 * steps; it changes the timeline at once but leaves OnEnter to the next Advance. The entered array
 * pairs OnEnter with OnExit, also when a state restarts or Reset clears the timeline.
 */
namespace Wishnook.Engine.Animation;

/// <summary>Runs the state machine of one layer of one animator.</summary>
internal sealed class AnimatorLayer(Animator animator, GraphLayer graph)
{
    // The last news of each state whose relay has been entered and not yet left.
    readonly StateInfo?[] entered = new StateInfo?[graph.States.Count];
    bool entryIsDue;

    public StateRelay?[] Relays { get; } = [.. graph.States.Select(state => state.Relay?.Invoke())];
    public Timeline Timeline { get; } = new();
    public float Weight { get; set; } = graph.Weight;
    public bool Additive => graph.Additive;
    public StateInfo Current => Timeline.Newest is { } newest ? InfoOf(newest) : new(graph.States[0].Name, 0, ClipOf(0));

    public void Play(string state, float time, float fade) => Start(graph.IndexOf(state), time, fade);

    public void Advance(float delta, List<AnimationEvent> fired)
    {
        if (graph.States.Count == 0)
            return;
        if (Timeline.Newest is null)
            Start(0, 0, 0);
        // Announced before a transition can replace the newest state, or a state begun by Play
        // could pass without its OnEnter. The second call serves the state that the transition
        // starts.
        AnnounceEntry();
        FollowTransition();
        AnnounceEntry();
        ReadParameters();
        Timeline.Advance(delta, fired);
        UpdateRelays();
    }

    /// <summary>
    /// Also called by the animator just before it sets the pose, so what relays changed during the
    /// step shows in the same frame.
    /// </summary>
    public void ReadParameters()
    {
        // Only the newest follows a swap: a clip that is fading out stays what it was.
        if (Timeline.Newest is { } newest)
            newest.Clip = ClipOf(newest.State);
        foreach (var playback in Timeline.Playing)
        {
            var state = graph.States[playback.State];
            playback.Speed = state.Speed is null ? 1 : animator.GetFloat(state.Speed, unset: 1);
            // An unset strength reads as 0, the rest pose, whereas an unset speed reads as 1.
            playback.Strength = state.Strength is null ? 1 : animator.GetFloat(state.Strength);
        }
    }

    public void Reset()
    {
        Timeline.Clear();
        entryIsDue = false;
        UpdateRelays();
    }

    public void ResetWeight() => Weight = graph.Weight;

    void Start(int state, float time, float fade)
    {
        Timeline.Start(ClipOf(state), time, fade).State = state;
        entryIsDue = true;
    }

    void FollowTransition()
    {
        if (Timeline.Newest is not { } current)
            return;
        foreach (var (from, to, when, fade) in graph.Transitions)
        {
            var applies = from is null ? to != current.State || when.IsTrigger : from == current.State;
            // The parameter must equal the value exactly, and one never set reads as 0, so a
            // condition on 0 holds from the start.
            if (!applies || current.Time < when.ExitTime || (when.Parameter is { } name && animator.GetFloat(name) != when.Value))
                continue;
            // Triggers belong to the animator, so one used here is gone for the layers after it.
            if (when.IsTrigger)
                animator.ResetTrigger(when.Parameter!);
            Start(to, 0, fade);
            return;
        }
    }

    void AnnounceEntry()
    {
        if (!entryIsDue || Timeline.Newest is not { } newest)
            return;
        entryIsDue = false;
        if (Relays[newest.State] is not { } relay)
            return;
        // A restarted state may still be entered from its earlier playback, which must be left
        // first.
        Leave(newest.State);
        entered[newest.State] = InfoOf(newest);
        relay.OnEnter(InfoOf(newest));
    }

    void UpdateRelays()
    {
        for (var state = 0; state < entered.Length; state++)
        {
            if (entered[state] is null)
                continue;
            // A state that is fading out still gets updates until its playback has left the
            // timeline.
            if (LatestOf(state) is { } playback)
                Relays[state]!.OnUpdate((entered[state] = InfoOf(playback)).Value);
            else
                Leave(state);
        }
    }

    void Leave(int state)
    {
        if (entered[state] is not { } info)
            return;
        // Cleared before the call, so an OnExit that resets the layer is not called a second time.
        entered[state] = null;
        Relays[state]!.OnExit(info);
    }

    Playback? LatestOf(int state)
    {
        for (var i = Timeline.Playing.Count - 1; i >= 0; i--)
        {
            if (Timeline.Playing[i].State == state)
                return Timeline.Playing[i];
        }

        return null;
    }

    AnimationClip ClipOf(int state) => animator.OverrideOf(graph.States[state].Clip.Name) ?? graph.States[state].Clip;

    StateInfo InfoOf(Playback playback) => new(graph.States[playback.State].Name, playback.Time, playback.Clip);
}
