/*
 * Runs one stay in the bath as a coroutine: the pet sits while its dirt is above a trace, then
 * root motion, applied by the base class, carries it out. Shampoo reaches the pet through the
 * interactable that Enter adds and Exit destroys. The job watches the dirt level and not the
 * soaped flag, which only records that shampoo was applied. Since one instance serves pet after
 * pet, Enter has to reset what the last stay changed.
 */
namespace Wishnook.Game.Pets;

/// <summary>Sits in the bath until it is clean, then jumps out. The bath lends the same one to each pet.</summary>
public sealed class PetInBathBehaviour : RootMotionBehaviour, IInterfaceApplyItem, IInteractable
{
    /// <summary>The share of the jump's rise and fall that moves the pet.</summary>
    public const float JumpHeightScale = 0.6f;

    public AnimationsContainer? sitAnim, turnAnim, jumpAnim;
    public Item? petItem;

    DirtyScript? dirty;
    InteractableProvider? provider;

    public event Action? onExit;

    public bool soaped { get; set; }
    public override int priority => BehaviourPriority.InBath;
    public HandsAnimationSettings? ApplyAnimation => null;
    public string interfaceName => petItem?.interfaceName ?? "";
    public Sprite? interfaceIcon => petItem?.interfaceIcon;
    public bool Active => pet.IsAlive();
    public IInteractable Interface => this;

    public override bool IsValid(PetBehaviourCondition condition) => true;

    public override void Enter()
    {
        base.Enter();
        applyRootMotion = false;
        applyGravity = false;
        scaleY = 1;
        dirty = null;
        condition.prevTargetPoint = pet.Entity.Position;
        // With a wish, dirty stays null, so the job skips the washing and goes straight to the
        // jump, and the pet gets no interactable.
        if (pet.Get<Wish>() is not null)
            return;
        dirty = pet.Require<Pet>().dirty;
        provider = pet.Entity.Add(new InteractableProvider { interactableInterf = this, _priority = priority });
    }

    public override void Exit()
    {
        base.Exit();

        // Root motion is still relayed here after the bath has taken its pet back.
        soaped = applyRootMotion = false;
        pet.Enabled = true;
        provider?.Destroy();
        provider = null;
        onExit?.Invoke();
    }

    public override IEnumerator Job()
    {
        if (dirty is { dirty: > DirtyScript.Trace })
            Play(sitAnim);
        while (dirty is { dirty: > DirtyScript.Trace })
            yield return null;
        // The wait ends at a trace, not at zero, so the remainder is cleared here.
        dirty?.dirty = 0;

        pet.Enabled = false;
        applyRootMotion = true;
        scaleY = JumpHeightScale;
        if (turnAnim is not null)
        {
            Play(turnAnim);
            yield return Pause(2);
        }

        Play(jumpAnim);
        yield return Pause(1.75f);
        // Both are needed for a fall: the base class adds gravity only while the pet is enabled,
        // and lets its speed grow only with applyGravity set.
        pet.Enabled = applyGravity = true;
        yield return Pause(1);
    }

    public bool CanInteract(Item? item) => running;

    public bool CanApply(Item? item) => item is Shampoo;

    public bool IsAppropriateItem(Item? item) => CanApply(item);

    public void StartInteraction(Item? item, IItemHolder holder) => (item as Shampoo)?.Use();

    public void ApplyProcess(Item? item, IItemHolder holder, string animationEventKey) { }

    /// <summary>
    /// Another item leaves the flag as it was; Exit clears it.
    /// </summary>
    public void Apply(Item? item, IItemHolder holder) => soaped |= item is Shampoo;

    public Type InterfaceType() => typeof(Interactable);

    public void OnInteract(IInteractAbility ability) { }

    public void OnFocusGet() { }

    public void OnFocusLost() { }
}
