/*
 * Keeps the finder's latest list and, each update, offers it to the abilities in order of falling
 * weight. Offer records the pair that fits for the HUD and interacts only on a press. If no
 * ability handled the press and none is running, UseWithoutTarget lets the first willing one act
 * alone.
 */
namespace Jorn.Interactions;

/// <summary>Pairs the player's abilities with what is in view, and lets them act when "Act" is pressed.</summary>
public sealed class InteractionCommunicator : Component
{
    public InteractableFinder finder = null!;

    IInteractAbility[] abilities = [];
    IInteractable[] interactables = [];

    /// <summary>The ability that would act in this frame.</summary>
    public IInteractAbility? ActiveAbility { get; private set; }

    public IInteractable? ActiveInterface { get; private set; }

    protected override void OnStart()
    {
        // Collected once, so an ability added after the start is not offered anything.
        abilities = [.. Entity.GetAllInChildren<IInteractAbility>().OrderByDescending(ability => ability.PriorityWeight)];
        finder.onInteractablesChanged += Remember;
    }

    protected override void OnDisable() => (ActiveAbility, ActiveInterface) = (null, null);

    protected override void OnDestroy() => finder.onInteractablesChanged -= Remember;

    protected override void Update()
    {
        (ActiveAbility, ActiveInterface) = (null, null);
        var pressed = VirtualButtons.WasPressed(VirtualButtons.Act);
        var handled = false;
        foreach (var ability in abilities)
        {
            // Offer is called even after an earlier ability has handled the press, so several may
            // act on one press unless one is running.
            handled |= Offer(ability, pressed);
            if (ability.running)
                return;
        }

        if (pressed && !handled)
            UseWithoutTarget();
    }

    void Remember(IInteractable[] found) => interactables = found;

    /// <summary>True when the ability interacted.</summary>
    bool Offer(IInteractAbility ability, bool pressed)
    {
        foreach (var interactable in interactables)
        {
            if (!ability.CanUse(interactable))
                continue;
            (ActiveAbility, ActiveInterface) = (ability, interactable);
            if (!pressed)
                return false;
            // A refusal moves on to the next interactable in view, and the refused pair stays
            // recorded unless another fits.
            if (!ability.InteractWith(interactable.Interface))
                continue;
            interactable.Interface.OnInteract(ability);
            return true;
        }

        return false;
    }

    void UseWithoutTarget()
    {
        foreach (var ability in abilities)
        {
            if (!ability.CanUse(null))
                continue;
            (ActiveAbility, ActiveInterface) = (ability, null);
            if (ability.Use())
                return;
        }
    }
}
