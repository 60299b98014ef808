namespace Wishnook.Game.Player;

/// <summary>Says why nothing happens when the player reaches for one thing while holding another.</summary>
public sealed class FullHandsHint : Component
{
    public InteractionCommunicator communicator = null!;
    public TakeItemAbility hands = null!;
    public Entity hint = null!;

    Item? refused;

    protected override void LateUpdate()
    {
        // The hands' own refusal counts, whatever else the same click reached; not a pet's, which often stands in
        // front of the very thing that the held item is for.
        if (hands.refusedFrame == Time.Frame && hands.refusedItem is { } item && item.Get<Pet>() is null)
            refused = item;
        if (hands.currentItem is null || hands.animating || communicator.finder.currentInteractable?.Interface != refused)
            refused = null;
        hint.ActiveSelf = refused is not null;
    }
}
