/*
 * Gives abilities their defaults: nothing is ever running, and both ways of acting decline until a
 * subclass overrides them.
 */
namespace Jorn.Interactions;

public class InteractAbility : Component, IInteractAbility
{
    public int priorityWeight;

    public int PriorityWeight => priorityWeight;
    public virtual bool running => false;

    protected virtual Type typeOfInterface => typeof(Interactable);

    /// <summary>
    /// Compares the reported type for equality, so a subtype matches only if it reports
    /// typeOfInterface.
    /// </summary>
    public virtual bool CanUse(IInteractable? interf) => interf.IsAlive() && interf.InterfaceType() == typeOfInterface && interf.Active;

    public virtual bool InteractWith(IInteractable interf) => false;

    public virtual bool Use() => false;
}
