namespace Wishnook.Game.Pets;

/// <summary>Something that a pet can be doing. Every frame its <see cref="PetAI"/> runs the valid one of the highest priority.</summary>
public class PetBehaviour : BehaviourState
{
    /// <summary>Only behaviours in use are collected when the AI starts.</summary>
    public bool InUse = true;

    public AnimationsContainer? anim;
    public int _priority;
    public bool log;

    [Transient] public CharacterController pet = null!;
    [Transient] public AnimatorController controller = null!;
    [Transient] public SkeletonType skeletonType;
    [Transient] public PetAI ai = null!;
    [Transient] public PetBehaviourCondition condition = null!;

    public virtual int priority => _priority;

    /// <summary>How far the animation moves the pet in this frame.</summary>
    protected Vector3 RootMotion => controller.anim.RootPosition - controller.anim.Entity.Position;

    /// <summary>The way for a job to wait: <c>yield return Pause(2)</c>.</summary>
    public static IEnumerator Pause(float time, bool unscaled = false)
    {
        while (time > 0)
        {
            time -= Time.DeltaOf(unscaled);
            yield return null;
        }
    }

    public virtual void Init(PetAI ai)
    {
        pet = ai.pet.characterController;
        controller = ai.pet.animatorController;
        this.ai = ai;
        skeletonType = ai.Require<Pet>().SkeletonType;
    }

    public virtual bool IsValid(PetBehaviourCondition condition) => false;

    /// <summary>In every frame that it is picked, also while it already runs.</summary>
    public virtual void SetCondition(PetBehaviourCondition condition) => this.condition = condition;

    public virtual void OnAnimationEvent(AnimationEvent evnt) { }

    /// <summary>The place to move the pet: every root-motion step while this is its latest behaviour, unless it is held.</summary>
    public virtual void OnAnimatorMoveCallback() { }

    /// <summary>The place that it chose cannot be reached, not even from the pet's home, and has been given up.</summary>
    public virtual void OnPlaceUnreachable() { }

    /// <summary>Plays the set's animation for this kind of pet.</summary>
    protected void Play(AnimationsContainer? animations) => controller.Play(animations?.GetAnimation(skeletonType));

    protected void PlayInstant(AnimationsContainer? animations) => controller.PlayInstant(animations?.GetAnimation(skeletonType));

    protected void PlaySound(AudioClipID sound) => SoundManager.Instance.PlaySound(sound, false, pet.Entity);

    /// <summary>With collisions while the pet's collider is on, and straight through everything while it is off.</summary>
    protected void MovePet(Vector3 step)
    {
        if (pet.Enabled)
            pet.Move(step);
        else
            pet.Entity.Position += step;
    }

    // One that was broken off in this very frame is no longer running, but has not been exited yet.
    protected override void OnDestroy()
    {
        if (running || ai?.pet.behaviourMachine.currentState == this)
            Exit();
    }
}
