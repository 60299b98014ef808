namespace Wishnook.Game.Pets;

/// <summary>Advances the pet's behaviour, and relays the animator's root motion and events to it.</summary>
public sealed class PetController : Controllable
{
    public CharacterController characterController = null!;
    public AnimatorController animatorController = null!;
    public BehaviourMachine behaviourMachine = null!;
    public PhysicsMaterial? material;
    public Item petItem = null!;

    Vector3? setPos;

    /// <summary>The one set last. It goes on receiving relays after its job has ended.</summary>
    public PetBehaviour? currentBehaviour { get; private set; }

    public void SetBehaviour(PetBehaviour? behaviour)
    {
        currentBehaviour = behaviour;
        behaviourMachine.SetState(behaviour);
    }

    /// <summary>Keeps the pet where it is through the next root-motion step.</summary>
    public void SetPos() => setPos = Entity.Position;

    public void OnAnimatorMove()
    {
        if (petItem.holder is null)
            currentBehaviour.IfAlive()?.OnAnimatorMoveCallback();
        if (setPos is { } position)
            Entity.Position = position;
        setPos = null;
    }

    public void OnAnimationEvent(AnimationEvent evnt) => currentBehaviour.IfAlive()?.OnAnimationEvent(evnt);

    protected override void OnStart() => characterController.Material = material;

    protected override void Update() => behaviourMachine.UpdateState();
}
