/*
 * Each frame Update compares the finder's current focus with the one it remembers and tells both
 * sides when it changes. It then lets Invites decide whether the icon shows, judging the focus's
 * interface entity and its children against the held item. The two lists are scratch space that
 * Invites clears before each fill.
 */
namespace Wishnook.Game.Player;

/// <summary>Shows an icon at the crosshair while the focus can be taken, or takes what the hands hold.</summary>
public sealed class InteractionIcon : Component
{
    public InteractableFinder? finder;
    public TakeItemAbility? itemHolder;
    public Image icon = null!;
    public Sprite? defaultIcon;

    readonly List<IInterfaceApplyItem> applyItemInterfaces = [];
    readonly List<Item> items = [];
    IInteractable? prevInteractable;

    protected override void OnStart() => icon.Entity.ActiveSelf = false;

    protected override void Update()
    {
        finder = finder.IfAlive() ?? World.Find<InteractableFinder>();
        itemHolder = itemHolder.IfAlive() ?? World.Find<TakeItemAbility>();
        // Until both are found, the icon stays as it was and no focus call is sent.
        if (finder is null || itemHolder is null)
            return;

        var focus = finder.currentInteractable.IfAlive();
        if (focus != prevInteractable)
        {
            focus?.OnFocusGet();
            prevInteractable.IfAlive()?.OnFocusLost();
            prevInteractable = focus;
        }

        icon.Entity.ActiveSelf = focus?.Interface is Component target && Invites(target.Entity, itemHolder.currentItem);
        if (icon.Entity.ActiveSelf)
            icon.Sprite = focus!.interfaceIcon ?? defaultIcon;
    }

    // Collected anew each time: wishes come and go on a pet while it stays in focus.
    bool Invites(Entity target, Item? held)
    {
        items.Clear();
        if (held is null && target.GetAllInChildren(items).Exists(static item => !item.busy))
            return true;

        applyItemInterfaces.Clear();
        // Empty hands need only a candidate that finds null appropriate. A held item also needs a
        // CanApply, which may come from a different candidate.
        var (appropriate, accepted) = (false, held is null);
        foreach (var candidate in target.GetAllInChildren(applyItemInterfaces))
        {
            appropriate = appropriate || candidate.IsAppropriateItem(held);
            accepted = accepted || candidate.CanApply(held);
        }

        return appropriate && accepted;
    }
}
