namespace Wishnook.Game.Devices;

/// <summary>Lifts the poo out of the tray and into a bag, at the events of its hands animation.</summary>
public sealed class Scoop : Item
{
    public Item bag = null!;
    public Entity poop = null!;
    public PetTray tray = null!;

    // Its animation does the cleaning, so it must not play at the sink or at a door.
    public override HandsAnimationSettings? GetInteractAnim(IInterfaceApplyItem interf) => interf == tray ? applyAnim : null;

    public override void OnAnimationEvent(AnimationEvent evnt)
    {
        Log.Info($">>> SCOOP AnimationEvent:\n{evnt.Text}");
        switch (evnt.Text)
        {
            case "TakePoop":
                tray.RemovePoopByPlayer();
                poop.ActiveSelf = true;
                break;
            case "TakeBag":
                bag.Entity.ActiveSelf = true;
                (holder as TakeItemAbility)?.PlaceItem(bag);
                break;
            case "RemovePoop":
                poop.ActiveSelf = false;
                break;
            case "RemoveBag":
                bag.Entity.ActiveSelf = false;
                bag.Entity.SetParent(Entity);
                break;
        }
    }
}
