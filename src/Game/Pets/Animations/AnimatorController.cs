namespace Wishnook.Game.Pets;

/// <summary>
/// Plays any clip on an animator that has only three states. Each new clip is loaded into the next of them, so there is always
/// a fresh state to fade to. Transition clips and sequences wait in a queue.
/// </summary>
public sealed partial class AnimatorController : Component
{
    /// <summary>How far through a queued clip the next one starts.</summary>
    const float QueueExitTime = 0.85f;

    const int TurnLayer = 1;
    const string TurnParameter = "Turn";

    public Animator anim = null!;
    public AnimationClip? defaultClip;

    [Transient] readonly Queue<(AnimationClip Clip, float Speed)> queue = [];
    [Transient] AnimatorState[] states = [];
    int _currentStateInd;
    float exitTime;

    public static IReadOnlyList<Slot> Slots { get; } = [new(0), new(1), new(2)];

    /// <summary>The relay of the state that was entered last.</summary>
    public AnimatorState currentState => states[currentStateInd];

    public int currentStateInd { get; private set; }
    public AnimationClip? currentClip { get; private set; }
    public float animationNormalizedTime => currentState.normalizedPosition;

    public bool IsInTransition() => anim.IsInTransition();

    /// <summary>Bends the body into a turn: -1 is hard left, 1 hard right.</summary>
    public void Bend(float amount)
    {
        anim.SetFloat(TurnParameter, amount);
        anim.SetLayerWeight(TurnLayer, MathF.Abs(amount));
    }

    /// <summary>None lets the current clip play on.</summary>
    public void Play(Animation? animation)
    {
        Enqueue(animation);
        StepQueue();
    }

    /// <summary>One after another, from the next frame.</summary>
    public void Play(IReadOnlyList<Animation> animations)
    {
        if (animations.Count == 0)
            return;
        Enqueue(animations[0]);
        for (var i = 1; i < animations.Count; i++)
            queue.Enqueue((animations[i].clip, animations[i].speed));
    }

    public void PlayInstant(Animation? animation)
    {
        if (animation is not null)
            Play(animation.clip, instant: true, animation.speed);
    }

    public void Play(AnimationClip? clip, bool instant = false, float speed = 1)
    {
        queue.Clear();
        PlayClip(clip, instant, speed, 0);
    }

    /// <param name="time">Where an instant clip starts, 0 to 1.</param>
    public void PlayClip(AnimationClip? clip, bool instant, float speed, float time)
    {
        _currentStateInd = (_currentStateInd + 1) % Slots.Count;
        var slot = Slots[_currentStateInd];
        currentClip = clip;
        anim.Override(slot.Clip, clip);
        anim.SetInteger(Slot.Parameter, _currentStateInd);
        anim.SetFloat(slot.Speed, speed);
        if (!instant)
            return;
        anim.Play(slot.State, 0, time);
        anim.Sample();
    }

    protected override void OnEnable()
    {
        states = [.. Slots.Select(slot => anim.Relays<AnimatorState>().First(relay => relay.state == slot.State))];
        foreach (var state in states)
            state.onEnter += StateChanged;
        currentStateInd = _currentStateInd = 0;
        Play(defaultClip);
    }

    protected override void Update() => StepQueue();

    protected override void OnDisable()
    {
        foreach (var state in states)
            state.onEnter -= StateChanged;
    }

    void StateChanged(AnimatorState relay) => currentStateInd = Array.IndexOf(states, relay);

    void Enqueue(Animation? animation)
    {
        queue.Clear();
        exitTime = 0;
        if (animation is null)
            return;
        DefineTransitions(animation);
        queue.Enqueue((animation.clip, animation.speed));
    }

    void DefineTransitions(Animation animation)
    {
        foreach (var chain in animation.transitions)
        {
            var from = chain.clips.IndexOf(currentClip!);
            if (from < 0)
                continue;
            for (var i = from + 1; i < chain.clips.Count; i++)
                queue.Enqueue((chain.clips[i], animation.speed));
            return;
        }
    }

    void StepQueue()
    {
        if (queue.Count == 0 || states.Length == 0 || currentStateInd != _currentStateInd || animationNormalizedTime < exitTime)
            return;
        var (clip, speed) = queue.Dequeue();
        PlayClip(clip, instant: false, speed, 0);
        exitTime = QueueExitTime;
    }

    /// <summary>The names that the animator's graph gives one of the three states.</summary>
    public sealed class Slot(int index)
    {
        /// <summary>The integer that holds the index of the wanted state.</summary>
        public const string Parameter = "State";

        public string State { get; } = $"State{index}";
        public string Clip { get; } = $"Clip{index}_0";
        public string Speed { get; } = $"Speed{index}";
    }
}
