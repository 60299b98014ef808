namespace Wishnook.Game.Player;

/// <summary>Says why nothing happens when the player reaches for one thing while holding another.</summary>
public sealed class FullHandsHint : Component
{
    public InteractionCommunicator communicator = null!;
    public TakeItemAbility hands = null!;
    public Entity hint = null!;

    IInteractable? refused;

    // Not a pet, which often stands in front of the very thing that the held item is for.
    bool AimsAtSecondItem => hands is { currentItem: not null, animating: false }
        && communicator.ActiveInterface?.Interface is Item { busy: false } item && item.Get<Pet>() is null;

    protected override void LateUpdate()
    {
        var focus = communicator.finder.currentInteractable;
        if (hands.currentItem is null || hands.animating || focus != refused)
            refused = null;
        if (VirtualButtons.WasPressed(VirtualButtons.Act) && AimsAtSecondItem)
            refused = focus;
        hint.ActiveSelf = refused is not null;
    }
}
