namespace Wishnook.Game.Player;

/// <summary>Plays any clip on the arms' animator, and turns its events into callbacks.</summary>
public sealed class PlayerAnimatorController : Component
{
    public const string SpeedParameter = "AnimationSpeed";
    const int RightHandLayer = 2;

    public Animator anim = null!;

    /// <summary>The names of the placeholder states, and of their clips.</summary>
    public string rhClipName = "RightHandClip", lhClipName = "LeftHandClip", bhClipName = "BothHandsClip";

    readonly Dictionary<string, Action> callbacks = [];
    IAnimationEventListener? listener;

    public AnimationClip? CurrentClip { get; private set; }

    /// <summary>The listener and the callbacks stay until the next call.</summary>
    public void PlayClip(
        AnimationClip? clip, Hand hand, float speed = 1, IAnimationEventListener? listener = null, params Callback[] callbacks)
    {
        var state = hand switch { Hand.Right => rhClipName, Hand.Left => lhClipName, _ => bhClipName };
        anim.Override(state, clip);
        anim.SetLayerWeight(LayerOf(hand), 1);
        anim.Play(state, LayerOf(hand));
        anim.SetFloat(SpeedParameter, speed);
        (CurrentClip, this.listener) = (clip, listener);
        this.callbacks.Clear();
        foreach (var (name, callback) in callbacks)
            AddCallback(name, callback);
    }

    public void AddCallback(string name, Action callback) => callbacks[name] = callbacks.GetValueOrDefault(name) + callback;

    /// <summary>Hides the clips. They run on unseen, and their events still come.</summary>
    public void ResetHands()
    {
        for (var hand = Hand.Right; hand <= Hand.Both; hand++)
            anim.SetLayerWeight(LayerOf(hand), 0);
    }

    public void OnAnimationEvent(AnimationEvent evnt)
    {
        // A replaced clip may still be running on another hand's layer, and its "Done" is not this action's.
        if (evnt.Clip != CurrentClip)
            return;
        listener.IfAlive()?.OnAnimationEvent(evnt);
        callbacks.GetValueOrDefault(evnt.Text)?.Invoke();
    }

    protected override void OnEnable() => anim.EventFired += OnAnimationEvent;

    protected override void OnDisable() => anim.EventFired -= OnAnimationEvent;

    static int LayerOf(Hand hand) => RightHandLayer + (int)hand;

    public sealed record Callback(string name, Action callback);
}
